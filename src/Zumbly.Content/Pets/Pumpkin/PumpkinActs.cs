/*
 * Builds the pumpkin's Harvest and Jig actions, and the toffee apple mesh that its snack uses.
 * Each action pairs a motion clip for the pet with a callback that schedules props, sounds,
 * effects and voice lines on the act. Both halves count seconds from the start of the action, so
 * they are kept in step through shared constants, the Steps table and a few literal times that
 * have to match by hand.
 */
using Zumbly.Art.Scenery.Places;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Pumpkin;

/// <summary>The pumpkin's own actions: a giant pumpkin that it grows, and a dance that its little pumpkins join.</summary>
public static class PumpkinActs
{
    /// <summary>
    /// Seconds into Harvest at which the giant pumpkin appears, is about full size, and bursts. The
    /// pats between 3.8 and 4.5 are literals, so they fall between Ripe and Pop only while these
    /// values leave room for them.
    /// </summary>
    private const float Sprout = 0.8f, Ripe = 3.2f, Pop = 5.3f;

    /// <summary>Where the giant pumpkin grows: beside the pet on its right, a little behind.</summary>
    private static readonly Vector3 GiantSpot = new(-1, 0, -0.6f);

    /// <summary>
    /// Times of the jig's kicks, 0.6 apart to fall on every second note of JigTune. This must stay
    /// above Jig: static initialisers run in textual order, and Jig's calls JigMotion, which would
    /// find the array still null.
    /// </summary>
    private static readonly float[] Steps = [0.6f, 1.2f, 1.8f, 2.4f, 3, 3.6f, 4.2f, 4.8f];

    /// <summary>
    /// Lasts 3.2 - 0.8 + 0.6 = 3 seconds. It is played from Sprout, so the bells at 2.4 ring at 0.8
    /// + 2.4 = 3.2, which is Ripe; that 2.4 does not follow the constants.
    /// </summary>
    private static readonly AudioClip Growing = Synth.Clip("Growing", Ripe - Sprout + 0.6f, synth =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The pitches climb from 220 and 300 to 500 and 660, and the last tone ends at 1.92 +
            // 0.4 = 2.32, just ahead of the bells.
            synth.Tone(i * 0.48f, 0.4f, 220 + i * 70, 300 + i * 90, Wave.Triangle, 0.7f, decay: 5, wobble: 0.05f, wobbleRate: 14);
        }

        synth.Notes(2.4f, 0.08f, Instrument.Bell, 79, 84, 88);
    }, 0.4f);

    /// <summary>A bouncy harvest tune: bass, claps and a pluck.</summary>
    private static readonly AudioClip JigTune = Synth.Clip("Pumpkin jig", 5.4f, synth =>
    {
        float[] tune = [67, 71, 74, 71, 72, 76, 74, 71, 67, 71, 74, 79, 78, 74, 76, 79];
        foreach (var (i, note) in tune.Index())
        {
            synth.Note(0.3f + i * 0.3f, 0.28f, note, Instrument.Pluck, 0.6f);
            // Even notes get a kick and a bass two octaves down, odd ones a snare. Note 1 starts
            // at 0.6, so the dancer's kicks meet the snares.
            if (i % 2 == 0)
            {
                synth.Note(0.3f + i * 0.3f, 0.5f, note - 24, Instrument.Bass, 0.7f);
                synth.Kick(0.3f + i * 0.3f, 0.6f);
            }
            else
            {
                synth.Snare(0.3f + i * 0.3f, 0.4f);
            }
        }
    }, 0.45f);

    /// <summary>A giant pumpkin comes up out of the ground beside it, grows, and bursts into seeds when it is patted.</summary>
    public static PetAction Harvest { get; } = new("Harvest", Photos.Of(() => Pumpkins.Giant, 20, 14), HarvestMotion(), act =>
    {
        // Keys count from Sprout, not from the start of the action, so the last one is at 5.3 -
        // 0.8 = 4.5, the moment of the burst.
        var grow = new Clip
        {
            { 0, Pose.Rest.Scale("", 0) },
            { 0.5f, Pose.Rest.Scale("", 0.3f, 0.25f, 0.3f) },
            { 1.2f, Pose.Rest.Scale("", 0.55f, 0.6f, 0.55f) },
            { 1.6f, Pose.Rest.Scale("", 0.6f, 0.5f, 0.6f) },
            { 2.2f, Pose.Rest.Scale("", 1.05f, 1.15f, 1.05f) },
            { 2.5f, Pose.Rest.Scale("", 1.1f, 0.9f, 1.1f) },
            { 2.8f, Pose.Rest },
            { Pop - Sprout - 0.15f, Pose.Rest.Scale("", 1.2f, 0.8f, 1.2f) },
            { Pop - Sprout, Pose.Rest.Scale("", 0) },
        };
        act.Place(Pumpkins.Giant.Scaled(0.8f).ToNode("Giant", Material.Glossy, GiantSpot), Sprout, Pop, grow);
        act.Sound(Growing, Sprout);
        // These match the squashed pat poses at 3.9 and 4.5 in HarvestMotion; move them together.
        act.Sound(Sounds.Bonk, 3.9f, 4.5f);
        act.Sound(Sounds.Pop, Pop);
        act.Emit(Effects.Dust, GiantSpot + new Vector3(0, 0.05f, 0), Sprout);
        act.Emit(Effects.Confetti with { Texture = Specks.Dot, Colors = [0xFFF2C8, 0xF6D890], Burst = 26 }, GiantSpot + new Vector3(0, 0.5f, 0.2f), Pop);
        act.Say((0.2f, act.Voice.Huh), (Ripe, act.Voice.Wow), (Pop + 0.3f, act.Voice.Laugh));
    });

    /// <summary>Dances a jig while every little pumpkin round it gets up and dances too.</summary>
    public static PetAction Jig { get; } = new("Jig", Photos.Of(() => Pumpkins.Small(0), 20, 14), JigMotion(), act =>
    {
        // Ends at 4.8 + 0.4 = 5.2, just before the pet's closing pose at 5.3.
        act.Add(new PumpkinChorus { MoveTime = Steps[^1] + 0.4f });
        act.Sound(JigTune, 0);
        act.Emit(Effects.Notes with { Duration = 4.4f }, new(0, 1.2f, 0.2f), 0.4f);
        act.Emit(Effects.FallingLeaves with { Colors = [0xF08A2E, 0xF6C33A, 0xE0543A], Rate = 8, Duration = 4 }, new(0, 3.4f, 0.8f), 0.3f);
        act.Say((0.2f, act.Voice.Hooray), (Steps[^1] + 0.3f, act.Voice.Giggle));
    });

    /// <summary>A toffee apple on a stick along +y, about 0.45 long.</summary>
    public static Mesh ToffeeApple => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.018f, 0.26f, 8).Painted(0xE8D2A0),
        new Clay
        {
            Lump.Ball(new(0, 0.34f, 0), new Vector3(0.11f, 0.1f, 0.11f)).Fillet(0.03f),
            Lump.Ball(new(0, 0.44f, 0), 0.035f).Cut().Fillet(0.04f),
        }.ToMesh(0.014f).Painted(point => point.Y < 0.3f ? 0xB8421E : 0xD8281E),
        Shapes.Leaf(0.07f, 0.035f).Turned(0, 0, -50).Painted(0x5FAE4A).Moved(0.01f, 0.43f, 0)));

    private static Clip HarvestMotion()
    {
        var watching = Stand.Head(8, -24, -6).Gaze(-0.8f, -0.5f).Lean(0, -14);
        var pat = Stand.RightArm(80, 50, 20, 30).Lean(8, -24).Head(4, -20).Happy();
        return new Clip
        {
            { 0, Stand },
            { 0.4f, watching.Arms(30, 30, 40).Surprised() },
            { 1.6f, watching.Crouch(20).Arms(50, 40, 70).Surprised() },
            { Ripe - 0.4f, watching.Head(-6, -24, 0).Aloft(0.1f).Arms(110).Happy() },
            { Ripe, watching.Arms(120, 0, 0, 0, 30).Laughing() },
            { 3.8f, pat },
            { 3.9f, pat.RightArm(70, 50, 40, 30).Squash(0.04f) },
            { 4.4f, pat },
            { 4.5f, pat.RightArm(70, 50, 40, 30).Squash(0.04f) },
            { Pop - 0.1f, Stand.Lean(0, -20).Arms(40, 30).Happy() },
            { Pop + 0.2f, Stand.Lean(-10, -20).Arms(90, -20).Squash(-0.05f).Surprised() },
            { Pop + 0.9f, 0.2f, 4, Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, 6), Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, -6) },
            { 7, Stand },
        };
    }

    private static Clip JigMotion()
    {
        // The closing keys go in before the steps, so this relies on the clip ordering its keys by
        // time. The last crouch, at 4.8 + 0.3 = 5.1, still comes before the 5.3 pose.
        var clip = new Clip { { 0, Stand }, { Steps[^1] + 0.5f, Stand.Laughing().Arms(110, 0, 0, 0, 30) }, { Steps[^1] + 1.2f, Stand } };
        foreach (var (i, step) in Steps.Index())
        {
            var kick = Stand.RightLeg(40, 30).LeftLeg(0, 10).Arms(100, 0, 30, 0, 40).Lean(0, 0, 8).Whole(0, 20, 0).Head(0, 0, 10).Laughing().Aloft(0.08f);
            // Odd steps use the mirrored pose, so the kicking leg alternates.
            clip.Add(step, i % 2 == 0 ? kick : kick.Flipped());
            clip.Add(step + 0.3f, Stand.Crouch(18).Arms(60, 20, 50).Happy().Squash(0.05f));
        }

        return clip;
    }
}
