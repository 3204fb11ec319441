using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Mouse;

/// <summary>The mouse's own tricks: a tune on a little xylophone, and a backflip.</summary>
public static class MouseActs
{
    private const float Finish = 4.6f, Flip = 1.1f, FlipSeconds = 0.7f;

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

    private static readonly AudioClip Swish = Synth.Clip("Flip", FlipSeconds, synth => synth.Noise(0, FlipSeconds, 500, 3200, 0.7f, decay: 3, attack: 0.25f, width: 0.4f), 0.35f);

    /// <summary>Plays a tune on a little xylophone with two mallets, and a run up the bars to finish.</summary>
    public static PetAction Xylophone { get; } = new("Xylophone", Photos.Of(() => Shapes.Join(Bench, Mallet.Turned(20, -70, 0).Moved(0.3f, 0.35f, -0.1f)), 0, 40), PlayMotion(), act =>
    {
        var bench = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.25f, Pose.Rest.Scale("", 1.12f) }, { 0.4f, Pose.Rest }, { Finish + 0.9f, Pose.Rest }, { Finish + 1.2f, Pose.Rest.Scale("", 0) } };
        act.Place(Bench.ToNode("Xylophone", Material.Glossy, new(0, 0, 0.62f)), motion: bench);
        act.Hold(Bone.HandR, Mallet.Turned(60, 0, 0).ToNode("Mallet"), until: Finish + 1);
        act.Hold(Bone.HandL, Mallet.Turned(60, 0, 0).ToNode("Mallet"), until: Finish + 1);
        act.Sound(Plinks, 0);
        act.Emit(Effects.Notes with { Duration = 3.4f }, new(0, 0.9f, 0.4f), Tune[0]);
        act.Emit(Effects.Sparkles with { Duration = 1 }, new(0, 1.4f, 0.6f), Finish);
        act.Say((Finish + 0.4f, act.Voice.Hooray));
    });

    /// <summary>A run-up crouch, a backflip with stars trailing, and a bow.</summary>
    public static PetAction Backflip { get; } = new("Backflip", Photos.Of(() => Shapes.Join(
        Shapes.Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(MathF.Cos(i * 0.45f) * 0.36f, MathF.Sin(i * 0.45f) * 0.36f, 0))], 0.03f, 0.08f).Painted(0x7CC8FF),
        Shapes.Star(0.18f, 0.06f).Painted(0xFFD23F).Moved(-0.3f, -0.2f, 0.05f)), 0, 0), FlipMotion(), act =>
    {
        act.Sound(Sounds.Boing, Flip - 0.1f);
        act.Sound(Swish, Flip);
        act.Sound(Sounds.Thud, Flip + FlipSeconds);
        act.Sound(Sounds.Fanfare, Flip + FlipSeconds + 0.3f);
        act.Emit(Effects.Stars with { Burst = 10 }, new(0, 1.8f, 0.2f), Flip + 0.3f);
        act.Emit(Effects.Dust, new(0, 0.1f, 0.2f), Flip + FlipSeconds);
        act.Emit(Effects.Confetti, new(0, 1.6f, 0.6f), Flip + FlipSeconds + 0.3f);
        act.Say((0.3f, act.Voice.Huh), (Flip + 0.1f, act.Voice.Whee), (Flip + FlipSeconds + 0.8f, act.Voice.Giggle));
    });

    /// <summary>A wedge of cheese with holes, its point up, about 0.4 long along +y.</summary>
    public static Mesh Cheese => Once.Make(() => Shapes.Join(
        Shapes.Lathe(3, (0, 0.14f), (0.24f, 0.14f), (0.24f, -0.14f), (0, -0.14f)).Turned(90, 0, 0).Scaled(1, 1.25f, 1).Painted(0xF4B43A, 0xFFD24A).Moved(0, 0.12f, 0),
        Shapes.Disc(0.045f, 10).Turned(-90, 0, 0).Painted(0xE8A02A).Moved(0.03f, 0.18f, -0.145f),
        Shapes.Disc(0.03f, 10).Turned(-90, 0, 0).Painted(0xE8A02A).Moved(-0.06f, 0.05f, -0.145f),
        Shapes.Disc(0.035f, 10).Turned(90, 0, 0).Painted(0xE8A02A).Moved(-0.02f, 0.12f, 0.145f)));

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
            var reach = (Melody[i] - 72) / 12f;
            var hit = ready.RightArm(16 + reach * 10, 40, 10, 10 - reach * 30).LeftArm(44, 50, 70, -18).Lean(6, 0, (reach - 0.5f) * 10).Head(18, (reach - 0.5f) * 20);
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

    private static Clip FlipMotion()
    {
        // It turns about its middle, so the feet that it stands on swing round above it.
        var tucked = Stand.Legs(90, 120, 10).Arms(60, 60, 80).Head(20).EyesShut().Set(Footing.Airborne, 1);
        return new()
        {
            { 0, Stand },
            { 0.4f, Stand.Arms(40, -20).Head(-8).Gaze(0, 0.8f).Surprised() },
            { Flip - 0.15f, Stand.Crouch(44).Arms(10, -40).Lean(16).Squash(0.14f).Happy() },
            { Flip, Stand.Aloft(0.35f).Arms(170, 0, 10).Legs(-10, 20).Squash(-0.1f).Laughing() },
            { Flip + FlipSeconds * 0.25f, tucked.Shift(0, 1.3f, 0.95f).Whole(-90) },
            { Flip + FlipSeconds * 0.5f, tucked.Shift(0, 2.3f, 0).Whole(-180) },
            { Flip + FlipSeconds * 0.75f, tucked.Shift(0, 1.2f, -0.95f).Whole(-270) },
            { Flip + FlipSeconds, Stand.Crouch(40).Arms(80, 0, 20).Squash(0.16f).Whole(-360).Surprised() },
            { Flip + FlipSeconds + 0.3f, Stand.Arms(150, 0, 10, 0, 40).Laughing().Whole(-360) },
            { Flip + FlipSeconds + 1.2f, Stand.Arms(150, 0, 10, 0, 40).Laughing().Aloft(0.08f).Whole(-360) },
            { Flip + FlipSeconds + 1.6f, Stand.Lean(30).Arms(30, 40, 30).Head(20).Content().Whole(-360) },
            { Flip + FlipSeconds + 2.3f, Stand.Whole(-360) },
        };
    }
}
