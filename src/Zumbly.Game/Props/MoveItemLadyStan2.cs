namespace Zumbly.Game.Props;

/// <summary>Puts one of several items in the pet's hand, in a look of its own, and throws it with a physics push.</summary>
public sealed class MoveItemLadyStan2 : ActionProp
{
    /// <summary>The action number whose end also clears the thrown item away; with another the item stays where it lies until the next throw.</summary>
    private const int ClearingAction = 4;

    public IReadOnlyList<ItemControl> ChildItems { get; init; } = [];

    /// <summary>The item in use.</summary>
    public ItemControl? TempItem { get; private set; }

    /// <summary>Seconds from the start to the throw.</summary>
    public float ThrowTime { get; set; }

    public required Node HandPos { get; init; }

    /// <summary>Whose forward direction the item is thrown along.</summary>
    public required Node PlayerTrans { get; init; }

    protected override void Begin()
    {
        if (TempItem is { Node.Active: true })
        {
            Clear();
        }

        PlayClips();
        if (ChildItems.Count > 0)
        {
            TempItem = ChildItems[Random.Next(0, ChildItems.Count)];
            var item = TempItem.Node;
            item.Active = true;
            item.SetParent(HandPos);
            (item.LocalPosition, item.LocalRotation, item.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            TempItem.Init();
        }

        After(MoveTime, HideChildItem);
        After(ThrowTime, StartThrow);
    }

    public override void HideChildItem()
    {
        IsMove = false;
        if (CurrentAniType == ClearingAction)
        {
            Clear();
        }
    }

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e != CurrentAniType && (IsMove || TempItem is { Node.Active: true }))
        {
            IsMove = false;
            CancelTimers();
            StopRoutines();
            Clear();
        }
        else
        {
            base.HandleMoveComplete(sender, e);
        }
    }

    private void StartThrow() => TempItem?.ThroughItem(Node, PlayerTrans);

    private void Clear()
    {
        if (TempItem is { } item)
        {
            item.Init();
            item.Node.Active = false;
            TempItem = null;
        }
    }
}
