namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>A button that keeps doing its job while it is held down, as a hop button keeps hopping.</summary>
public sealed class QomraButtonFunction : Component, IPointerListener
{
    public required Action<string> functionTarget { get; init; }

    public string functionParameter { get; init; } = "";

    public AudioClip? soundClick { get; init; }

    public AudioSource? soundSource { get; init; }

    public void OnPointerDown() => soundSource?.PlayOneShot(soundClick);

    public void OnPointerHeld()
    {
        if (Time.Scale > 0 && Node is Widget widget && widget.Contains(Input.Pointer))
        {
            ExecuteFunction();
        }
    }

    public void ExecuteFunction() => functionTarget(functionParameter);
}

/// <summary>What the buttons of a road-crossing scene ask of the scene: another scene, again, or the end of the run now.</summary>
public sealed class QomraLoadLevel : Component
{
    public void LoadLevel(string levelName)
    {
        Time.Scale = 1;
        App.Scenes.Load(levelName);
    }

    public void ShowOver() => FindInScene<QomraGameController>()?.GameOverSet();

    public void RestartLevel() => LoadLevel(App.Scenes.Current.Name);
}
