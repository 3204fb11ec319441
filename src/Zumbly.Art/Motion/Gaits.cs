using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Art.Motion;

/// <summary>Ways of getting about, on the spot.</summary>
public static class Gaits
{
    private const float StrideSeconds = 0.72f;

    public static readonly Pose WalkContact = Stand.RightLeg(30, 4, 0, -14).LeftLeg(-24, 14, 0, 22).RightArm(22, -26, 14).LeftArm(22, 32, 30).Lean(3, 8).Wag(16).Mouth(0, 0.5f);
    public static readonly Pose WalkPassing = Stand.RightLeg(0, 4).LeftLeg(26, 62, 0, 12).Whole(0, 0, -4).Head(-2, 0, 3).Lean(3).Squash(-0.02f).Mouth(0, 0.5f);

    public static readonly Clip Walk = Cycle(StrideSeconds, WalkContact, WalkPassing);

    /// <summary>Walking for a while without looping, for an action that blends its steps in and out.</summary>
    public static Clip Walking(float seconds)
    {
        var strides = (int)MathF.Round(seconds / StrideSeconds);
        var quarter = seconds / strides / 4;
        return new() { { 0, quarter, strides * 4 + 1, WalkContact, WalkPassing, WalkContact.Flipped(), WalkPassing.Flipped() } };
    }

    /// <summary>A trot with bent knees, pumping arms and a bounce at every step.</summary>
    public static readonly Clip Run = Cycle(
        0.46f,
        Stand.RightLeg(34, 20, 0, -10).LeftLeg(-30, 40, 0, 30).RightArm(24, -42, 70).LeftArm(24, 46, 80).Lean(12, 10).Squash(0.04f).Happy().Ears(14),
        Stand.RightLeg(6, 14).LeftLeg(40, 86, 0, 10).Arms(24, 0, 80).Lean(12).Aloft(0.1f).Squash(-0.05f).Happy().Ears(-10));

    /// <summary>A looping stride from the right foot's landing and the moment that the left swings past it.</summary>
    public static Clip Cycle(float seconds, Pose contact, Pose passing) =>
        new(loop: true) { { 0, seconds / 4, 5, contact, passing, contact.Flipped(), passing.Flipped() } };
}
