namespace Zumbly.Game.Props;

/// <summary>Brings out a fresh copy of a mirror for its action; each copy has its own reflection, which goes with it.</summary>
public sealed class MoveMirror : ActionProp
{
    /// <summary>Makes the mirror, placed in the prop's space.</summary>
    public required Func<Node> Template { get; init; }

    public Node? Mirror { get; private set; }

    public override void HideChildItem()
    {
        IsMove = false;
        Mirror?.Destroy();
        Mirror = null;
    }

    protected override void Begin()
    {
        PlayClips();
        Mirror = Node.AddChild(Template());
        Mirror.Active = true;
        After(MoveTime, HideChildItem);
    }

    protected override void Cancel()
    {
        CancelTimers();
        StopRoutines();
        HideChildItem();
    }
}
