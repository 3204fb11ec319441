/*
 * Builds one ready-made act from a photo, a clip of poses and a callback that schedules sounds,
 * particles and voices. Flip and FlipSeconds are the clock they share: the poses from the crouch
 * on and the cues around the jump are offsets from them, so take-off, turn and landing move
 * together. As set, the turn runs from 1.1 to 1.8 seconds and the last pose falls at 4.1.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A run-up crouch, a backflip with stars trailing, and a bow.</summary>
public static class Backflip
{
    private const float Flip = 1.1f, FlipSeconds = 0.7f;

    /// <summary>
    /// The noise lasts as long as the turn, so a swish started at Flip dies away at the landing.
    /// </summary>
    private static readonly AudioClip Swish = Synth.Clip("Flip", FlipSeconds, synth => synth.Noise(0, FlipSeconds, 500, 3200, 0.7f, decay: 3, attack: 0.25f, width: 0.4f), 0.35f);

    public static PetAction Action { get; } = new("Backflip", Photos.Of(() => Shapes.Join(
        Shapes.Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(MathF.Cos(i * 0.45f) * 0.36f, MathF.Sin(i * 0.45f) * 0.36f, 0))], 0.03f, 0.08f).Painted(0x7CC8FF),
        Shapes.Star(0.18f, 0.06f).Painted(0xFFD23F).Moved(-0.3f, -0.2f, 0.05f)), 0, 0), FlipMotion(), act =>
    {
        // The spring sounds at 1.0, between the deepest crouch at 0.95 and the take-off at 1.1.
        act.Sound(Sounds.Boing, Flip - 0.1f);
        act.Sound(Swish, Flip);
        act.Sound(Sounds.Thud, Flip + FlipSeconds);
        act.Sound(Sounds.Fanfare, Flip + FlipSeconds + 0.3f);
        act.Emit(Effects.Stars with { Burst = 10 }, new(0, 1.8f, 0.2f), Flip + 0.3f);
        act.Emit(Effects.Dust, new(0, 0.1f, 0.2f), Flip + FlipSeconds);
        act.Emit(Effects.Confetti, new(0, 1.6f, 0.6f), Flip + FlipSeconds + 0.3f);
        act.Say((0.3f, act.Voice.Huh), (Flip + 0.1f, act.Voice.Whee), (Flip + FlipSeconds + 0.8f, act.Voice.Giggle));
    });

    private static Clip FlipMotion()
    {
        // It turns about its middle, so the feet that it stands on swing round above it.
        var tucked = Stand.Legs(90, 120, 10).Arms(60, 60, 80).Head(20).EyesShut().Set(Footing.Airborne, 1);
        // The angle counts on through quarter turns to -360, and each later pose keeps -360, which
        // looks the same as 0; a pose without it would make the pet unwind a whole turn on the way
        // there.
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
