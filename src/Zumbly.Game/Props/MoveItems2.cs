namespace Zumbly.Game.Props;

/// <summary>The everyday prop: shown for its action, with timed clips and perhaps a flight of the camera.</summary>
public class MoveItems2 : ActionProp
{
    private Node? camera;
    private Vector3 StartPos;
    private Quaternion StartRot = Quaternion.Identity;

    /// <summary>The camera's viewpoint; with none the camera stays.</summary>
    public Node? Movetarget { get; set; }

    public bool IsCameraMove => Movetarget is not null;

    /// <summary>Seconds from the start until the camera leaves.</summary>
    public float DelayTime { get; set; }

    /// <summary>Seconds that each flight takes.</summary>
    public float MoveCameraTime { get; set; }

    /// <summary>Seconds from the departure until the flight back.</summary>
    public float DelayBackTime { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsCameraMove && (camera = Camera.Main?.Node) is not null)
        {
            (StartPos, StartRot) = (camera.Position, camera.Rotation);
        }
    }

    protected override void Begin()
    {
        base.Begin();
        if (camera is not null)
        {
            After(DelayTime, MoveCamera);
        }
    }

    protected override void Cancel()
    {
        base.Cancel();
        if (camera is not null)
        {
            camera.KillTweens();
            (camera.Position, camera.Rotation) = (StartPos, StartRot);
        }
    }

    private void MoveCamera()
    {
        Fly(Movetarget!.Position, Movetarget.Rotation);
        After(DelayBackTime, MoveCameraBack);
    }

    private void MoveCameraBack() => Fly(StartPos, StartRot).Then(HideChildItem);

    private Tween Fly(Vector3 position, Quaternion rotation)
    {
        camera!.TurnTo(rotation, MoveCameraTime);
        return camera!.MoveTo(position, MoveCameraTime);
    }
}
