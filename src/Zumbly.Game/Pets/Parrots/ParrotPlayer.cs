using Zumbly.Game.Player;

namespace Zumbly.Game.Pets.Parrots;

/// <summary>
/// The second parrot, which does whatever the pet does: each of its five actions, each touch reaction and each speech
/// pose. Its perch joins in with the first and fifth actions and settles down for the others.
/// </summary>
public sealed class ParrotPlayer : Component
{
    /// <summary>The perch's triggers, and the tag of its resting state.</summary>
    public const string FirstAction = "action_1", FifthAction = "action_5", Rest = "idle", RestTag = "Idle";

    public PlayerAniController? playerControl { get; set; }

    public required Animator PlayerAni { get; init; }

    public required Animator StickAni { get; init; }

    protected override void OnEnable()
    {
        playerControl ??= FindInScene<PlayerAniController>();
        if (playerControl?.PlayerPos is { } spot)
        {
            Node.Position = spot.Position;
            Node.LocalRotation = Quaternion.Identity;
        }
    }

    protected override void OnStart()
    {
        if (playerControl is not { } pet)
        {
            return;
        }

        pet.MoveComplete.Add(this, HandleMoveComplete);
        pet.TouchCall.Add(this, HandleTouchComplete);
        pet.ListenCall.Add(this, HandleListen);
        pet.ThinkingCall.Add(this, HandleThinking);
    }

    private void HandleMoveComplete(object sender, int code)
    {
        if (code is < 1 or > 5)
        {
            return;
        }

        PlayerAni.SetInteger(PetAnimation.ActionType, code);
        PlayerAni.SetTrigger(PetAnimation.EnterAction);
        if (code == 5)
        {
            StickAni.SetTrigger(FifthAction);
        }
        else if (code == 1)
        {
            StickAni.SetTrigger(FirstAction);
        }
        else if (!StickAni.IsIn(RestTag))
        {
            StickAni.SetTrigger(Rest);
        }
    }

    private void HandleTouchComplete(object sender, int code)
    {
        if (code is >= 1 and <= 7)
        {
            PlayerAni.SetInteger(PetAnimation.TouchType, code);
            PlayerAni.SetTrigger(PetAnimation.EnterTouch);
        }
    }

    private void HandleListen(object sender, int code)
    {
        switch (code)
        {
            case 0 or 1:
                PlayerAni.SetBool(PetAnimation.Listen, code == 0);
                break;
            case 2 or 3:
                PlayerAni.SetBool(PetAnimation.Speak, code == 2);
                break;
        }
    }

    private void HandleThinking(object sender, int code) => PlayerAni.SetBool(PetAnimation.Thinking, code == 0);
}
