/*
 * Times two tricks for the hedgehog, each pairing a motion clip with sounds, particles and voices
 * on one clock that starts with the action. The roll is built around the moments of curling up and
 * popping out, and the apples around a list of landing times. Motion and effects read the same
 * constants, so a change of timing should be made there and not in a single cue.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Hedgehog;

/// <summary>The hedgehog's own tricks: it curls into a spiky ball and rolls, and apples fall onto its spines.</summary>
public static class HedgehogActs
{
    /// <summary>
    /// Seconds at which the ball is closed and at which it opens. The roll between them lasts 2.4,
    /// which is also the length of its sound and its dust.
    /// </summary>
    private const float Curled = 0.7f, Rolled = 3.1f;

    /// <summary>
    /// When each apple touches the spines; its fall begins 0.35 earlier. Every entry needs a
    /// partner at the same index in Stuck. Leave more than 0.45 between entries, since AppleMotion
    /// has keys from 0.05 before a drop to 0.4 after it. The array must stay above Apples, whose
    /// initializer calls AppleMotion at once.
    /// </summary>
    private static readonly float[] Drops = [1.2f, 2.1f, 3];

    /// <summary>Where each apple lands on the spines, from the pet's spot.</summary>
    private static readonly Vector3[] Stuck = [new(0.46f, 1.72f, -0.08f), new(-0.5f, 1.42f, -0.1f), new(-0.12f, 2.0f, -0.12f)];

    private static readonly AudioClip Roll = Synth.Clip("Roll", Rolled - Curled, synth =>
    {
        synth.Noise(0, Rolled - Curled, 350, 600, 0.6f, decay: 0.5f, attack: 0.2f, width: 0.6f);
        synth.Tone(0, Rolled - Curled, 300, 600, Wave.Triangle, 0.2f, decay: 0.5f, wobble: 0.1f, wobbleRate: 8);
    }, 0.35f);

    /// <summary>Curls up into a ball of spines, rolls round in a circle, and pops out again.</summary>
    public static PetAction CurlUp { get; } = new("Roll", Photos.Of(() => Shapes.Join(
        Shapes.Sphere(0.3f, 12).Painted(0x8A6044),
        Shapes.Round(10, i => Shapes.Cone(0.06f, 0.2f, 5).Painted(0x5A3A26, 0xE8D2B0).Turned(0, 0, -90).Moved(0.28f, 0.04f * (i % 3), 0))), 0, 30), RollMotion(), act =>
    {
        // Three sounds follow the three phases: curling up at 0.3, rolling from 0.7, popping out
        // at 3.1.
        act.Sound(Sounds.SlideDown, 0.3f);
        act.Sound(Roll, Curled);
        act.Sound(Sounds.Pop, Rolled);
        // No burst, only a steady trickle for the 2.4 seconds of the roll.
        act.Emit(Effects.Dust with { Duration = Rolled - Curled, Rate = 14, Burst = 0 }, new(0, 0.1f, 0), Curled);
        act.Emit(Effects.Stars with { Burst = 6 }, new(0, 1.8f, 0.3f), Rolled + 0.1f);
        act.Say((0.2f, act.Voice.Huh), (Rolled + 0.2f, act.Voice.Whee), (Rolled + 1.2f, act.Voice.Giggle));
    });

    /// <summary>Apples drop from above, one by one, and stick on its spines; it shows them off.</summary>
    public static PetAction Apples { get; } = new("Apples", Photos.Of(() => Apple.Scaled(1.6f), 20, 10), AppleMotion(), act =>
    {
        foreach (var (i, drop) in Drops.Index())
        {
            // Moves are relative to the apple's resting place: it starts 3 above, touches at 0.35,
            // squashes flat and wide at 0.45 and has its own shape again by 0.6.
            var fall = new Clip { { 0, Pose.Rest.Move("", 0, 3, 0) }, { 0.35f, Pose.Rest }, { 0.45f, Pose.Rest.Scale("", 1.15f, 0.85f, 1.15f) }, { 0.6f, Pose.Rest } };
            // Placed 0.35 early so that the touch falls on the drop time: the first apple appears
            // at 0.85 and lands at 1.2, together with its bonk.
            act.Place(Apple.ToNode("Apple", Material.Glossy, Stuck[i]), drop - 0.35f, 6.2f, fall.Linear());
            act.Sound(Sounds.Bonk, drop);
        }

        // With no prewarm and no rate, six leaves come loose in one burst at 0.9, just after the
        // first apple starts to fall.
        act.Emit(Effects.FallingLeaves with { Prewarm = false, Rate = 0, Burst = 6, Life = 2 }, new(0, 3.2f, 0), 0.9f);
        act.Sound(Sounds.Chime, Drops[^1] + 0.3f);
        act.Say((Drops[0] + 0.1f, act.Voice.Ouch), (Drops[1] + 0.1f, act.Voice.Huh), (Drops[^1] + 0.4f, act.Voice.Hooray));
    });

    private static Mesh Apple => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0.02f), (0.08f, 0), (0.12f, 0.08f), (0.11f, 0.17f), (0.05f, 0.2f), (0, 0.18f)).Painted(0xD82A3A, 0xFF4A5A),
        Shapes.Cylinder(0.012f, 0.07f, 5).Painted(0x6A4A2A).Moved(0, 0.18f, 0),
        Shapes.Leaf(0.1f, 0.05f).Turned(0, 0, -60).Painted(0x5DBB55).Moved(0.01f, 0.23f, 0)));

    private static Clip RollMotion()
    {
        // The curled pose that every step of the roll starts from; the steps only move, turn and
        // tilt it.
        var ball = Stand.Sit().Arms(40, 70, 120, 40).Head(45).EyesShut().Mouth(0, 1).Lean(35).Squash(0.06f);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.4f, Stand.Crouch(30).Arms(30, 30, 60).Head(20).Surprised() },
            { Curled, ball },
        };

        // Round a small circle, spinning as it goes.
        const int steps = 12;
        // Twelve steps of 30 degrees, 0.2 seconds each. Step 6 is at x = 0, z = 0.9, the far side
        // of the circle, and step 12 is back on the spot. Odd steps hop by 0.08 and tilt the other
        // way, for a bumpy ride.
        for (var i = 1; i <= steps; i++)
        {
            var angle = MathF.Tau * i / steps;
            clip.Add(Curled + (Rolled - Curled) * i / steps, ball.Shift(0.45f * MathF.Sin(angle), i % 2 == 0 ? 0 : 0.08f, 0.45f * (1 - MathF.Cos(angle))).Whole(0, -90 * i, i % 2 == 0 ? 6 : -6));
        }

        // -1080 degrees, three whole turns, which looks the same as 0. The later keys keep it,
        // because a key at 0 would make the pet spin all the way back while it blends. The number
        // of steps must stay a multiple of four for the pet to end facing front.
        var around = -90 * steps;
        clip.Add(Rolled + 0.2f, Stand.Aloft(0.25f).Arms(150, 0, 10).Legs(-10, 20).Laughing().Whole(0, around));
        clip.Add(Rolled + 0.5f, Stand.Crouch(26).Arms(100, 0, 20).Squash(0.1f).Happy().Whole(0, around));
        clip.Add(Rolled + 1.4f, Stand.Arms(30, 20, 60, 25).Laughing().Whole(0, around));
        clip.Add(Rolled + 1.9f, Stand.Whole(0, around));
        return clip;
    }

    private static Clip AppleMotion()
    {
        var clip = new Clip { { 0, Stand }, { 0.6f, Stand.Head(-20).Gaze(0, 1).Surprised() } };
        foreach (var drop in Drops)
        {
            // Three keys for each apple: it looks up just before, ducks and winces 0.05 after the
            // touch, and looks round at the catch by 0.4.
            clip.Add(drop - 0.05f, Stand.Head(-10).Gaze(0, 0.6f).Surprised());
            clip.Add(drop + 0.05f, Stand.Crouch(24).Head(16).EyesShut().Wincing().Squash(0.08f));
            clip.Add(drop + 0.4f, Stand.Head(-6, 20).Gaze(0.6f, 0.4f).Happy());
        }

        clip.Add(Drops[^1] + 0.7f, Stand.Arms(130, 0, 10, 0, 30).Laughing().Whole(0, 25));
        clip.Add(Drops[^1] + 1.5f, Stand.Arms(120, 0, 20, 0, 30).Laughing().Whole(0, -25));
        clip.Add(Drops[^1] + 2.3f, Stand.Arms(30, 20, 60, 25).Happy());
        // A fixed time, not counted from the drops. It must stay later than the key before it,
        // which is at 3 + 2.3 = 5.3.
        clip.Add(6.4f, Stand);
        return clip;
    }
}
