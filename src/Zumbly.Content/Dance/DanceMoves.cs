using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Dance;

/// <summary>
/// The girl's dancing: a routine of eight figures on the beat for the arrow game, her poses round it, and the six
/// moves that swipes play. The routine is set at <see cref="Tempo"/>.
/// </summary>
public static class DanceMoves
{
    public const float Tempo = 160;

    private const float Beat = 60 / Tempo;

    /// <summary>Swaying from foot to foot on the start panel.</summary>
    public static readonly Clip Waiting = new(loop: true)
    {
        { 0, 2 * Beat, 5, Stand.Shift(0.04f, 0, 0).Whole(0, 0, -3).Head(0, 0, 6).Arms(24, 10, 20).Content(), Stand.Shift(-0.04f, 0, 0).Whole(0, 0, 3).Head(0, 0, -6).Arms(24, 10, 20).Happy() },
    };

    /// <summary>Crouched and bouncing, fists up, before the count.</summary>
    public static readonly Clip Ready = new(loop: true)
    {
        { 0, Beat, 5, Stand.Crouch(24).Arms(50, 50, 110).Fierce().Head(6), Stand.Crouch(10).Arms(50, 50, 110).Fierce().Head(2).Aloft(0.02f) },
    };

    public static readonly Clip Routine = MakeRoutine();

    /// <summary>A trip: she lurches forward with flailing arms, wobbles and finds her feet.</summary>
    public static readonly Clip Stumble = new()
    {
        { 0, Stand },
        { 0.12f, Stand.Lean(26).Whole(8, 0, 0).RightLeg(-30, 50).Arms(100, 40, 0, 0, 30).Surprised().Gaze(0, -1) },
        { 0.35f, Stand.Lean(18).Whole(4, 0, 10).LeftLeg(20, 30).RightArm(140, 20).LeftArm(60, 60).Wincing() },
        { 0.6f, Stand.Lean(6).Whole(0, 0, -8).Arms(70, 10, 20).Surprised() },
        { 0.9f, Stand.Crouch(10).Arms(30, 20, 60, 20).Head(10, 0, 10).Content() },
        { 1.1f, Stand },
    };

    /// <summary>Jumps for joy twice with her arms in the air.</summary>
    public static readonly Clip Win = new()
    {
        { 0, Stand },
        { 0.25f, Stand.Crouch(30).Arms(40, 40, 80).Happy() },
        { 0.55f, Stand.Aloft(0.3f).Arms(160, 0, 10, 0, 20).Legs(-10, 40).Laughing() },
        { 0.85f, Stand.Crouch(26).Arms(90, 0, 20).Laughing() },
        { 1.15f, Stand.Aloft(0.3f).Arms(160, 0, 10, 0, 20).Legs(-10, 40).Laughing() },
        { 1.45f, Stand.Crouch(20).Arms(120, 0, 30).Laughing() },
        { 1.9f, Stand.Arms(150, 0, 10).Laughing() },
        { 2.6f, Stand.Arms(150, 0, 10).Whole(0, 0, 6).Laughing() },
    };

    /// <summary>A curtsy, then waving to the crowd.</summary>
    public static readonly Clip Bow = new()
    {
        { 0, Stand.Arms(150, 0, 10).Laughing() },
        { 0.5f, Stand.Crouch(22).LeftLeg(-20, 30).Arms(40, 20, 20).Lean(16).Head(16).Content() },
        { 1.3f, Stand.Crouch(22).LeftLeg(-20, 30).Arms(40, 20, 20).Lean(16).Head(16).Content() },
        { 1.7f, Stand.Happy() },
        { 2, 0.35f, 8, Stand.RightArm(150, 0, 20, 10).Head(0, 0, 8).Happy(), Stand.RightArm(150, 0, 50, -20).Head(0, 0, -4).Laughing() },
        { 5, Stand.Happy() },
    };

    /// <summary>The six swipe moves: Up, Down, Left, Right, LeftDown and RightDown, each distinct at a glance.</summary>
    public static readonly Clip[] Swipes =
    [
        new()
        {
            { 0, Stand },
            { 0.15f, Stand.Crouch(28).Arms(30, 20, 40).Happy() },
            { 0.4f, Stand.Aloft(0.32f).Arms(150).Legs(0, 0, 32).Laughing() },
            { 0.65f, Stand.Crouch(22).Arms(50, 20, 40).Happy() },
            { 1, Stand },
        },
        new()
        {
            { 0, Stand },
            { 0.2f, Stand.Crouch(40).Arms(40, 60, 90).Content() },
            { 0.35f, Stand.Crouch(20).Arms(40, 60, 90).Aloft(0.04f).Happy() },
            { 0.5f, Stand.Crouch(40).Arms(40, 60, 90).Squash(0.05f).Content() },
            { 0.65f, Stand.Crouch(20).Arms(40, 60, 90).Aloft(0.04f).Happy() },
            { 1, Stand },
        },
        Slide(1),
        Slide(-1),
        new()
        {
            { 0, Stand },
            { 0.15f, Stand.Arms(150, 0, 40, 30).Legs(0, 0, 0, 20).Aloft(0.05f).Content() },
            { 0.3f, Stand.Arms(150, 0, 40, 30).Whole(0, 90, 0).Aloft(0.05f).Content() },
            { 0.45f, Stand.Arms(150, 0, 40, 30).Whole(0, 180, 0).Aloft(0.05f).Content() },
            { 0.6f, Stand.Arms(150, 0, 40, 30).Whole(0, 270, 0).Aloft(0.05f).Content() },
            { 0.75f, Stand.Arms(60, 0, 20).Whole(0, 360, 0).Happy() },
            { 1.05f, Stand.Crouch(26).LeftLeg(-20, 30).Arms(40, 20, 20).Lean(14).Head(14).Whole(0, 360, 0).Laughing() },
            { 1.4f, Stand.Whole(0, 360, 0) },
        },
        new()
        {
            { 0, Stand },
            { 0.2f, Stand.Crouch(16).RightLeg(-30, 60).Arms(60, 40, 80).Fierce() },
            { 0.4f, Stand.RightLeg(80, 0, 10, -30).LeftArm(100, -20).RightArm(80, 40).Lean(-10).Laughing() },
            { 0.7f, Stand.RightArm(160, 0, 0, -10).LeftArm(30, 0, 60, 30).Whole(0, 0, 8).Head(0, 0, -10).Gaze(0, 1).Laughing() },
            { 1.0f, Stand.RightArm(160, 0, 0, -10).LeftArm(30, 0, 60, 30).Whole(0, 0, 8).Head(0, 0, -10).Gaze(0, 1).Laughing() },
            { 1.3f, Stand },
        },
    ];

    private static Clip Slide(int side)
    {
        var lead = side > 0 ? Stand.RightLeg(0, 0, 30).LeftLeg(0, 20) : Stand.LeftLeg(0, 0, 30).RightLeg(0, 20);
        return new()
        {
            { 0, Stand },
            { 0.25f, lead.Shift(side * 0.3f, 0, 0).Lean(0, 0, side * 10).Arms(90, 0, 0, 0, 20).Whole(0, side * 20, 0).Happy() },
            { 0.45f, Stand.Shift(side * 0.36f, 0, 0).Crouch(10).RightArm(side > 0 ? 150 : 40, 0, 10).LeftArm(side > 0 ? 40 : 150, 0, 10).Laughing() },
            { 0.75f, lead.Shift(side * 0.15f, 0, 0).Lean(0, 0, -side * 6).Arms(60, 20, 40).Happy() },
            { 1.1f, Stand },
        };
    }

    /// <summary>Eight figures of four beats, with a bounce on every off-beat; the spin comes last so that the loop closes facing front.</summary>
    private static Clip MakeRoutine()
    {
        var clip = new Clip(loop: true);
        var figures = new Func<int, Pose>[]
        {
            // Step and clap, to one side and the other.
            beat => beat % 2 == 0
                ? Stand.Shift(beat == 0 ? 0.12f : -0.12f, 0, 0).Legs(0, 0, 18).Arms(70, 0, 20).Happy()
                : Stand.Arms(40, 70, 70, 30).Head(0, 0, beat == 1 ? 8 : -8).Laughing(),

            // Disco points, up and across.
            beat => (beat % 2 == 0 ? Stand.RightArm(160, 0, 0, -10).LeftArm(20, 10, 110, 20) : Stand.RightArm(20, 10, 110, 20).LeftArm(160, 0, 0, -10))
                .Whole(0, 0, beat % 2 == 0 ? 6 : -6).Head(-8, beat % 2 == 0 ? -16 : 16).Gaze(beat % 2 == 0 ? -0.5f : 0.5f, 1).Happy(),

            // Hips and rolling arms.
            beat => Stand.Lean(0, 0, beat % 2 == 0 ? 14 : -14).Shift(beat % 2 == 0 ? -0.06f : 0.06f, 0, 0).Arms(60, 50, 120, 30, beat * 10).Content(),

            // Twisting hops.
            beat => Stand.Aloft(beat % 2 == 0 ? 0.14f : 0.02f).Whole(0, beat % 2 == 0 ? 24 : -24, 0).Legs(0, 40).Arms(90, 0, 60).Laughing(),

            // Kicks, right then left.
            beat => (beat < 2 ? Stand.RightLeg(60, 10) : Stand.LeftLeg(60, 10)).Arms(100, -10, 20).Lean(-6).Happy(),

            // Waves overhead from side to side.
            beat => Stand.Arms(150, 0, 10, beat % 2 == 0 ? -20 : 20).Whole(0, 0, beat % 2 == 0 ? 8 : -8).Head(0, 0, beat % 2 == 0 ? -10 : 10).Laughing(),

            // Shoulder shimmy.
            beat => Stand.Crouch(14).Arms(50, 30, 90).Lean(4, beat % 2 == 0 ? 18 : -18).Head(4, 0, beat % 2 == 0 ? 6 : -6).Content(),

            // A pirouette, arms up, and a pose.
            beat => beat < 3 ? Stand.Arms(150, 0, 40, 30).Whole(0, 120 * (beat + 1), 0).Legs(0, 0, 0, 20).Aloft(0.04f).Content() : Stand.Arms(120, 0, 0, 0, 30).Whole(0, 360, 0).Laughing(),
        };

        clip.Add(0, Stand);
        foreach (var (f, figure) in figures.Index())
        {
            for (var beat = 0; beat < 4; beat++)
            {
                var at = (f * 4 + beat) * Beat;
                var pose = figure(beat);
                clip.Add(at + Beat * 0.15f, pose);
                if (f < figures.Length - 1 || beat < 2)
                {
                    clip.Add(at + Beat * 0.65f, pose.Crouch(12).Squash(0.03f));
                }
            }
        }

        clip.Add(figures.Length * 4 * Beat, Stand.Whole(0, 360, 0));
        return clip;
    }
}
