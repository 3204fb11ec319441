using Zumbly.Game.Player;

namespace Zumbly.Game.Props;

/// <summary>Walks the pet in when the scene starts.</summary>
public class MovePrologue : PetReactor
{
    public required Node StartPos { get; init; }

    public required WaypointPath Path { get; init; }

    public required float MoveTime { get; init; }

    /// <summary>Seconds between the end of the walk and the hand-back.</summary>
    protected virtual float Pause => 0.1f;

    /// <summary>How the walk in speeds up and slows down: by default it starts briskly and slows as it arrives.</summary>
    protected virtual Ease? Pace => null;

    public virtual void HandleMoveComplete(object sender, int e)
    {
        if (e != PlayerAniController.EnteredCode)
        {
            return;
        }

        var pet = playerControl.Node;
        playerControl.playerAni.SetBool(PetAnimation.Prologue, true);
        pet.KillTweens();
        (pet.LocalPosition, pet.LocalRotation) = (StartPos.LocalPosition, StartPos.LocalRotation);
        var walk = pet.Walk(Path.Waypoints, MoveTime);
        if (Pace is { } pace)
        {
            walk.Eased(pace);
        }

        After(MoveTime + Pause, MoveEnd);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playerControl.MoveComplete.Add(this, HandleMoveComplete);
    }

    protected virtual void MoveEnd()
    {
        playerControl.playerAni.SetBool(PetAnimation.Prologue, false);
        playerControl.ResetPlayerIdlePos();
    }
}

/// <summary>The donkey's entrance, which waits to be told which of its models is the pet.</summary>
public sealed class MovePrologueDonkey : MovePrologue
{
    protected override float Pause => 0;

    public void Init() => playerControl.MoveComplete.Add(this, HandleMoveComplete);

    protected override void OnCreate()
    {
    }
}
