/*
 * Defines one action in which a flower grows on the collar, the clown leans forward to offer it,
 * and water shoots out. SquirtMotion supplies the body's movement, while the action's callback
 * adds the flower, the spray, the sounds and the speech. Both are timed from the constants Squirt
 * and Seconds, which keeps them together.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Clown;

/// <summary>The clown's own joke: it offers the flower on its collar to be smelt, and the flower squirts water.</summary>
public static class ClownActs
{
    /// <summary>
    /// Squirt is the moment the water leaves, and Seconds the end of the motion, both counted from
    /// the action's start.
    /// </summary>
    private const float Squirt = 1.5f, Seconds = 4.4f;

    /// <summary>On the collar, at the clown's right, from its spot.</summary>
    private static readonly Vector3 Lapel = new(0.13f, 1.02f, 0.24f);

    /// <summary>
    /// The duration of 0.7 matches the noise in Splash and the time the flower takes to shrink back
    /// after Squirt.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Texture = Specks.Dot,
        Colors = [0x7CCCF4, 0xBDEBFF, Color.White],
        Rate = 140,
        Duration = 0.7f,
        Life = (0.6f, 0.9f),
        Size = (0.05f, 0.1f),
        Velocity = new(0, 1.4f, 3.6f),
        Scatter = (0.15f, 0.5f),
        Gravity = 1.2f,
    };

    private static readonly AudioClip Honk = Synth.Clip("Honk", 0.7f, synth =>
    {
        synth.Tone(0, 0.22f, 330, 300, Wave.Reed, 0.7f, decay: 4);
        // Starts at 300, where the first tone ended, and stops at 0.58, inside the clip's 0.7.
        synth.Tone(0.28f, 0.3f, 300, 270, Wave.Reed, 0.7f, decay: 4);
    }, 0.4f);

    private static readonly AudioClip Splash = Synth.Clip("Squirt", 0.8f, synth => synth.Noise(0, 0.7f, 3200, 1800, 0.8f, decay: 4, attack: 0.01f), 0.35f);

    public static PetAction FlowerSquirt { get; } = new("Squirt", Photos.Of(() => Flower, 0, 0), SquirtMotion(), act =>
    {
        // The flower holds its size until 0.1 before Squirt; without that key it would swell
        // slowly from 0.5 on instead of jerking as the water leaves.
        act.Place(Flower.Scaled(0.85f).ToNode("Flower", Material.Glossy, Lapel), 0, Seconds - 0.2f, new Clip
        {
            { 0, Pose.Rest.Scale("", 0.2f) },
            { 0.3f, Pose.Rest.Scale("", 1.15f) },
            { 0.5f, Pose.Rest },
            { Squirt - 0.1f, Pose.Rest },
            { Squirt, Pose.Rest.Scale("", 1.25f) },
            { Squirt + 0.7f, Pose.Rest },
        });
        act.Emit(Spray, Lapel + new Vector3(0, 0.05f, 0.06f), Squirt);
        act.Sound(Honk, 0.4f);
        act.Sound(Splash, Squirt);
        act.Say((0.2f, act.Voice.Hello), (Squirt + 0.3f, act.Voice.Whoa), (Squirt + 1.2f, act.Voice.Laugh));
    });

    /// <summary>A daisy with a yellow heart, facing +z.</summary>
    private static Mesh Flower => Once.Make(() => Shapes.Join(
        Shapes.Round(8, i => Shapes.Sphere(0.07f, 8).Scaled(1, 0.5f, 0.3f).Painted(Color.White, 0xFFE8F0).Moved(0.1f, 0, 0)).Turned(90, 0, 0),
        Shapes.Sphere(0.06f, 10).Scaled(1, 1, 0.6f).Painted(0xFFC83A, 0xFFE07A).Moved(0, 0, 0.02f)));

    /// <summary>
    /// The clown leans in up to Squirt and is thrown back 0.6 later; the swaying starts at 2.7,
    /// together with the laugh in the callback.
    /// </summary>
    private static Clip SquirtMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.RightArm(30, 40, 60, 30).Head(4, -10).Happy().Lean(-4) },
        { 1.0f, Stand.RightArm(30, 40, 60, 30).LeftArm(40, 30, 20).Lean(12).Head(-6, -10).Content() },
        { Squirt, Stand.RightArm(40, 50, 70, 35).LeftArm(40, 30, 20).Lean(14).Head(-8, -10).Laughing() },
        { Squirt + 0.6f, Stand.Arms(30, 40, 90, 20).Lean(-10).Laughing().Aloft(0.06f) },
        { Squirt + 1.2f, 0.3f, 4, Stand.Arms(30, 40, 90, 20).Lean(-14).Laughing().Whole(0, 0, 6), Stand.Arms(30, 40, 90, 20).Lean(-10).Laughing().Whole(0, 0, -6) },
        { Seconds, Stand },
    };
}
