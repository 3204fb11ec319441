namespace Zumbly.Game.GUI;

/// <summary>One background of the pet's scene: how to build it, and its light.</summary>
public sealed record Background(Func<Node> Build, Lighting Light);

/// <summary>
/// The background chooser of the pet's scene. The chosen background is stored, and is also where the walk button
/// leads. Backgrounds not yet seen are built off the game thread the first time they are chosen.
/// </summary>
public sealed class UISelectBG : Component
{
    public const string Key = "BGIndex";

    private readonly Dictionary<int, Node> built = [];
    private Job? building;

    public required IReadOnlyList<Background> Backgrounds_3D { get; init; }

    /// <summary>The background that the scene was built with.</summary>
    public required (int Index, Node Node) Shown { get; init; }

    public int DefaultIndex { get; init; }

    /// <summary>The chooser's panel; it opens and closes with <see cref="ChangeState"/>.</summary>
    public Node? UIMove { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>The picture of the button that leads out to the place of the background on show, if the scene has one.</summary>
    public Picture? WalkButton { get; set; }

    /// <summary>What <see cref="WalkButton"/> shows for each background.</summary>
    public IReadOnlyList<Sprite> WalkButtonSprites { get; set; } = [];

    public int Current { get; private set; }

    /// <summary>Raised when the player, or anything else, chooses a background.</summary>
    public Signal<Action> Chosen { get; } = new();

    public void SelectBG(string index)
    {
        if (!int.TryParse(index, System.Globalization.CultureInfo.InvariantCulture, out var chosen) || chosen < 0 || chosen >= Backgrounds_3D.Count)
        {
            Log.Warning($"There is no background \"{index}\".");
            return;
        }

        Store.SetInt(Key, chosen);
        Show(chosen);
        foreach (var handler in Chosen)
        {
            handler();
        }
    }

    public void ChangeState()
    {
        IsDown = !IsDown;
        UIMove?.Active = IsDown;
    }

    protected override void OnCreate()
    {
        built[Shown.Index] = Shown.Node;
        Current = Shown.Index;
    }

    protected override void OnStart() => ShowWalkButton();

    private void Show(int index)
    {
        Current = index;
        ShowWalkButton();
        if (built.ContainsKey(index))
        {
            Activate(index);
            return;
        }

        building?.Cancel();
        building = Run(Build(index));
    }

    private void ShowWalkButton()
    {
        if (WalkButton is not null && WalkButtonSprites.ElementAtOrDefault(Current) is { } picture)
        {
            WalkButton.Sprite = picture;
        }
    }

    private IEnumerator<Wait> Build(int index)
    {
        var made = App.InBackground(Backgrounds_3D[index].Build);
        yield return Wait.For(made);
        if (made.IsCompletedSuccessfully && !built.ContainsKey(index))
        {
            built[index] = App.Scenes.Current.AddChild(made.Result);
        }

        if (Current == index && built.ContainsKey(index))
        {
            Activate(index);
        }
    }

    private void Activate(int index)
    {
        foreach (var (each, node) in built)
        {
            node.Active = each == index;
        }

        App.Scenes.Current.Lighting = Backgrounds_3D[index].Light with { };
    }
}
