/*
 * Blows bubbles twice to one timetable: Puffs holds the start of each breath, and the poses, the
 * sound and the clouds read it, so changing an entry moves them together. Static fields are filled
 * in the order they stand in, so Puffs and the three poses must stay above Motion, and Motion
 * above Action, which takes it as it is built.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>Blows two clouds of soap bubbles.</summary>
public static class Bubbles
{
    private static readonly float[] Puffs = [1.1f, 3.1f];
    private static readonly Pose Holding = Stand.RightArm(18, 62, 20, -4);
    private static readonly Pose Inhaling = Holding.Lean(-10).Head(-8).Squash(-0.05f).Mouth(0.6f, 0, 0.6f).Set(Face.Brows, 1);
    private static readonly Pose Blowing = Holding.Lean(8).Head(4, 26).Mouth(0.4f, -0.5f, 1).EyesShut(0.5f).LeftArm(35, -25);

    /// <summary>
    /// At 22 a second for one second, a puff gives about 22 bubbles; the negative gravity makes
    /// them drift upwards.
    /// </summary>
    private static readonly ParticleStyle Cloud = new()
    {
        Texture = Specks.Bubble,
        Colors = [0xBDEBFF, 0xFFD0F0, 0xE0D0FF, Color.White],
        Rate = 22,
        Duration = 1,
        Life = (1.6f, 2.6f),
        Size = (0.1f, 0.26f),
        Growth = 1.6f,
        Velocity = new(0.45f, 0.25f, 0.3f),
        Scatter = (0.7f, 1.5f),
        Drag = 0.9f,
        Gravity = -0.35f,
        Flutter = 0.25f,
    };

    private static readonly AudioClip Blubber = Synth.Clip("Bubbles", 1.2f, synth =>
    {
        synth.Noise(0, 1, 900, 600, 0.35f, decay: 2, attack: 0.1f);
        for (var i = 0; i < 11; i++)
        {
            // The remainders scatter the pitches without chance, so the clip comes out the same
            // each time: tone 3 slides from 420 + 19 to 1000 + 233.
            synth.Tone(i * 0.095f, 0.09f, 420 + i * 173 % 500, 1000 + i * 311 % 700, decay: 26);
        }
    }, 0.35f);

    /// <summary>
    /// The keys at 2.4 and 4.4 do not follow Puffs, so a puff moved near them needs them moved too.
    /// </summary>
    private static readonly Clip Motion = new()
    {
        { 0, Stand },
        { 0.4f, Holding.Happy() },
        { Puffs[0] - 0.2f, Inhaling },
        { Puffs[0], 0.9f, 2, Blowing, Blowing.Lean(10, -16) },
        { 2.4f, Holding.Head(-12, -10).Gaze(-0.5f, 0.9f).Happy() },
        { Puffs[1] - 0.2f, Inhaling },
        { Puffs[1], 0.9f, 2, Blowing, Blowing.Lean(10, 16) },
        { 4.4f, 0.24f, 5, Stand.Crouch(20).Arms(70, 0, 0, 20).Head(-10).Laughing(), Stand.Aloft(0.22f).Arms(105, 0, 0, 20).Head(-14).Happy().Gaze(0, 0.9f) },
        { 5.9f, Stand },
    };

    public static PetAction Action { get; } = new("Bubbles", Photos.Of(Picture, 0, 0), Motion, act =>
    {
        var head = act.Character.Design.Head;
        act.Hold(Bone.HandR, Toys.BubbleWand.ToNode("Wand", Material.Glossy), 0.15f, 5.6f);
        act.Sound(Blubber, Puffs);
        // Each cloud starts just in front of the face, measured from this pet's own head so that
        // it fits other sizes.
        Array.ForEach(Puffs, puff => act.Emit(Cloud, head.Centre + new Vector3(0.45f, -0.3f, head.Radius + 0.15f), puff));
        act.Say((2.2f, act.Voice.Wow), (4.4f, act.Voice.Giggle));
    });

    private static Mesh Picture() => Shapes.Join(
        Toys.BubbleWand.Turned(-90, 0, 0).Turned(0, 0, 25),
        Shapes.Sphere(0.1f).Painted(0x6FC8FF, 0xD8F3FF).Moved(0.12f, 0.36f, 0),
        Shapes.Sphere(0.065f).Painted(0x6FC8FF, 0xD8F3FF).Moved(0.19f, 0.16f, 0));
}
