/*
 * Builds three actions for the girl, pairing for each a motion clip with a callback that stages
 * its props, sounds and particles on the same clock. The selfies and the guitar take their beats
 * from shared tables, which drive both the keys of the motion and the sounds, while the catwalk
 * repeats its flash times in its callback and its motion. The static fields stand above the
 * actions because initialisers run from top to bottom and the motions read those tables at once.
 * The callbacks run only when a scene is staged.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.PrettyGirl;

/// <summary>The pretty girl's own actions: selfies with a flash, a song on her guitar, and a strut down the catwalk.</summary>
public static class PrettyGirlActs
{
    /// <summary>
    /// Each is the time of its motion's last key and so sets how long the action runs.
    /// </summary>
    private const float SelfieSeconds = 5.6f, GuitarSeconds = 6.4f, CatwalkSeconds = 6;

    /// <summary>
    /// Read by the shutter sound, the flash particles and SelfieMotion, which needs a pose for each
    /// entry: a fourth flash without a fourth pose would index past the end of its array.
    /// </summary>
    private static readonly float[] Flashes = [1.4f, 2.9f, 4.3f];
    /// <summary>
    /// Read by the song and by GuitarMotion, so that the hand moves when the strings sound. Both
    /// count from the start of the action because the song is played at 0.
    /// </summary>
    private static readonly float[] Strums = [0.8f, 1.4f, 2, 2.6f, 3.2f, 3.8f, 4.4f, 5];

    /// <summary>
    /// The arm that holds the phone up, shared by the selfie poses, which vary the rest of the body
    /// around it.
    /// </summary>
    private static readonly Pose Phone = Stand.RightArm(95, 60, 25, 10).LeftArm(20, 20, 30).Head(-8, -12).Gaze(-0.5f, 0.4f);

    /// <summary>
    /// All 14 sparks come in one burst; with a rate of 0 none trickle out after it, which keeps the
    /// flash short.
    /// </summary>
    private static readonly ParticleStyle Flash = Effects.Sparkles with { Colors = [Color.White, 0xFFF6C8], Burst = 14, Rate = 0, Size = (0.12f, 0.3f), Duration = 0.1f };

    private static readonly AudioClip Shutter = Synth.Clip("Shutter", 0.3f, synth =>
    {
        synth.Noise(0, 0.04f, 4000, 3000, 0.8f, decay: 60);
        synth.Noise(0.08f, 0.05f, 2600, 2000, 0.7f, decay: 50);
    }, 0.4f);

    /// <summary>A bright little strumming tune in G.</summary>
    private static readonly AudioClip Song = Synth.Clip("Guitar", GuitarSeconds, synth =>
    {
        float[][] chords = [[55, 59, 62, 67], [60, 64, 67, 72], [62, 66, 69, 74], [55, 59, 62, 67]];
        foreach (var (i, strum) in Strums.Index())
        {
            // Whole-number division gives each chord two strums: 0 and 1 take the first, 2 and 3
            // the second, up to 6 and 7 on the fourth, which is the first chord again and brings
            // the tune home. The remainder lets a longer strum table start over.
            var chord = chords[i / 2 % chords.Length];
            foreach (var (j, note) in chord.Index())
            {
                // Each string sounds 0.018 after the one before, so the fourth trails by 0.054 and
                // the chord is heard as a stroke across the strings and not as one block.
                synth.Note(strum + j * 0.018f, 0.9f, note, Instrument.Pluck, 0.5f);
            }
        }

        // Seven notes 0.3 apart fill 1.1 to 3.2, which leaves a short breath before the second
        // phrase at 3.5.
        synth.Notes(1.1f, 0.3f, Instrument.Flute, 79, 81, 83, 86, 83, 81, 79);
        synth.Notes(3.5f, 0.3f, Instrument.Flute, 79, 81, 83, 84, 86, 83, 79);
    }, 0.4f);

    /// <summary>Cheerful music for the catwalk, with a beat.</summary>
    private static readonly AudioClip Runway = Synth.Clip("Catwalk", CatwalkSeconds, synth =>
    {
        for (var beat = 0; beat < 22; beat++)
        {
            // Beats are 0.26 apart, the last at 0.2 + 21 * 0.26 = 5.66. With its bass note of 0.22
            // it ends at 5.88, just within the 6 seconds of the clip.
            var t = 0.2f + beat * 0.26f;
            if (beat % 2 == 0)
            {
                synth.Kick(t, 0.7f);
            }
            else
            {
                synth.Hat(t, 0.9f);
            }

            // The bass changes every two beats: 45 for beats 0 and 1, 48 for 2 and 3, then over
            // again.
            synth.Note(t, 0.22f, beat % 4 < 2 ? 45 : 48, Instrument.Bass, 0.5f);
        }

        // A step of 0.52 is two beats, so the melody stays on the kicks; change it together with
        // the 0.26 above.
        synth.Notes(0.2f, 0.52f, Instrument.Chip, 69, 72, 76, 74, 72, 76, 79, 76, 72, 69);
    }, 0.35f);

    /// <summary>She holds her phone up, strikes a pose for three selfies, and admires them.</summary>
    public static PetAction Selfie { get; } = new("Selfie", Photos.Of(() => PhoneMesh, 10, 10), SelfieMotion(), act =>
    {
        // The mesh is raised by 0.05 so that the hand grips the phone below its middle. No clip is
        // passed, so Hold adds its own PopIn.
        act.Hold(Bone.HandR, new("Phone") { Children = { PhoneMesh.Turned(0, 0, 0).Moved(0, 0.05f, 0).ToNode(material: Material.Glossy) } }, 0.4f, SelfieSeconds - 0.3f);
        act.Sound(Sounds.Pop, 0.4f);
        act.Sound(Shutter, Flashes);
        var height = act.Character.Design.Height;
        foreach (var flash in Flashes)
        {
            act.Emit(Flash, new(-0.45f, height - 0.1f, 0.35f), flash);
        }

        act.Emit(Effects.Hearts, new(0, height - 0.2f, 0.4f), 5);
        act.Say((0.9f, act.Voice.Giggle), (2.9f, act.Voice.Wow), (5, act.Voice.Laugh));
    });

    /// <summary>She strums a song on her guitar, tapping her foot, and notes float up.</summary>
    public static PetAction Guitar { get; } = new("Guitar", Photos.Of(() => GuitarMesh, 0, 10), GuitarMotion(), act =>
    {
        var guitar = new Node("Guitar") { Children = { GuitarMesh.Turned(0, 0, 62).Moved(0.1f, -0.16f, 0.27f).ToNode(material: Material.Glossy) } };
        // Hung on the chest and not on a hand, so the guitar follows the body while the right arm
        // strums.
        act.Hold(Bone.Chest, guitar, 0.3f, GuitarSeconds - 0.3f);
        act.Sound(Sounds.Pop, 0.3f);
        act.Sound(Song, 0);
        // From 0.8 the notes run for 4.8 seconds, to 5.6, where GuitarMotion has her lean back
        // after the last strum.
        act.Emit(Effects.Notes with { Duration = 4.8f }, new(0.3f, act.Character.Design.Height - 0.4f, 0.3f), 0.8f);
        act.Say((5.8f, act.Voice.Hooray));
    });

    /// <summary>She struts to the front as on a catwalk, turns with a hand on her hip, and cameras flash.</summary>
    public static PetAction Catwalk { get; } = new("Catwalk", Photos.Of(() => Star, 0, 0), CatwalkMotion(), act =>
    {
        act.Sound(Runway, 0);
        var height = act.Character.Design.Height;
        // The same times as four of the poses in CatwalkMotion; move them together. Even flashes
        // come from x = -1.4 and odd ones from 1.4, as if from cameras on both sides of her.
        foreach (var (i, flash) in new[] { 2.1f, 2.6f, 3.4f, 4.2f }.Index())
        {
            act.Emit(Flash, new(i % 2 == 0 ? -1.4f : 1.4f, height * 0.7f, 1.4f), flash);
            act.Sound(Shutter, flash);
        }

        act.Emit(Effects.Confetti, new(0, height + 0.6f, 0.6f), 4.4f);
        act.Say((2.4f, act.Voice.Giggle), (4.6f, act.Voice.Hooray));
    });

    /// <summary>A cone of strawberry ice cream with a cherry, along +y, about 0.45 long.</summary>
    public static Mesh IceCream => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.08f, 0.26f, 12).Turned(180, 0, 0).Painted(point => (int)MathF.Floor((point.X + point.Y) * 30 + 40) % 2 == 0 ? 0xE0A050 : 0xC8863A).Moved(0, 0.26f, 0),
        new Clay { Lump.Ball(new(0, 0.3f, 0), 0.1f).Fillet(0.03f), Lump.Ball(new(0, 0.38f, 0), 0.075f).Fillet(0.03f) }.ToMesh(0.012f).Painted(0xFFA6C8),
        Shapes.Sphere(0.035f, 10).Painted(0xE8202E).Moved(0, 0.47f, 0)));

    /// <summary>A phone in a pink case, its screen facing -z, about 0.2 tall.</summary>
    private static Mesh PhoneMesh => Once.Make(() => Shapes.Join(
        Shapes.Box(0.11f, 0.2f, 0.02f, 0.015f).Painted(0xFF6FA8),
        Shapes.Box(0.095f, 0.17f, 0.004f).Painted(0x6FCBF5, 0xBDEBFF).Moved(0, 0, -0.011f),
        Shapes.Sphere(0.012f, 8).Painted(0x2A2A36).Moved(-0.03f, 0.07f, 0.011f)));

    /// <summary>A little acoustic guitar, its neck along +y.</summary>
    private static Mesh GuitarMesh => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Ball(new(0, 0, 0), new Vector3(0.2f, 0.18f, 0.06f)).Fillet(0.04f),
            Lump.Ball(new(0, 0.22f, 0), new Vector3(0.15f, 0.14f, 0.055f)).Fillet(0.06f),
        }.ToMesh(0.015f).Painted(0xE8904A, 0xFFB86A),
        Shapes.Cylinder(0.05f, 0.01f, 14).Turned(90, 0, 0).Painted(0x3A2018).Moved(0, 0.12f, 0.06f),
        Shapes.Box(0.05f, 0.46f, 0.03f, 0.01f).Painted(0x6A3A20).Moved(0, 0.54f, 0.03f),
        Shapes.Box(0.08f, 0.1f, 0.035f, 0.015f).Painted(0x4A2A18).Moved(0, 0.8f, 0.03f)));

    /// <summary>
    /// Serves only as the picture of the catwalk action; the staging never puts it in the scene.
    /// </summary>
    private static Mesh Star => Once.Make(() => Shapes.Star(0.3f, 0.08f).Painted(0xFFD23F, 0xFFF0A0));

    private static Clip SelfieMotion()
    {
        var clip = new Clip
        {
            { 0, Stand },
            { 0.4f, Stand.RightArm(60, 40, 60).Happy() },
            { 0.8f, Phone.Happy() },
        };
        // One pose for each entry of Flashes, in the same order.
        Pose[] poses =
        [
            Phone.Lean(0, 0, -8).Head(-8, -22, -12).Laughing(),
            Phone.LeftArm(150, 10, 40).Head(-4, -16, 10).Happy(),
            Phone.Lean(6, -10).LeftArm(40, 60, 120, 30).Head(-10, -24, -6).Mouth(0.3f, -0.4f, 0.8f),
        ];
        foreach (var (i, flash) in Flashes.Index())
        {
            // She is in the pose 0.4 before the flash and keeps it until 0.2 after, with a slight
            // squash. For the flash at 1.4 that is 1.0 to 1.6, which leaves 0.9 to change before
            // the next pose at 2.5.
            clip.Add(flash - 0.4f, poses[i]);
            clip.Add(flash + 0.2f, poses[i].Squash(0.02f));
        }

        clip.Add(4.8f, Stand.RightArm(40, 50, 80).Head(14, 0).Gaze(0, -1).Happy());
        clip.Add(5.2f, Stand.RightArm(40, 50, 80).Head(10, 0).Laughing());
        clip.Add(SelfieSeconds, Stand);
        return clip;
    }

    private static Clip GuitarMotion()
    {
        var hold = Stand.RightArm(24, 50, 40, -10).LeftArm(40, 70, 60, 30).Head(8, 0, 8).Happy();
        var clip = new Clip
        {
            { 0, Stand },
            { 0.3f, Stand.Crouch(10).Arms(40, 50, 70).Happy() },
            { 0.7f, hold },
        };
        foreach (var (i, strum) in Strums.Index())
        {
            var side = i % 2 == 0 ? 1 : -1;
            // The arm is at 34 a tenth of a second before the strum and at 14 a tenth after, so
            // the sound falls in mid-stroke. The head swaps sides at each strum, and the right leg
            // lifts on the even ones only, which makes the foot tap.
            clip.Add(strum - 0.1f, hold.RightArm(34, 50, 40, -10).Head(6, 0, side * 10).RightLeg(side > 0 ? 6 : 0, 0).Content());
            clip.Add(strum + 0.1f, hold.RightArm(14, 50, 40, -10).Head(10, 0, side * 12).Squash(0.02f).Laughing());
        }

        clip.Add(5.6f, hold.Lean(-8).Head(-12).Laughing());
        clip.Add(GuitarSeconds, Stand);
        return clip;
    }

    private static Clip CatwalkMotion()
    {
        var hipHand = Stand.RightArm(30, 60, 120, 30).LeftArm(20, 10, 30).Head(-4, 0, -6).Happy();
        var clip = new Clip { { 0, Stand } };

        // Four long steps forward, one foot crossing in front of the other, swinging her hips.
        for (var step = 0; step < 4; step++)
        {
            var side = step % 2 == 0 ? 1 : -1;
            var t = 0.3f + step * 0.4f;
            // Each step covers 0.13: this key, in mid-stride, adds 0.06, and the one 0.2 later the
            // full 0.13. After the fourth step she is at 3 * 0.13 + 0.13 = 0.52.
            var walk = Stand.Whole(0, 0, side * 4).Lean(0, side * 6).Arms(20, side * 20, 30).Content().Shift(0, 0.02f, step * 0.13f + 0.06f);
            clip.Add(t, side > 0 ? walk.RightLeg(30, 0).LeftLeg(-16, 0) : walk.LeftLeg(30, 0).RightLeg(-16, 0));
            clip.Add(t + 0.2f, Stand.Arms(20, 20, 30).Content().Shift(0, 0, step * 0.13f + 0.13f));
        }

        // Starts from the 0.52 where the last step ended; another value would make her slide.
        var front = hipHand.Shift(0, 0, 0.52f);
        clip.Add(2.1f, front);
        clip.Add(2.6f, front.Whole(0, 30, 0).LeftArm(150, 10, 20).Laughing());
        clip.Add(3.4f, front.Whole(0, -30, 0).Head(-6, -10, 8).Mouth(0.3f, -0.4f, 0.8f));
        clip.Add(4.2f, front.Whole(0, 0, 0).Arms(150, 0, 10).Aloft(0.1f).Laughing());
        clip.Add(4.8f, front.Whole(0, 180, 0));
        // The heading goes on from 180 to 360 instead of back to 0, so the angles keep running one
        // way while she returns to her spot. A full turn faces as Stand does, so the end matches
        // the start.
        clip.Add(5.4f, Stand.Whole(0, 360, 0).Shift(0, 0, 0.2f));
        clip.Add(CatwalkSeconds, Stand.Whole(0, 360, 0));
        return clip;
    }
}
