using Zumbly.Content.Pets.Acts;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Circus;

/// <summary>What every circus friend does in the ring: a drum roll and a bow that lights up the show, and popcorn.</summary>
public static class CircusActs
{
    /// <summary>The moment of the "ta-da", when the show's lights come on.</summary>
    public const float TaDa = 1.7f;

    /// <summary>The event of its motion that switches the show on.</summary>
    public const string ShowOnEvent = "ShowOn";

    private static readonly AudioClip DrumRoll = Synth.Clip("Drum roll", TaDa, synth =>
    {
        for (var beat = 0f; beat < TaDa - 0.15f; beat += 0.055f)
        {
            synth.Noise(beat, 0.05f, 2400, 1600, 0.25f + beat * 0.25f, decay: 40);
        }

        synth.Noise(TaDa - 0.12f, 0.12f, 900, 300, 0.8f, decay: 12);
    }, 0.4f);

    /// <summary>
    /// A drum roll, a "ta-da" with its arms flung wide, and a deep bow: spotlights sweep the ring and confetti keeps
    /// falling until something else happens to the pet.
    /// </summary>
    public static PetAction Showtime { get; } = new("Showtime", Photos.Of(() => Shapes.Join(
        Shapes.Star(0.42f, 0.1f).Painted(0xFFC83A, 0xFFE88A),
        Shapes.Star(0.16f, 0.12f).Painted(0xE8404A).Moved(0, 0, -0.04f)), 0, 0), Motion().WithEvent(TaDa, ShowOnEvent), act =>
    {
        act.Sound(DrumRoll, 0.2f);
        act.Sound(Sounds.Fanfare, TaDa);
        act.Emit(Effects.Confetti with { Burst = 70 }, new(0, act.Character.Design.Height + 0.3f, 0.3f), TaDa);
        act.Emit(Effects.Sparkles with { Duration = 1 }, new(0, act.Character.Design.Height * 0.6f, 0.4f), TaDa);
        act.Say((0.2f, act.Voice.Huh), (TaDa + 0.3f, act.Voice.Hooray), (TaDa + 2.2f, act.Voice.Giggle));
    });

    /// <summary>A striped box of popcorn, the circus's own snack.</summary>
    public static PetAction Popcorn { get; } = Snack.Of("Popcorn", () => PopcornMesh, 0xFFF4C8);

    /// <summary>A red and white striped carton heaped with popcorn, along +y, about 0.45 long.</summary>
    private static Mesh PopcornMesh => Once.Make(() => Shapes.Join(
    [
        Shapes.Lathe(12, (0, 0), (0.1f, 0), (0.14f, 0.28f), (0, 0.28f)).Painted(point => (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / (MathF.PI / 6)) % 2 == 0 ? 0xE8363F : 0xFFFFFF),
        .. Enumerable.Range(0, 9).Select(i => Shapes.Sphere(0.045f + i % 3 * 0.008f, 8).Painted(i % 4 == 0 ? 0xFFE07A : 0xFFF8E8).Moved(MathF.Cos(i * 2.4f) * 0.09f * (i % 3) / 2, 0.3f + i % 2 * 0.04f + (i == 0 ? 0.06f : 0), MathF.Sin(i * 2.4f) * 0.09f * (i % 3) / 2)),
    ]));

    private static Clip Motion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Crouch(16).Arms(30, 30, 70, 10).Gaze(0, 0.5f).Set(Face.Brows, 1).Mouth(0, 0, 1) },
        { 0.4f, 0.18f, 7, Stand.Crouch(14).Arms(40, 25, 80, 15).Whole(0, 0, 3).Mouth(0.2f, 0, 1), Stand.Crouch(18).Arms(35, 25, 80, 15).Whole(0, 0, -3).Mouth(0.1f, 0, 1) },
        { TaDa - 0.1f, Stand.Crouch(26).Arms(20, 20, 60).Squash(0.08f).Happy() },
        { TaDa + 0.1f, Stand.Aloft(0.12f).Arms(150, 0, 10).Head(-12).Laughing().Squash(-0.06f) },
        { TaDa + 0.9f, Stand.Arms(145, 0, 10).Head(-8).Laughing() },
        { TaDa + 1.4f, Stand.Lean(40).Head(16).RightArm(60, 70, 60).LeftArm(40, -10, 20).EyesShut(0.8f).Happy() },
        { TaDa + 2.1f, Stand.Lean(42).Head(18).RightArm(60, 70, 60).LeftArm(40, -10, 20).EyesShut(0.8f).Happy() },
        { TaDa + 2.6f, Stand.Arms(110, 0, 20, 0, 30).Laughing() },
        { TaDa + 3.3f, Stand },
    };
}
