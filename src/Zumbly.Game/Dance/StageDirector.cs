namespace Zumbly.Game.Dance;

/// <summary>
/// Runs the stage's show: its performance animator calls these operations by event (music, cuts, the roaming
/// camera, props) and sets how strongly the screen overlays glow; the arrow game tells it what happens.
/// </summary>
public sealed class StageDirector : Component
{
    /// <summary>The performance's curve of the overlays' strength.</summary>
    public const string OverlayCurve = "Overlay";

    /// <summary>The performance's trigger to begin the show and to end it, and its integer of the song.</summary>
    public const string Show = "Show", Rest = "Rest", Song = "Song", Cheer = "Cheer";

    /// <summary>Its own animator, which plays the performance.</summary>
    public required Animator Performance { get; init; }

    public required IReadOnlyList<Node> cameraPoints { get; init; }

    public float overlayIntensity { get; private set; } = 1;

    public Node? musicPlayer { get; init; }

    public CameraSwitcher? mainCameraSwitcher { get; private set; }

    public required IReadOnlyList<Widget> screenOverlays { get; init; }

    public IReadOnlyList<Node> objectsNeedsActivation { get; init; } = [];

    public void StartMusic()
    {
        foreach (var source in musicPlayer?.FindAll<AudioSource>() ?? [])
        {
            source.Play();
        }
    }

    public void SwitchCamera(int index)
    {
        if (mainCameraSwitcher is not null && index >= 0 && index < cameraPoints.Count)
        {
            mainCameraSwitcher.ChangePosition(cameraPoints[index], true);
        }
    }

    public void StartAutoCameraChange() => mainCameraSwitcher?.StartAutoChange();

    public void StopAutoCameraChange() => mainCameraSwitcher?.StopAutoChange();

    public void ActivateProps()
    {
        foreach (var root in objectsNeedsActivation)
        {
            foreach (var activator in root.FindAll<PropActivator>())
            {
                activator.ActivateProps();
            }
        }
    }

    /// <summary>The show follows the game: it starts with the dance, and cheers with the win.</summary>
    public void OnState(DanceControl.DanceState state)
    {
        switch (state)
        {
            case DanceControl.DanceState.Dance:
                Performance.SetInteger(Song, FindInScene<DanceControl>()!.GetCurrentMusic());
                Performance.SetTrigger(Show);
                break;
            case DanceControl.DanceState.DanceEndReady:
                Performance.SetTrigger(Cheer);
                break;
            case DanceControl.DanceState.DanceBegin:
            case DanceControl.DanceState.DanceEnd:
                Performance.SetTrigger(Rest);
                break;
        }
    }

    protected override void OnCreate()
    {
        mainCameraSwitcher = FindInScene<CameraSwitcher>();
        ActivateProps();
        Performance.Events["StartMusic"] = StartMusic;
        Performance.Events["StartAutoCameraChange"] = StartAutoCameraChange;
        Performance.Events["StopAutoCameraChange"] = StopAutoCameraChange;
        Performance.Events["ActivateProps"] = ActivateProps;
        for (var i = 0; i < cameraPoints.Count; i++)
        {
            var index = i;
            Performance.Events["SwitchCamera" + i] = () => SwitchCamera(index);
        }
    }

    protected override void OnLateFrame()
    {
        overlayIntensity = Performance.Curve(OverlayCurve);
        foreach (var overlay in screenOverlays)
        {
            overlay.Alpha = overlayIntensity;
            overlay.Active = overlayIntensity > 0.01f;
        }
    }
}

/// <summary>Switches on every direct child of its node when the director says so.</summary>
public sealed class PropActivator : Component
{
    public void ActivateProps()
    {
        foreach (var child in Node.Children)
        {
            child.Active = true;
        }
    }
}
