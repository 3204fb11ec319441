/*
 * One-shot keyframe clips that answer a touch, each running from Stand back to Stand so that it
 * can cut in on a resting character. Most have a quick jolt, then a repeated shake, then a longer
 * gap in which the body settles. The shake is one entry giving start, spacing and count, with its
 * poses taken in turn. The private properties give the posture that a shake keeps while its keys
 * vary a few joints, so a change there reaches each key that builds on it.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Art.Motion;

/// <summary>Answers to being touched.</summary>
public static class Reactions
{
    /// <summary>
    /// The head wobbles through three different poses at 0.52, 0.72 and 0.92, then has until 1.25
    /// to recover.
    /// </summary>
    public static readonly Clip Bonked = new()
    {
        { 0, Stand },
        { 0.1f, Stand.Crouch(26).Squash(0.16f).Head(10).Arms(60, 10, 20).Wincing() },
        { 0.32f, Dazed.Squash(-0.05f).Head(-8, 0, 12) },
        { 0.52f, 0.2f, 3, Dazed.Head(8, 10, -4).Lean(0, 0, -6), Dazed.Head(-4, -8, -14), Dazed.Head(6, -8, 10).Lean(0, 0, 5) },
        { 1.25f, Stand },
    };

    /// <summary>
    /// Eight keys 0.13 apart run from 0.34 to 1.25, alternating a stretched and a squashed pose
    /// four times.
    /// </summary>
    public static readonly Clip Tickled = new()
    {
        { 0, Stand },
        { 0.12f, Giggling.Lean(20).Crouch(20).Squash(0.06f) },
        { 0.34f, 0.13f, 8, Giggling.Lean(-12, 6).Head(-12, 0, 5).Squash(-0.03f), Giggling.Lean(-4, -6).Head(-6, 0, -5).Crouch(12).Squash(0.035f) },
        { 1.7f, Stand },
    };

    /// <summary>
    /// Seven keys from 0.3 to 1.26 make three hops. The odd count both starts and ends the run on
    /// the landed, squashed pose.
    /// </summary>
    public static readonly Clip LeftFootStubbed = new()
    {
        { 0, Stand },
        { 0.14f, Hopping.Surprised().Shift(0, 0.16f, 0) },
        { 0.3f, 0.16f, 7, Hopping.Wincing().Squash(0.07f), Hopping.Wincing().Shift(0.04f, 0.17f, 0).Squash(-0.04f) },
        { 1.65f, Stand },
    };

    public static readonly Clip RightFootTickled = new()
    {
        { 0, Stand },
        { 0.2f, 0.13f, 8, Kicking.RightLeg(88, 6, 16, -80), Kicking.RightLeg(72, 34, 26, -50).Head(-8, 0, 10) },
        { 1.55f, Stand },
    };

    /// <summary>Towards the character's right, which is the player's left.</summary>
    public static readonly Clip Twirled = new()
    {
        { 0, Stand },
        { 0.1f, Stand.Whole(0, 22).Crouch(16).Surprised() },
        { 0.42f, Twirling.Whole(0, -190, -4) },
        { 0.8f, Twirling.Whole(0, -375, -6) },
        { 1.1f, Twirling.Whole(0, -360, -3).Arms(100, 0, 0, 15, 15) },
        { 1.5f, Stand.Whole(0, -360) },
    };

    /// <summary>Towards the character's left.</summary>
    public static readonly Clip Toppled = new()
    {
        { 0, Stand },
        { 0.2f, 0.17f, 5, Teetering.RightArm(110, 0, 0, 25).LeftArm(55, -30), Teetering.Whole(0, 0, 20).RightArm(60, -30).LeftArm(100, 0, 0, 25) },
        { 1.2f, Stand.Whole(0, 0, -5).Crouch(20).Arms(45).Squash(0.06f).EyesShut() },
        { 1.6f, Stand },
    };

    /// <summary>
    /// Aloft also marks the pose as airborne, so the key at 0.86 still counts as flight at a height
    /// of 0.02; the landing is the crouch at 0.98.
    /// </summary>
    public static readonly Clip Tossed = new()
    {
        { 0, Stand },
        { 0.16f, Stand.Crouch(38).Arms(20, -35).Lean(16).Squash(0.12f) },
        { 0.32f, Stand.Aloft(0.4f).Arms(100, 0, 0, 20).Legs(0, 0, 0, 35).Squash(-0.12f).Happy() },
        { 0.56f, Stand.Aloft(0.78f).Arms(112, 0, 0, 12).Legs(10, 0, 42, 20).Head(-10).Laughing() },
        { 0.86f, Stand.Aloft(0.02f).Arms(95).Legs(5, 5, 8).Squash(-0.06f).Happy().Ears(-20) },
        { 0.98f, Stand.Crouch(36).Arms(50, 20).Lean(12).Squash(0.14f).Content().Ears(25) },
        { 1.4f, Stand },
    };

    /// <summary>
    /// A hop turns the body part of the way before Peeking's 118 degrees; six hip swings then run
    /// from 0.42 to 1.22.
    /// </summary>
    public static readonly Clip Wiggled = new()
    {
        { 0, Stand },
        { 0.16f, Stand.Aloft(0.2f).Whole(0, 40).Arms(60).Surprised() },
        { 0.42f, 0.16f, 6, Peeking.Turn(Bone.Hips, 0, 14, 7).Wag(40), Peeking.Turn(Bone.Hips, 0, -14, -7).Wag(-40) },
        { 1.75f, Stand },
    };

    /// <summary>Knocked onto its bottom, seeing stars.</summary>
    public static readonly Clip Floored = new()
    {
        { 0, Stand },
        { 0.3f, Dazed.Whole(-12).Arms(85).Surprised() },
        { 0.55f, Stand.Sit().Arms(55).Squash(0.14f).Wincing() },
        { 0.9f, 0.35f, 6, Dazed.Sit().Arms(32, -15).Head(6, 8, 13), Dazed.Sit().Arms(32, -15).Head(-4, -8, -13) },
        { 3.1f, Stand.Crouch(40).Lean(22).Arms(25, 40) },
        { 3.5f, Stand },
    };

    private static Pose Dazed => Stand.Arms(92, 0, 0, 34, 52).EyesShut(0.45f).Gaze(0, 0.8f).Mouth(0.35f, -1.8f, 0.4f).Set(Face.Worry, 1).Ears(20);

    private static Pose Giggling => Stand.Arms(22, 28, 58, 28).Laughing();

    /// <summary>
    /// The right leg stands nearly straight while the left is held up, bent, with the left arm
    /// reaching forward.
    /// </summary>
    private static Pose Hopping => Stand.LeftLeg(78, 50, 10, -40).RightLeg(8, 16).LeftArm(22, 42, 20, 12).RightArm(72, 0, 20).Lean(12, -10, 4).Head(8, -10, 6).Whole(0, 0, -5);

    private static Pose Kicking => Stand.Arms(70, -10, 25).Lean(-14).Whole(-5, -12, 6).Head(-4, 0, -6).Laughing();

    private static Pose Twirling => Stand.Arms(84).LeftLeg(-22, 60, 14, 40).Head(-8, 0, -6).Laughing().Ears(20);

    private static Pose Teetering => Stand.Whole(0, 0, 14).Shift(-0.05f, 0.06f, 0).RightLeg(8, 14, 40).Lean(0, 0, -10).Head(0, 0, -10).Surprised().Set(Face.Worry, 1);

    /// <summary>
    /// The twists undo most of the turn: 118 for the body, less 34 for the back and 52 for the
    /// head, leaves the face about 32 degrees from the front.
    /// </summary>
    private static Pose Peeking => Stand.Whole(0, 118).Crouch(16).Lean(14, -34).Head(-6, -52, 6).Arms(34, 24, 70).Gaze(-0.8f, 0).Happy();
}
