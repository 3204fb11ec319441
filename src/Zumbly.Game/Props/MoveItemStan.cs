namespace Zumbly.Game.Props;

/// <summary>Puts an item in the pet's hand and, at the throw, flies it into a target point.</summary>
public sealed class MoveItemStan : ActionProp
{
    private const float HeldScale = 0.13f, ThrownScale = 0.26f, ShareOfTheWayPerFrame = 0.1f;

    /// <summary>Seconds from the start to the throw.</summary>
    public float ThrowTime { get; set; }

    public bool IsThrow { get; private set; }

    public required Node HandPos { get; init; }

    /// <summary>Where the item flies.</summary>
    public required Node TargetPos { get; init; }

    protected override void Begin()
    {
        PlayClips();
        IsThrow = false;
        if (ChildItem is { } item)
        {
            item.Active = true;
            item.SetParent(HandPos);
            (item.LocalPosition, item.LocalScale) = (Vector3.Zero, new(HeldScale));
        }

        After(MoveTime, HideChildItem);
        After(ThrowTime, StartThrow);
    }

    protected override void OnFrame()
    {
        if (IsThrow && ChildItem is { } item)
        {
            item.Position = Vector3.Lerp(item.Position, TargetPos.Position, ShareOfTheWayPerFrame);
        }
    }

    public override void HideChildItem()
    {
        IsThrow = false;
        base.HideChildItem();
    }

    private void StartThrow()
    {
        if (ChildItem is { } item)
        {
            item.SetParent(Node, keepWorldPose: true);
            item.LocalScale = new(ThrownScale);
            IsThrow = true;
        }
    }
}
