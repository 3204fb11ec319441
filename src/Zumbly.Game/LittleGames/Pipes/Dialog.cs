namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A dialog of the pipes game. It shows over the darkened background and starts hidden.</summary>
public sealed class Dialog : Component
{
    public bool visible { get; private set; }

    public void Show(bool playClickSFX)
    {
        if (playClickSFX)
        {
            AudioClips.PlayButtonClickSFX();
        }

        BlackArea.Show();
        Node.Active = true;
        visible = true;
    }

    public void Hide(bool playClickSFX)
    {
        if (playClickSFX)
        {
            AudioClips.PlayButtonClickSFX();
        }

        BlackArea.Hide();
        Node.Active = false;
        visible = false;
    }

    /// <summary>The dialog of that name in the current scene.</summary>
    public static Dialog? Named(string name) =>
        App.Current.Scenes.Current.FindAll<Dialog>().FirstOrDefault(dialog => dialog.Node.Name == name && !dialog.IsDestroyed);

    protected override void OnStart()
    {
        if (!visible)
        {
            Node.Active = false;
        }
    }
}

/// <summary>The darkened background behind dialogs. It hides itself whenever it is shown by its scene.</summary>
public sealed class BlackArea : Component
{
    private int showing;

    public static void Show()
    {
        if (Current is { } area)
        {
            area.showing++;
            area.Node.Active = true;
        }
    }

    public static void Hide()
    {
        if (Current is { } area)
        {
            area.showing = 0;
            area.Node.Active = false;
        }
    }

    private static BlackArea? Current => App.Current.Scenes.Current.FindAll<BlackArea>().FirstOrDefault();

    protected override void OnStart()
    {
        if (showing == 0)
        {
            Node.Active = false;
        }
    }
}

/// <summary>The back key: closes the open dialog, resuming play from the pause dialog, or runs the scene's own escape.</summary>
public sealed class EscapeEvent : Component
{
    public Action? escapeEvent { get; init; }

    /// <summary>How dialogs that stop play are closed by the back key, so that play goes on; the others just hide.</summary>
    public IReadOnlyDictionary<string, Action> Closers { get; init; } = new Dictionary<string, Action>();

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Back))
        {
            return;
        }

        var anyVisible = false;
        foreach (var dialog in Node.FindAll<Dialog>())
        {
            if (!dialog.visible)
            {
                continue;
            }

            anyVisible = true;
            if (dialog.Node.Name == "PauseDialog")
            {
                GameManager.instance?.Resume();
            }
            else if (Closers.TryGetValue(dialog.Node.Name, out var close))
            {
                close();
            }
            else
            {
                dialog.Hide(true);
            }
        }

        if (!anyVisible && WinDialogOpen() is false)
        {
            escapeEvent?.Invoke();
        }
    }

    private bool WinDialogOpen() => Node.FindAll<WinDialog>().Any(win => win.visible);
}

/// <summary>Opens the pipes game's scenes by name.</summary>
public static class SceneLoader
{
    public static void LoadSceneAsync(string sceneName)
    {
        if (sceneName != "")
        {
            App.Current.Scenes.LoadInBackground(sceneName);
        }
    }
}
