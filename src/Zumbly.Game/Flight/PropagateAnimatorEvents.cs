namespace Zumbly.Game.Flight;

/// <summary>Hands the wing beat's hop to the bird, whose state decides what the hop does.</summary>
public sealed class PropagateAnimatorEvents : Component
{
    public const string TakeOffHopEvent = "TakeOffHopEvent";

    private BirdController? controller;

    protected override void OnStart()
    {
        controller = Node.GetInParents<BirdController>();
        if (Node.Get<Animator>() is { } animator)
        {
            animator.Events[TakeOffHopEvent] = () => controller?.applyTakeOffImpulse();
        }
    }
}
