/*
 * Keyframe clips for a character at rest, built from the posing words that Posing adds to Pose. A
 * clip entry is either a time and one pose, or a start, a spacing and a count followed by poses
 * that are taken in turn. The looping clips end on the pose they start with, so the wrap does not
 * jump. The others start and end on Stand, so they can follow one another. The private properties
 * hold the base poses that single keys vary.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Art.Motion;

/// <summary>What a character does while it waits, greets, listens, thinks and talks.</summary>
public static class Idles
{
    /// <summary>
    /// Two breaths make one loop: the body leans one way at 0 and the other at 1.8, and the last
    /// key repeats the first so that 3.6 runs on into 0.
    /// </summary>
    public static readonly Clip Breathe = new(loop: true)
    {
        { 0, Stand.Head(1, 0, 2).Lean(0, 0, -1.5f).Wag(18).Ears(3) },
        { 0.9f, Stand.Arms(24, 8, 18).Head(-2).Squash(-0.014f).Wag(-18).Ears(-5) },
        { 1.8f, Stand.Head(1, 0, -2).Lean(0, 0, 1.5f).Wag(18).Ears(3) },
        { 2.7f, Stand.Arms(24, 8, 18).Head(-2).Squash(-0.014f).Wag(-18).Ears(-5) },
        { 3.6f, Stand.Head(1, 0, 2).Lean(0, 0, -1.5f).Wag(18).Ears(3) },
    };

    /// <summary>Small things to do between breaths.</summary>
    public static readonly Clip[] Fidgets =
    [
        new()
        {
            { 0, Stand },
            { 0.6f, 0.7f, 2, Stand.Head(-4, 28, -5).Lean(0, 12).Gaze(0.8f, 0.2f).Wag(20) },
            { 2, 0.7f, 2, Stand.Head(-4, -28, 5).Lean(0, -12).Gaze(-0.8f, 0.2f).Wag(-20) },
            { 3.3f, Stand },
        },
        new()
        {
            { 0, Stand },
            { 0.4f, Stand.Crouch(12).Arms(25, 20, 70).Head(6).EyesShut(0.4f) },
            { 1.2f, Stand.Arms(105, 0, 0, 15, 20).Lean(-10).Head(-12).Squash(-0.05f).EyesShut().Mouth(1, -1, 0.5f).Ears(15) },
            { 2, Stand.Arms(112, 0, 0, 10, 15).Lean(-10, 0, 6).Head(-14, 0, 6).Squash(-0.06f).EyesShut().Mouth(1, -1, 0.6f).Ears(20) },
            { 2.6f, Stand.Squash(0.03f).Content() },
            { 3.2f, Stand },
        },
        new()
        {
            { 0, Stand },
            { 0.5f, 0.55f, 5, Sway, Sway.Flipped() },
            { 3.3f, Stand },
        },
        new()
        {
            { 0, Stand },
            { 0.5f, 0.25f, 7, Pat.RightArm(18, 40, 55, 25), Pat.LeftArm(18, 40, 55, 25) },
            { 2.4f, Stand.Arms(22, 25, 50, 20).Content() },
            { 3, Stand },
        },
    ];

    /// <summary>
    /// A small crouch comes first, then five keys from 0.42 to 1.22 swing the forearm between 50
    /// and 0. The odd count ends the swing on the raised forearm.
    /// </summary>
    public static readonly Clip Wave = new()
    {
        { 0, Stand },
        { 0.15f, Stand.Crouch(14).Squash(0.04f) },
        { 0.42f, 0.2f, 5, Waving.RightArm(95, 0, 0, 22, 50), Waving.RightArm(88, 0, 0, 22, 0) },
        { 1.65f, Stand },
    };

    /// <summary>
    /// Three keys from two poses give A, B, A at 0, 1.1 and 2.2, which closes the loop.
    /// </summary>
    public static readonly Clip Listen = new(loop: true) { { 0, 1.1f, 3, Listening, Listening.Lean(9, -14, -8).Head(0, -22, -12) } };

    public static readonly Clip Think = new(loop: true) { { 0, 1.2f, 3, Thinking, Thinking.Head(-9, -8, 5).Gaze(0.6f, 0.9f) } };

    /// <summary>
    /// The right arm gestures at 0.4 and the left at 1.2, with a plain key between them so that
    /// both arms are never out together.
    /// </summary>
    public static readonly Clip Speak = new(loop: true)
    {
        { 0, Talking },
        { 0.4f, Talking.RightArm(42, 35, 55, -15).Head(-5, 6, -5).Lean(-2, 5).Squash(-0.02f) },
        { 0.8f, Talking.Head(3) },
        { 1.2f, Talking.LeftArm(42, 35, 55, -15).Head(-5, -6, 5).Lean(-2, -5).Squash(-0.02f) },
        { 1.6f, Talking },
    };

    /// <summary>
    /// These poses are properties, not fields, because the clips above use them while the static
    /// fields are being set; a field declared down here would still be empty then.
    /// </summary>
    private static Pose Sway => Stand.Arms(14, -28, 10).Lean(0, 14, 5).Head(0, 0, 8).LeftLeg(6, 22, 0, 18).Mouth(0, 0.8f).Wag(25);

    private static Pose Pat => Stand.Arms(24, 28, 42, 15).Head(14).Gaze(0, -0.8f).Lean(-6).Mouth(0, 0.6f);

    private static Pose Waving => Stand.Lean(0, 0, 7).Head(-3, 0, 9).Happy();

    private static Pose Listening =>
        Stand.RightArm(88, 0, 0, 28, 62).LeftArm(24, -12, 30).Lean(7, -12, -6).Head(0, -18, -9).Gaze(0.6f, 0).Set(Face.Brows, 0.9f).Mouth(0, -0.4f, 0.4f).Ears(-14);

    private static Pose Thinking =>
        Stand.RightArm(14, 68, 72, 34).LeftArm(18, 30, 62, 34).Head(-6, 8, -7).Gaze(-0.6f, 0.9f).Mouth(0, -1.4f, 0.5f).Set(Face.Worry, 0.6f);

    private static Pose Talking => Stand.Arms(28, 20, 40).Set(Face.Brows, 0.4f).Set(Face.Smile, 0.3f);
}
