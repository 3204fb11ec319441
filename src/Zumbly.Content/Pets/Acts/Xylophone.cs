/*
 * Plays a twelve-note tune whose sound and arm strokes come from the same two arrays. Tune holds
 * the beats and Melody the pitch for each, matched by position. Plinks turns them into one audio
 * clip that starts with the action, and PlayMotion turns them into strokes, so the two stay
 * together without further timing. Finish marks the closing run, from which the exit of the bench,
 * mallets and pet is timed.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A tune on a little xylophone with two mallets, and a run up the bars to finish.</summary>
public static class Xylophone
{
    /// <summary>
    /// The last note starts at 4 and lasts 0.5 s, so the run at 4.6 begins after it has ended.
    /// </summary>
    private const float Finish = 4.6f;

    /// <summary>
    /// Needs as many entries as Melody: Zip would silently drop the extra ones, while PlayMotion
    /// would fail on a beat without a pitch. Both arrays must stand above Action, whose initializer
    /// calls PlayMotion.
    /// </summary>
    private static readonly float[] Tune = [0.7f, 1, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f, 2.8f, 3.1f, 3.4f, 3.7f, 4];

    private static readonly float[] Melody = [72, 74, 76, 72, 76, 79, 79, 77, 76, 74, 72, 84];

    private static readonly Color[] Bars = [0xFF5A6A, 0xFF9A3C, 0xFFD23F, 0x7CD65A, 0x4AB8FF, 0x9A7CFF];

    private static readonly AudioClip Plinks = Synth.Clip("Xylophone", Finish + 1, synth =>
    {
        foreach (var (beat, note) in Tune.Zip(Melody))
        {
            synth.Note(beat, 0.5f, note, Instrument.Marimba, 0.8f);
        }

        synth.Notes(Finish, 0.06f, Instrument.Bell, 84, 88, 91, 96);
    }, 0.45f);

    public static PetAction Action { get; } = new("Xylophone", Photos.Of(() => Shapes.Join(Bench, Mallet.Turned(20, -70, 0).Moved(0.3f, 0.35f, -0.1f)), 0, 40), PlayMotion(), act =>
    {
        var bench = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.25f, Pose.Rest.Scale("", 1.12f) }, { 0.4f, Pose.Rest }, { Finish + 0.9f, Pose.Rest }, { Finish + 1.2f, Pose.Rest.Scale("", 0) } };
        act.Place(Bench.ToNode("Xylophone", Material.Glossy, new(0, 0, 0.62f)), motion: bench);
        act.Hold(Bone.HandR, Mallet.Turned(60, 0, 0).ToNode("Mallet"), until: Finish + 1);
        act.Hold(Bone.HandL, Mallet.Turned(60, 0, 0).ToNode("Mallet"), until: Finish + 1);
        act.Sound(Plinks, 0);
        // From 0.7 s for 3.4 s, which ends at 4.1, just after the last beat.
        act.Emit(Effects.Notes with { Duration = 3.4f }, new(0, 0.9f, 0.4f), Tune[0]);
        act.Emit(Effects.Sparkles with { Duration = 1 }, new(0, 1.4f, 0.6f), Finish);
        act.Say((Finish + 0.4f, act.Voice.Hooray));
    });

    /// <summary>Six coloured bars on a little stand, long to the pet's right.</summary>
    private static Mesh Bench => Once.Make(() => Shapes.Join(
    [
        Shapes.Box(0.06f, 0.42f, 0.06f, 0.02f).Painted(0x9A6A48).Moved(-0.36f, 0.21f, 0),
        Shapes.Box(0.06f, 0.42f, 0.06f, 0.02f).Painted(0x9A6A48).Moved(0.36f, 0.21f, 0),
        Shapes.Box(0.86f, 0.05f, 0.34f, 0.02f).Painted(0xB07A52).Moved(0, 0.42f, 0),
        .. Bars.Select((colour, i) => Shapes.Box(0.1f, 0.05f, 0.3f - i * 0.025f, 0.02f).Painted(colour).Moved(-0.3f + i * 0.12f, 0.47f, 0)),
    ]));

    private static Mesh Mallet => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.012f, 0.34f, 6).Painted(0xE8D2A8),
        Shapes.Sphere(0.04f, 8).Painted(0xFF6F91).Moved(0, 0.34f, 0)));

    private static Clip PlayMotion()
    {
        var ready = Stand.Crouch(8).Arms(30, 44, 60, -10).Head(14).Gaze(0, -0.6f).Happy();
        var clip = new Clip { { 0, Stand }, { 0.5f, ready } };
        foreach (var (i, beat) in Tune.Index())
        {
            // Turns the pitch into a place along the bars: 72 gives 0, 76 gives 0.33 and 84 gives
            // 1. A pitch outside 72 to 84 would swing the arm past the ends.
            var reach = (Melody[i] - 72) / 12f;
            var hit = ready.RightArm(16 + reach * 10, 40, 10, 10 - reach * 30).LeftArm(44, 50, 70, -18).Lean(6, 0, (reach - 0.5f) * 10).Head(18, (reach - 0.5f) * 20);
            // The mallet lifts 0.12 s before each beat, and even beats use the right hand, odd
            // ones the left. The first lift, at 0.58, has to come after the ready pose at 0.5.
            clip.Add(beat - 0.12f, (i % 2 == 0 ? ready : ready.Flipped()).Head(10, (reach - 0.5f) * 20));
            clip.Add(beat, i % 2 == 0 ? hit : hit.Flipped().Laughing());
        }

        clip.Add(Finish - 0.2f, ready.Arms(40, 40, 40));
        clip.Add(Finish, ready.RightArm(20, 40, 10, -20).Lean(4, 0, 6));
        clip.Add(Finish + 0.3f, Stand.Arms(130, 0, 10, 0, 30).Aloft(0.12f).Laughing());
        clip.Add(Finish + 0.9f, Stand.Arms(110, 0, 20).Happy());
        clip.Add(Finish + 1.3f, Stand);
        return clip;
    }
}
