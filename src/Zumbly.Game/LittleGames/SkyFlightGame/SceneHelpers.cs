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

/// <summary>The sound switch, which is stored.</summary>
public sealed class OstivToggleSound : Component
{
    public string playerPref { get; init; } = "SoundVolume";

    public required AudioSource Sound { get; init; }

    public Widget? Button { get; init; }

    public void ToggleSound()
    {
        Apply(Sound.Volume >= 1 ? 0 : 1);
        Store.SetFloat(playerPref, Sound.Volume);
    }

    public void StartSound() => Sound.Play();

    protected override void OnCreate() => Apply(Store.GetFloat(playerPref, Sound.Volume) is var volume and >= 0 and <= 1 ? volume : 1);

    private void Apply(float volume)
    {
        Sound.Volume = volume;
        Button?.Alpha = volume >= 1 ? 1 : 0.5f;
    }
}
