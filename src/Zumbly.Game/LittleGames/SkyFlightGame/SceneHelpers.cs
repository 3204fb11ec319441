namespace Zumbly.Game.LittleGames.SkyFlightGame;

/// <summary>A time of day: the light, the sky and the air.</summary>
public sealed record TimeOfDay(Color Sun, Color SkyTop, Color Horizon, Color SkyAmbient);

/// <summary>Each run of the game comes at the next time of day.</summary>
public sealed class OstivTimesOfDay : Component
{
    public required IReadOnlyList<TimeOfDay> timesOfDay { get; init; }

    public bool changeOnStart { get; init; } = true;

    private static ref int Index => ref App.Current.State<Turn>().Index;

    public void NextTimeOfDay()
    {
        Index = (Index + 1) % timesOfDay.Count;
        var time = timesOfDay[Index];
        var light = App.Scenes.Current.Lighting;
        (light.Sun, light.SkyTop, light.Horizon, light.SkyAmbient) = (time.Sun, time.SkyTop, time.Horizon, time.SkyAmbient);
    }

    protected override void OnStart()
    {
        if (changeOnStart)
        {
            NextTimeOfDay();
        }
    }

    private sealed class Turn
    {
        public int Index = -1;
    }
}

/// <summary>The menu's bird, which flies on for ever over the same stretch.</summary>
public sealed class OstivEagleIntro : Component
{
    public float moveSpeed { get; init; } = 10;

    public float resetDistance { get; init; } = 500;

    public Node? cameraObject { get; init; }

    public Action? Flap { get; init; }

    protected override void OnFrame()
    {
        Node.Position += new Vector3(0, 0, moveSpeed * Time.Delta);
        if (Node.Position.Z > resetDistance)
        {
            Node.Position -= new Vector3(0, 0, resetDistance);
        }

        if (Random.NextSingle() < 0.003f)
        {
            Flap?.Invoke();
        }
    }

    protected override void OnLateFrame() => cameraObject?.Position = Node.Position;
}

/// <summary>A button's way to another scene: a sound, a curtain over the screen, and the scene a moment later.</summary>
public sealed class OstivLoadLevel : Component
{
    private bool isLoading;

    public required string levelName { get; init; }

    public float loadDelay { get; init; } = 1;

    public AudioClip? soundLoad { get; init; }

    public AudioSource? soundSource { get; init; }

    /// <summary>Drawn over everything as the scene goes; hidden until then.</summary>
    public Node? transition { get; init; }

    public bool IsLoading => isLoading;

    public void LoadLevel() => Load(levelName, MathF.Max(0, loadDelay - 1));

    public void RestartLevel() => Load(App.Scenes.Current.Name, 0);

    protected override void OnCreate() => transition?.Active = false;

    private void Load(string scene, float curtainAfter)
    {
        // A second tap while the curtain falls would only load the same scene twice.
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        Time.Scale = 1;
        soundSource?.PlayOneShot(soundLoad);
        Run(Loading(scene, curtainAfter));
    }

    private IEnumerator<Wait> Loading(string scene, float curtainAfter)
    {
        yield return Wait.Seconds(curtainAfter);
        transition?.Active = true;
        yield return Wait.Seconds(loadDelay - curtainAfter);
        App.Scenes.Load(scene);
    }
}

/// <summary>Turns its object to a random heading and nudges it sideways, so that things set out alike do not look alike.</summary>
public sealed class OstivRandomizeTransform : Component
{
    public float randomHorizontal { get; init; } = 2;

    protected override void OnStart()
    {
        Node.LocalAngles = Node.LocalAngles with { Y = Node.LocalAngles.Y + Random.Range(0, 360) };
        Node.Position += new Vector3(Random.Range(-randomHorizontal, randomHorizontal), 0, 0);
    }
}
