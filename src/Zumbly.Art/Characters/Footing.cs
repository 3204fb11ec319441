namespace Zumbly.Art.Characters;

/// <summary>Lowers the hips until a foot is on the floor, so that one crouch or stride fits legs of any length.</summary>
public sealed class Footing : Component
{
    /// <summary>A curve: at 1 the hips stay at standing height whatever the legs do.</summary>
    public const string Airborne = "Airborne";

    private readonly Character character;
    private readonly Node body, hips, left, right;
    private readonly Vector3 standing;
    private readonly float ankleHeight;

    internal Footing(Character character)
    {
        this.character = character;
        (body, hips, left, right) = (character[Bone.Body], character[Bone.Hips], character[Bone.FootL], character[Bone.FootR]);
        (standing, ankleHeight) = (hips.LocalPosition, character.Design.Skeleton[Bone.FootR].Position.Y);
    }

    internal void Plant()
    {
        hips.LocalPosition = standing;
        var gap = MathF.Min(body.ToLocal(left.Position).Y, body.ToLocal(right.Position).Y) - ankleHeight;
        hips.LocalPosition = standing with { Y = MathF.Max(character.Design.SeatHeight, standing.Y - gap * (1 - character.Animator.Curve(Airborne))) };
    }

    protected override void OnPose() => Plant();
}
