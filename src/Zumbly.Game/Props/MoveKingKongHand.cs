namespace Zumbly.Game.Props;

/// <summary>Puts both of the pet's hands on two grips, such as a swing's ropes, while <see cref="IsSetIK"/> is set.</summary>
public sealed class MoveKingKongHand : Component
{
    public required LimbReach LeftHand { get; init; }

    public required LimbReach RightHand { get; init; }

    public Node? LeftHandPos { get; set; }

    public Node? RightHandPos { get; set; }

    public bool IsSetIK { get; set; }

    protected override void OnFrame()
    {
        Grip(LeftHand, LeftHandPos);
        Grip(RightHand, RightHandPos);
    }

    private void Grip(LimbReach hand, Node? grip)
    {
        var weight = IsSetIK && grip is not null ? 1 : 0;
        (hand.Target, hand.PositionWeight, hand.RotationWeight) = (grip, weight, weight);
    }
}
