/*
 * Gathers the crocodile's everyday body clips into one set, which its pet definition hands over as
 * Motions. Listening, thinking and talking each start from a base pose below and swing between it
 * and variations of it. The looping clips end on the pose they begin with, while the greeting and
 * the two fidgets written out here begin and end on Stand.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Crocodile;

/// <summary>How a crocodile lies about, greets, listens, thinks and talks: with its head, its jaw and its tail rather than with paws at its ears.</summary>
public static class CrocodileMotions
{
    /// <summary>
    /// An odd count closes the alternating loops: three keys give the base pose, the variation, and
    /// the base pose again. With an even count the clip would end on the variation and jump.
    /// </summary>
    public static PetMotions Motions { get; } = new()
    {
        Idle = new(loop: true)
        {
            { 0, Stand.Head(-4, 4, 2).Wag(14).Mouth(0, 0.4f) },
            { 1, Stand.Head(-6, -2, 0).Wag(-6).Squash(-0.015f).Mouth(0.1f, 0.4f) },
            { 2, Stand.Head(-4, -6, -2).Wag(-14).Mouth(0, 0.4f) },
            { 3, Stand.Head(-6, 2, 0).Wag(6).Squash(-0.015f).Mouth(0.1f, 0.4f) },
            { 4, Stand.Head(-4, 4, 2).Wag(14).Mouth(0, 0.4f) },
        },
        Fidgets =
        [
            new()
            {
                { 0, Stand },
                { 0.5f, Stand.Head(-16).Mouth(1).EyesShut().Set(Face.Brows, 1) },
                { 1.6f, Stand.Head(-20, 0, 6).Mouth(1).EyesShut() },
                { 2.1f, Stand.Head(2).Mouth(0).Content() },
                { 2.8f, Stand },
            },
            new()
            {
                { 0, Stand },
                { 0.4f, 0.3f, 7, Stand.Wag(40).Head(0, 10).Gaze(0.8f, 0).Happy(), Stand.Wag(-40).Head(0, -10).Gaze(-0.8f, 0).Happy() },
                { 2.8f, Stand },
            },
            Idles.Fidgets[0],
        ],
        Greet = new()
        {
            { 0, Stand },
            { 0.15f, Stand.Head(-14).Happy().Wag(30) },
            { 0.42f, 0.2f, 5, Stand.RightArm(60, 40, 30).Head(-12, 0, 8).Happy().Wag(-30), Stand.RightArm(50, 30, 10).Head(-12, 0, -4).Happy().Wag(30) },
            { 1.65f, Stand },
        },
        Listen = new(loop: true) { { 0, 1.1f, 3, Listening, Listening.Head(-10, -22, -14).Wag(-20) } },
        Think = new(loop: true) { { 0, 1.2f, 3, Thinking, Thinking.Head(-18, -10, 6).Gaze(0.6f, 0.9f) } },
        Speak = new(loop: true)
        {
            { 0, Talking },
            { 0.3f, Talking.Head(-10, 6, -5).Mouth(0.7f, 0.4f).Wag(20) },
            { 0.6f, Talking.Head(-4).Mouth(0.1f, 0.5f) },
            { 0.9f, Talking.Head(-10, -6, 5).Mouth(0.6f, 0.3f).Wag(-20) },
            { 1.2f, Talking },
        },
    };

    /// <summary>
    /// This and the two poses below are computed on each read, so Motions can use them while the
    /// class initialises. As static fields placed after Motions they would still be unset at that
    /// point.
    /// </summary>
    private static Pose Listening => Stand.Head(-8, -18, -10).Gaze(0.6f, 0.2f).Set(Face.Brows, 0.9f).Mouth(0, -0.4f);

    private static Pose Thinking => Stand.Head(-14, 8, -7).Gaze(-0.6f, 0.9f).Mouth(0.05f, -1).Set(Face.Worry, 0.6f).Wag(10);

    private static Pose Talking => Stand.Head(-6).Mouth(0.2f, 0.5f).Set(Face.Brows, 0.4f);
}
