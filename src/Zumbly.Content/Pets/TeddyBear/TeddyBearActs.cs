/*
 * Builds the bear's spinning-top act and the honey pot mesh that its snack uses. SpinTop joins
 * three things on one clock: the body motion from SpinMotion, the top with its own two animations,
 * and the sounds, sparkles and voice. The shared constants are seconds from the start of the act,
 * so a change to one moves every part that is timed by it. The meshes are made through Once.Make
 * when they are asked for.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.TeddyBear;

/// <summary>The teddy bear's own: a pot of honey, and a spinning top that it whips round on the grass.</summary>
public static class TeddyBearActs
{
    /// <summary>
    /// The top is let go at Spun, topples at Wobble, and the body is back at rest at Seconds.
    /// </summary>
    private const float Spun = 1.5f, Wobble = 5.2f, Seconds = 6.4f;

    /// <summary>
    /// The whirr lasts 3.7 seconds (5.2 - 1.5), then a tail starts at the same 380 pitch and drops
    /// to 160 as the top falls. The extra 0.6 in the clip's length leaves room for that 0.5 second
    /// tail.
    /// </summary>
    private static readonly AudioClip Whirr = Synth.Clip("Whirr", Wobble - Spun + 0.6f, synth =>
    {
        synth.Tone(0, Wobble - Spun, 620, 380, Wave.Triangle, 0.35f, wobble: 0.06f, wobbleRate: 22);
        synth.Noise(0, Wobble - Spun, 2600, 1800, 0.15f);
        synth.Tone(Wobble - Spun, 0.5f, 380, 160, Wave.Triangle, 0.4f, decay: 6);
    }, 0.35f);

    /// <summary>A honey pot with a dripping lid, along +y from where it is held.</summary>
    public static Mesh Honey => Once.Make(() => Shapes.Join(
        Shapes.Lathe(14, (0, 0), (0.11f, 0.02f), (0.14f, 0.12f), (0.11f, 0.24f), (0.12f, 0.27f), (0, 0.27f)).Painted(0xE8A83A, 0xFFCB5A),
        Shapes.Torus(0.12f, 0.02f, 14).Painted(0xC8402E).Moved(0, 0.22f, 0),
        Shapes.Dome(0.12f, 12).Scaled(1, 0.5f, 1).Painted(0xFFB820, 0xFFD86A).Moved(0, 0.27f, 0),
        Shapes.Sphere(0.03f, 6).Scaled(1, 1.6f, 1).Painted(0xFFB820).Moved(0.11f, 0.2f, 0.04f)));

    /// <summary>A striped spinning top, point down, about 0.4 high.</summary>
    private static Mesh Top => Once.Make(() => Shapes.Join(
        Shapes.Lathe(20, (0, 0), (0.16f, 0.14f), (0.2f, 0.2f), (0.14f, 0.28f), (0, 0.3f))
            .Painted(point => MathF.Sin(MathF.Atan2(point.X, point.Z) * 4) > 0 ? 0xE8303A : 0xFFD23A),
        Shapes.Cylinder(0.025f, 0.12f, 8).Painted(0x3A6AD8).Moved(0, 0.3f, 0)));

    public static PetAction SpinTop { get; } = new("Top", Photos.Of(() => Top, 0, 15), SpinMotion(), act =>
    {
        // One full turn takes 0.3 seconds. 0 and 360 degrees are the same facing, so the loop has
        // no jump, and the linear curve keeps the speed even.
        var spin = new Clip(loop: true) { { 0, Pose.Rest.Turn("Top", 0, 0, 0) }, { 0.15f, Pose.Rest.Turn("Top", 0, 180, 0) }, { 0.3f, Pose.Rest.Turn("Top", 0, 360, 0) } }.Linear();
        // Two nested nodes keep the motions apart: the outer one grows, tilts and falls, while the
        // inner "Top" only spins. The sparkles below repeat this x and z, so move both together.
        var top = new Node("Spinner") { LocalPosition = new(0.35f, 0, 0.75f), Children = { Top.ToNode("Top", Material.Glossy) } };
        act.Place(top, Spun, Wobble + 0.8f, new Clip
        {
            { 0, Pose.Rest.Scale("", 0.2f) },
            { 0.2f, Pose.Rest },
            { Wobble - Spun - 0.4f, Pose.Rest },
            { Wobble - Spun, Pose.Rest.Turn("", 0, 0, 12) },
            { Wobble - Spun + 0.3f, Pose.Rest.Turn("", 0, 0, -30) },
            { Wobble - Spun + 0.6f, Pose.Rest.Turn("", 0, 0, 80).Move("", 0.1f, 0.02f, 0) },
        });
        top.Find("Top")!.Add(new Animator(AnimatorGraph.Playing(spin)));
        act.Sound(Whirr, Spun);
        act.Sound(Sounds.Thud, Wobble + 0.6f);
        // Sparkles run from 1.8 for 3.1 seconds and so stop at 4.9, just after the top begins to
        // tilt at 4.8.
        act.Emit(Effects.Sparkles with { Duration = Wobble - Spun - 0.6f }, new(0.35f, 0.4f, 0.75f), Spun + 0.3f);
        act.Say((0.3f, act.Voice.Huh), (Spun + 0.4f, act.Voice.Wow), (Wobble + 0.7f, act.Voice.Laugh));
    });

    /// <summary>
    /// Begins and ends on Stand, so the act joins a standing pose at both ends. The laughing sway
    /// starts at 3.1 seconds and swaps between two mirrored leans every 0.4.
    /// </summary>
    private static Clip SpinMotion()
    {
        var watching = Stand.Sit().Arms(40, 40, 40).Head(18, 20).Gaze(0.4f, -0.7f);
        return new()
        {
            { 0, Stand },
            { 0.5f, Stand.Crouch(40).Lean(24).RightArm(40, 60, 20).Head(20, 20).Gaze(0.4f, -0.8f).Happy() },
            { Spun - 0.25f, Stand.Crouch(40).Lean(24).RightArm(60, 40, 30, 0, 20).Head(20, 20).Set(Face.Brows, 0.8f) },
            { Spun, Stand.Crouch(30).Lean(18).RightArm(30, 80, 0, -20).Head(16, 25).Surprised() },
            { Spun + 0.6f, watching.Happy() },
            { Spun + 1.6f, 0.4f, 5, watching.Laughing().Whole(0, 0, 4).Head(18, 14), watching.Laughing().Whole(0, 0, -4).Head(18, 26) },
            { Wobble + 0.6f, watching.Surprised().Arms(70, 20) },
            { Seconds - 0.5f, Stand.Sit().Arms(30, 30, 70, 25).Laughing() },
            { Seconds, Stand },
        };
    }
}
