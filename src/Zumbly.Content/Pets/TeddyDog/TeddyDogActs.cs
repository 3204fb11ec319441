/*
 * Builds the toy dog's clockwork march and the cupcake mesh for its snack. WindUp plays the body
 * motion from MarchMotion while a key turns on the chest bone and two synthesised clips supply the
 * winding clicks and the ticking tune. Clockwork and MarchMotion each work out their own slowing
 * rhythm from the same constants, and they stay in step only while both use the same first step,
 * growth factor and RunDown test.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.TeddyDog;

/// <summary>The toy dog's own tricks: a clockwork march, and a cupcake.</summary>
public static class TeddyDogActs
{
    /// <summary>
    /// Seconds from the start of the act: marching begins at Wound, slows after RunDown and stops
    /// at Slump.
    /// </summary>
    private const float Wound = 1.6f, RunDown = 5.4f, Slump = 6.2f, Seconds = 7.6f;

    /// <summary>
    /// Clicks fall every 0.12 seconds from 0.1 to about 1.42, which makes twelve. The bound of
    /// Wound - 0.1 leaves the last one time to fade inside the clip.
    /// </summary>
    private static readonly AudioClip Winding = Synth.Clip("Winding", Wound, synth =>
    {
        for (var click = 0.1f; click < Wound - 0.1f; click += 0.12f)
        {
            synth.Noise(click, 0.04f, 4200, 3000, 0.7f, decay: 60);
        }
    }, 0.35f);

    /// <summary>Ticks that slow as the spring runs down, over a little march tune.</summary>
    private static readonly AudioClip Clockwork = Synth.Clip("Clockwork march", Slump - Wound + 0.6f, synth =>
    {
        // Time here counts from the start of the sound, which plays at Wound, so act times have
        // Wound taken off.
        var (time, step) = (0f, 0.25f);
        float[] tune = [72, 76, 79, 76, 72, 76, 79, 84, 79, 76, 72, 67, 72, 76, 79, 76];
        for (var i = 0; time < Slump - Wound; i++)
        {
            synth.Noise(time, 0.03f, 3000, 2500, 0.5f, decay: 80);
            synth.Note(time, step * 0.9f, tune[i % tune.Length], Instrument.Chip, 0.35f);
            time += step;
            // The step grows only after time has moved on. Ticks come every 0.25 up to 4.0, the
            // first past the 3.8 limit; the next gap is 0.3125, giving a tick at 4.3125, and the
            // one after would fall at about 4.70, beyond the 4.6 end. That is 18 ticks over 16
            // notes, so the tune wraps to its first two notes.
            step *= time > RunDown - Wound ? 1.25f : 1;
        }

        // The falling tone starts at 4.5, or 6.1 on the act's clock, just ahead of the slump, and
        // ends within the 5.2 second clip.
        synth.Tone(Slump - Wound - 0.1f, 0.6f, 500, 180, Wave.Triangle, 0.5f, decay: 4);
    }, 0.35f);

    /// <summary>A big key turns in its back, and it marches on the spot like a clockwork toy until the spring runs down.</summary>
    public static PetAction WindUp { get; } = new("WindUp", Photos.Of(() => Key, 0, 0), MarchMotion(), act =>
    {
        // The key mesh stands along +y, so it is turned by -90 about x to lay its stem along z,
        // out of the back. That is why the clip below turns it about z.
        var key = act.Character.Attach(Bone.Chest, new Node("Key") { LocalPosition = new(0, 0.85f, -0.36f), Children = { Key.Turned(-90, 0, 0).ToNode("Key", Material.Glossy) } });
        var turning = new Clip(loop: true) { { 0, Pose.Rest.Turn("Key", 0, 0, 0) }, { 0.4f, Pose.Rest.Turn("Key", 0, 0, 180) }, { 0.8f, Pose.Rest.Turn("Key", 0, 0, 360) } }.Linear();
        act.Show(key, 0.2f, Seconds - 0.2f, turning);
        act.Sound(Sounds.Pop, 0.2f);
        act.Sound(Winding, 0.3f);
        act.Sound(Clockwork, Wound);
        act.Emit(Effects.Notes with { Duration = RunDown - Wound }, new(0, 2.1f, 0.3f), Wound + 0.2f);
        act.Emit(Effects.Stars with { Burst = 5 }, new(0, 2, 0.3f), Slump);
        act.Say((0.25f, act.Voice.Huh), (Slump + 0.6f, act.Voice.Whoa), (Seconds - 0.8f, act.Voice.Giggle));
    });

    /// <summary>A cupcake along +y, pink icing and a cherry on top, about 0.35 long.</summary>
    public static Mesh Cupcake => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0), (0.08f, 0), (0.11f, 0.13f), (0, 0.13f)).Painted(0x7ACBEA, 0xA8E0F4),
        new Clay
        {
            Lump.Ball(new(0, 0.16f, 0), new Vector3(0.13f, 0.06f, 0.13f)).Fillet(0.03f),
            Lump.Ball(new(0, 0.21f, 0), new Vector3(0.09f, 0.05f, 0.09f)).Fillet(0.03f),
            Lump.Ball(new(0, 0.25f, 0), new Vector3(0.05f, 0.04f, 0.05f)).Fillet(0.03f),
        }.ToMesh(0.01f).Painted(0xFF9AC2, 0xFFC2DA),
        Shapes.Sphere(0.035f, 8).Painted(0xE8203A).Moved(0, 0.3f, 0)));

    /// <summary>A wind-up key: a stem and a two-looped handle, in its own space along +y.</summary>
    private static Mesh Key => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.04f, 0.45f, 8).Painted(0xE0B43A),
        Shapes.Torus(0.15f, 0.05f, 16).Turned(90, 0, 0).Painted(0xFFD23F).Moved(0.16f, 0.5f, 0),
        Shapes.Torus(0.15f, 0.05f, 16).Turned(90, 0, 0).Painted(0xFFD23F).Moved(-0.16f, 0.5f, 0),
        Shapes.Sphere(0.06f, 8).Painted(0xE0B43A).Moved(0, 0.47f, 0)));

    /// <summary>
    /// Builds the march in a loop because its steps lengthen, which a fixed interval could not
    /// give.
    /// </summary>
    private static Clip MarchMotion()
    {
        var stiff = Stand.Arms(20, 0, 0).Head(0).Set(Face.Brows, 0.6f).Mouth(0.3f, 1);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.3f, Stand.Head(10, -30).Gaze(-0.8f, 0).Surprised().Whole(0, 40, 0) },
            { Wound - 0.3f, Stand.Arms(30, 0, 20).Head(0, -20).Whole(0, 40, 2).Squash(0.04f).Happy() },
            { Wound, stiff },
        };
        // Starts one step after Wound, on the second tick of Clockwork. Keys fall every 0.25 from
        // 1.85 to 5.6, then at 5.9125, matching the ticks at 4.0 and 4.3125 once Wound is added.
        var (time, step, i) = (Wound + 0.25f, 0.25f, 0);
        for (; time < Slump - 0.1f; i++)
        {
            // Even steps swing the right leg one way and odd steps the other. Each arm swings
            // against the leg on its own side, as in a real march.
            var side = i % 2 == 0 ? 1 : -1;
            var march = stiff.RightLeg(side * 28).LeftLeg(-side * 28).RightArm(20, -side * 40).LeftArm(20, side * 40).Whole(0, side * 8, 0).Aloft(0.04f);
            // The key at 5.35 still laughs; those at 5.6 and 5.9125 are past RunDown, so the head
            // droops and the eyes half close.
            clip.Add(time, time > RunDown ? march.Head(14, 0, side * 6).EyesShut(0.5f) : march.Laughing());
            time += step;
            step *= time > RunDown ? 1.25f : 1;
        }

        var slumped = Stand.Lean(24).Head(30).Arms(10, 10).EyesShut().Mouth(0.2f, -0.5f).Crouch(10);
        clip.Add(Slump, slumped);
        clip.Add(Slump + 0.6f, slumped.Head(36, 0, 10));
        clip.Add(Slump + 0.9f, Stand.Aloft(0.1f).Arms(90, 0, 10).Surprised().Ears(-20));
        clip.Add(Seconds - 0.6f, Stand.Arms(30, 20, 60, 25).Laughing());
        clip.Add(Seconds, Stand);
        return clip;
    }
}
