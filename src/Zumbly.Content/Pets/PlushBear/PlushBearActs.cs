/*
 * Builds the bear's two actions, each a PetAction made of a name, a photo of its prop, a motion
 * clip and a staging callback. The motion is made while the class is initialised; the callback
 * runs later, when PetScene.Build stages the pet's actions, and hangs props, sounds, particles and
 * speech on the ActionStage it is given. Only the times tie the two halves together: both count
 * seconds from the start of the action, so a key moved in one has to be moved in the other.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.PlushBear;

/// <summary>The plush bear's own: a squeezy cuddle that squeaks, and a music box that plays it to sleep.</summary>
public static class PlushBearActs
{
    /// <summary>
    /// The two lengths are the last keys of their motions, and ActionStage.Seconds comes from the
    /// motion's length. Staging and motion share Asleep, so the snores start as the eyes close.
    /// </summary>
    private const float CuddleSeconds = 4.2f, Lid = 0.9f, Asleep = 4.6f, LullabySeconds = 7.4f;

    private static readonly AudioClip Squeak = Synth.Clip("Squeak", 0.35f, synth =>
    {
        synth.Tone(0, 0.16f, 900, 1500, Wave.Triangle, 0.6f, decay: 6);
        synth.Tone(0.17f, 0.16f, 1300, 800, Wave.Triangle, 0.5f, decay: 6);
    }, 0.35f);

    private static readonly AudioClip Lullaby = Synth.Clip("Lullaby", LullabySeconds - Lid, synth =>
    {
        float[] tune = [76, 79, 84, 79, 76, 79, 74, 72, 76, 79, 84, 79, 77, 76, 74, 72];
        for (var i = 0; i < tune.Length; i++)
        {
            // The sixteenth note starts at 15 * 0.38 = 5.7 and ends at 6.2, inside the clip's 7.4
            // - 0.9 = 6.5 seconds. The volume sinks from 0.4 to 0.4 * (1 - 15 / 24) = 0.15, so the
            // tune fades but stays audible.
            synth.Note(i * 0.38f, 0.5f, tune[i], Instrument.Bell, 0.4f * (1 - i / 24f));
        }
    }, 0.35f);

    private static readonly AudioClip Snore = Synth.Clip("Snore", 1.6f, synth =>
    {
        synth.Noise(0, 0.7f, 300, 500, 0.3f, attack: 0.3f);
        synth.Tone(0.9f, 0.6f, 700, 1100, Wave.Sine, 0.15f, attack: 0.2f, decay: 3);
    }, 0.3f);

    public static PetAction Cuddle { get; } = new("Cuddle", Photos.Of(() => HeartCushion, 0, 10), CuddleMotion(), act =>
    {
        // The cushion is hugged to the tummy, in front of the heart sewn on it.
        var cushion = act.Character.Attach(Bone.Chest, new Node("Cushion") { LocalPosition = new(0, 0.86f, 0.46f), Children = { HeartCushion.ToNode("Heart", Material.Matte) } });
        // Shown from 0.7 to 3.8, so the cushion is gone before the bear is back in its stand at
        // 4.2. It grows past full size, to 1.1, and settles, which reads as a pop.
        act.Show(cushion, 0.7f, CuddleSeconds - 0.4f, new Clip { { 0, Pose.Rest.Scale("", 0.2f) }, { 0.25f, Pose.Rest.Scale("", 1.1f) }, { 0.4f, Pose.Rest } });
        // These are the moments of the first three squeezes in CuddleMotion.
        act.Sound(Squeak, 1.0f, 1.7f, 2.4f);
        act.Emit(Effects.Hearts with { Burst = 10 }, new(0, act.Character.Design.Height - 0.2f, 0.4f), 1.1f);
        act.Emit(Effects.Hearts with { Burst = 10 }, new(0, act.Character.Design.Height - 0.2f, 0.4f), 2.5f);
        act.Say((0.4f, act.Voice.Wow), (1.3f, act.Voice.Giggle), (CuddleSeconds - 1.2f, act.Voice.Purr));
    });

    public static PetAction MusicBox { get; } = new("MusicBox", Photos.Of(() => Box, 20, 18), LullabyMotion(), act =>
    {
        var box = new Node("MusicBox") { LocalPosition = new(0, 0, 0.85f), Children = { Box.ToNode("Box", Material.Glossy) } };
        act.Place(box, 0.2f, LullabySeconds - 0.2f, new Clip { { 0, Pose.Rest.Scale("", 0.1f) }, { 0.3f, Pose.Rest.Scale("", 1.1f) }, { 0.45f, Pose.Rest } });
        act.Sound(Sounds.Pop, 0.2f);
        act.Sound(Lullaby, Lid);
        // The snores start 1.5 apart though the clip lasts 1.6; Sound gives each moment its own
        // node and AudioSource, so the second does not cut off the first.
        act.Sound(Snore, Asleep, Asleep + 1.5f);
        // Notes rise for 4.6 - 0.9 = 3.7 seconds and stop as the bear falls asleep, while the tune
        // itself plays on.
        act.Emit(Effects.Notes with { Duration = Asleep - Lid }, new(0, 0.5f, 0.85f), Lid);
        act.Emit(Effects.Stars with { Burst = 6 }, new(0, act.Character.Design.Height, 0.3f), Asleep);
        act.Say((0.4f, act.Voice.Huh), (LullabySeconds - 0.9f, act.Voice.Hello));
    });

    /// <summary>A plump pink heart cushion, facing +z.</summary>
    private static Mesh HeartCushion => Once.Make(() => new Clay
    {
        Lump.Ball(new(-0.09f, 0.05f, 0), new Vector3(0.13f, 0.13f, 0.08f)).Fillet(0.06f),
        Lump.Ball(new(0.09f, 0.05f, 0), new Vector3(0.13f, 0.13f, 0.08f)).Fillet(0.06f),
        Lump.Ball(new(0, -0.08f, 0), new Vector3(0.13f, 0.13f, 0.07f)).Turned(0, 0, 45).Fillet(0.06f),
    }.ToMesh(0.012f).Painted(0xE8407A, 0xFF8AB6));

    /// <summary>A little music box with its lid open and a dancer on top.</summary>
    private static Mesh Box => Once.Make(() => Shapes.Join(
        Shapes.Box(0.4f, 0.22f, 0.3f, 0.03f).Painted(0xA884F0, 0xCDB6FF).Moved(0, 0.11f, 0),
        Shapes.Box(0.42f, 0.03f, 0.3f, 0.01f).Painted(0xFFD23A).Moved(0, 0.22f, 0),
        Shapes.Box(0.4f, 0.26f, 0.03f, 0.02f).Turned(-20, 0, 0).Painted(0xA884F0, 0xCDB6FF).Moved(0, 0.35f, 0.17f),
        Shapes.Cylinder(0.012f, 0.08f, 6).Painted(0xFFD23A).Moved(0, 0.23f, 0),
        Shapes.Cone(0.05f, 0.1f, 10).Painted(0xFF8AB6).Moved(0, 0.29f, 0),
        Shapes.Sphere(0.03f, 8).Painted(0xFFE0CE).Moved(0, 0.42f, 0)));

    private static Clip CuddleMotion()
    {
        // Base of the rocking: eight keys from 1.0, 0.35 apart, alternate a squeeze to one side
        // with a stretch to the other. The last falls at 3.45, ahead of the key at 3.7.
        var hug = Stand.Arms(40, 70, 80, 45).Head(10, 0, 8).Content();
        return new()
        {
            { 0, Stand },
            { 0.4f, Stand.RightArm(60, 30, 30).Head(-6, -10).Surprised() },
            { 0.9f, hug },
            { 1.0f, 0.35f, 8, hug.Squash(0.1f).Whole(0, 0, 6).Head(10, 0, 14), hug.Squash(-0.04f).Whole(0, 0, -6).Head(10, 0, -2) },
            { CuddleSeconds - 0.5f, Stand.Arms(30, 20, 40).Happy() },
            { CuddleSeconds, Stand },
        };
    }

    private static Clip LullabyMotion()
    {
        // Base for swaying and for sleeping. The sleeping keys at 4.6, 5.35 and 6.1 swell, open
        // the mouth and swell again, so each swell meets the start of a snore.
        var sitting = Stand.Sit().Arms(30, 30, 50, 20).Head(16).Gaze(0, -0.7f);
        return new()
        {
            { 0, Stand },
            { 0.5f, Stand.Crouch(40).Lean(20).Arms(40, 50, 20).Head(20).Gaze(0, -0.9f).Happy() },
            { 1.1f, sitting.Happy() },
            { 1.6f, 0.6f, 5, sitting.Content().Whole(0, 0, 6).Head(12, 0, 10), sitting.Content().Whole(0, 0, -6).Head(12, 0, -10) },
            { Asleep - 0.3f, sitting.EyesShut().Head(30, 0, 14).Lean(10) },
            { Asleep, 0.75f, 3, sitting.EyesShut().Head(34, 0, 16).Lean(12).Squash(0.04f), sitting.EyesShut().Head(32, 0, 16).Lean(12).Mouth(0.3f) },
            { LullabySeconds - 1.0f, Stand.Sit().Arms(90, 10, 20).Surprised().Head(-8) },
            { LullabySeconds - 0.4f, Stand.Crouch(30).Lean(14).Arms(25, 35).Happy() },
            { LullabySeconds, Stand },
        };
    }
}
