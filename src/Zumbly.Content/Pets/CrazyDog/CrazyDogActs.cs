/*
 * Holds the dog's two actions, its greeting and a sausage mesh. Each action pairs a motion clip,
 * built once by WildMotion or ChaseMotion, with a callback that adds sounds, particles and speech
 * when the action runs. The two halves meet only through times: Wild and Calm bound the wild
 * spell, and Dizzy marks the end of the chase. The synthesised clips and the motions also use
 * fixed steps of their own, which have to fit between those moments.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.CrazyDog;

/// <summary>The crazy dog's own actions: going wild in a glowing coat, and chasing its tail until it is dizzy.</summary>
public static class CrazyDogActs
{
    /// <summary>
    /// The wild spell lasts Calm - Wild = 4.5, which is exactly the six rounds of 0.75 written out
    /// in both Zany and WildMotion. If either moment changes, those two loops have to change with
    /// it.
    /// </summary>
    private const float Wild = 0.7f, Calm = 5.2f, Dizzy = 3.4f;

    /// <summary>A wobbly siren that climbs and falls, with a pop at each jump.</summary>
    private static readonly AudioClip Zany = Synth.Clip("Zany", Calm - Wild + 0.4f, synth =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Zany is played from Wild, and WildMotion spaces its hops by the same 0.75, so each
            // round of the siren goes with one hop.
            var start = i * 0.75f;
            synth.Tone(start, 0.4f, 300 + i * 40, 900 + i * 60, Wave.Triangle, 0.7f, decay: 2, wobble: 0.08f, wobbleRate: 24);
            // Falls from the very pitch the climb reached, and starts 0.02 before the climb ends
            // so that no gap is heard. In the first round the pitch goes from 300 to 900 and back
            // to 380; in the last it climbs from 500 to 1200.
            synth.Tone(start + 0.38f, 0.35f, 900 + i * 60, 380, Wave.Triangle, 0.5f, decay: 4, wobble: 0.06f, wobbleRate: 18);
            synth.Noise(start + 0.02f, 0.05f, 3000, 1800, 0.4f, decay: 40);
        }
    }, 0.42f);

    private static readonly AudioClip Spin = Synth.Clip("Spin", Dizzy, synth =>
    {
        // Here lap is a time in seconds, not a count of turns. It takes the values 0, 0.55, 1.1,
        // 1.65, 2.2 and 2.75, giving six whooshes, and the last ends at 3.25, inside the clip's
        // 3.4.
        for (var lap = 0f; lap < Dizzy - 0.6f; lap += 0.55f)
        {
            synth.Noise(lap, 0.5f, 500, 2600, 0.7f, decay: 5, attack: 0.2f, width: 0.5f);
        }

        // A falling tone that begins at 2.7 and ends exactly with the clip, under the last whoosh.
        synth.Tone(Dizzy - 0.7f, 0.7f, 900, 200, Wave.Triangle, 0.6f, decay: 3, wobble: 0.1f, wobbleRate: 9);
    }, 0.4f);

    /// <summary>
    /// Emitted at Wild for the length of the spell, so the sparkles stop coming at Calm.
    /// </summary>
    private static readonly ParticleStyle Colours = Effects.Sparkles with { Colors = [0x9BFF3A, 0xFFF04A, 0x3AE8FF, 0xFF6FA8], Duration = Calm - Wild, Rate = 20, Area = new(0.9f, 1.2f, 0.6f) };

    /// <summary>Goes wild: the coat turns violet and lime, and the dog bounces about from one foot to the other.</summary>
    public static PetAction GoWild { get; } = new("Crazy", Photos.Of(Rainbow, 0, 0), WildMotion(), act =>
    {
        // The callback reads the skin's material as the action runs, so the normal coat handed
        // over is the one the dog has on at that moment. ClipTime has one entry for each sound in
        // Clips.
        act.Add(new MoveItemCrazyDog
        {
            DelayStart = Wild,
            MoveTime = Calm,
            MeshRender = act.Character.Skin,
            NormalMaterial = act.Character.Skin.Material,
            CrazyMaterial = CrazyDogDesign.Crazy,
            Clips = [act.Voice.Yelp, act.Voice.Giggle, act.Voice.Whee],
            ClipTime = [0.2f, 2.4f, 4.2f],
        });
        // Sounds during the crouch that winds up for the first hop, before the spell begins at
        // Wild.
        act.Sound(Sounds.Boing, 0.1f);
        act.Sound(Zany, Wild);
        act.Sound(Sounds.Pop, Calm);
        act.Emit(Colours, new(0, 1.1f, 0.2f), Wild);
        act.Emit(Effects.Confetti, new(0, 1.4f, 0.5f), Wild);
        act.Emit(Effects.Stars, new(0, 1.6f, 0.4f), Calm);
    });

    /// <summary>Runs round after its own tail three times, then totters with stars about its head.</summary>
    public static PetAction ChaseTail { get; } = new("Tail", Photos.Of(Curl, 0, 10), ChaseMotion(), act =>
    {
        // Starts with the first lap, which ChaseMotion also begins at 0.3.
        act.Sound(Spin, 0.3f);
        // The laugh comes at 5.0, the same moment as the laughing pose that ends the tottering in
        // ChaseMotion.
        act.Say((0.2f, act.Voice.Huh), (Dizzy + 0.1f, act.Voice.Whoa), (Dizzy + 1.6f, act.Voice.Laugh));
        act.Emit(Effects.Dust with { Duration = Dizzy - 0.5f }, new(0, 0.1f, 0), 0.4f);
        // The height is taken from the design, so the stars stay near the head if the dog's size
        // changes.
        act.Emit(Effects.Stars, new(0, act.Character.Design.Height - 0.2f, 0.2f), Dizzy);
        act.Emit(Effects.Stars with { Burst = 6 }, new(0, act.Character.Design.Height - 0.2f, 0.2f), Dizzy + 0.7f);
    });

    /// <summary>Its hello on arriving: a leap with a whole twirl in the air, and arms flung wide on landing.</summary>
    public static Clip Hello { get; } = new()
    {
        { 0, Stand },
        { 0.2f, Stand.Crouch(30).Lean(12).Arms(10, -20).Squash(0.1f).Happy() },
        { 0.35f, Stand.Aloft(0.3f).Arms(150, 0, 10).Legs(-10, 50).Whole(0, -90, 0).Laughing().Wag(40) },
        { 0.5f, Stand.Aloft(0.45f).Arms(150, 0, 10).Legs(-10, 60).Whole(0, -180, 0).Laughing().Wag(-40) },
        { 0.65f, Stand.Aloft(0.3f).Arms(150, 0, 10).Legs(-10, 50).Whole(0, -270, 0).Laughing().Wag(40) },
        { 0.8f, Stand.Crouch(26).Arms(120, 10, 10).Whole(0, -360, 0).Squash(0.1f).Surprised() },
        { 1.1f, Stand.Arms(125, 0, 0, 0, 30).Lean(-6).Head(-6, 0, 8).Laughing().Wag(40) },
        { 1.7f, Stand.Arms(120, 0, 0, 0, 30).Head(-6, 0, -8).Laughing().Wag(-40) },
        { 2.1f, Stand },
    };

    /// <summary>A sausage along +y, about 0.44 long, with a twist at each end.</summary>
    public static Mesh Sausage => Once.Make(() => new Clay
    {
        Lump.Limb(new(0, 0.07f, 0), new(0, 0.37f, 0), 0.07f, 0.07f).Fillet(0.03f),
        Lump.Limb(new(0, 0.0f, 0), new(0, 0.05f, 0), 0.02f, 0.03f).Fillet(0.02f),
        Lump.Limb(new(0, 0.39f, 0), new(0, 0.44f, 0), 0.03f, 0.02f).Fillet(0.02f),
    }.ToMesh(0.012f).Painted(point => point.Y is < 0.04f or > 0.4f ? 0xE8B27A : 0xC8553A));

    private static Clip WildMotion()
    {
        var hop = Stand.Arms(120, 20, 30, 0, 30).Aloft(0.35f).Legs(-10, 60, 20).Squash(-0.08f).Laughing().Ears(-20).Wag(40);
        var land = Stand.Crouch(28).Arms(60, 40, 60).Squash(0.1f).Surprised().Wag(-40);
        // The keys after the spell are added before the hops that precede them, so this relies on
        // a clip accepting keys out of time order.
        var clip = new Clip
        {
            { 0, Stand },
            { 0.35f, Stand.Crouch(34).Arms(10, -20).Lean(14).Squash(0.12f).Surprised().Ears(20) },
            { Calm, Stand.Crouch(20).Arms(40, 30, 40).Laughing() },
            { Calm + 0.3f, Stand.Crouch(30).Lean(14).Arms(30, 30).Content() },
            { Calm + 0.9f, Stand },
        };
        // Each round has a hop at 0.3 and a landing at 0.6, mirrored on every other round. For i =
        // 1 the hop comes at 1.75, turned by -30, and the flipped landing at 2.05. The last
        // landing, at 5.05, leaves 0.15 before the key at Calm.
        for (var i = 0; i < 6; i++)
        {
            var start = Wild + i * 0.75f;
            var side = i % 2 == 0 ? 1 : -1;
            clip.Add(start + 0.3f, hop.Whole(0, side * 30, side * 12).RightLeg(side * 30, 40).Head(-10, 0, side * 14));
            clip.Add(start + 0.6f, i % 2 == 0 ? land : land.Flipped());
        }

        return clip;
    }

    private static Clip ChaseMotion()
    {
        var running = Stand.Lean(16, 0, -10).Head(10, -30, -10).Gaze(-1, -0.4f).Arms(40, 40, 60).Crouch(16).Surprised().Wag(50);
        var clip = new Clip { { 0, Stand }, { 0.3f, running.Whole(0, 0, 0) } };

        // Three laps a quarter at a time, so each key turns the short way round.
        const int quarters = 12;
        // Counts from 1 because the key at 0.3 already holds the unturned pose.
        for (var i = 1; i <= quarters; i++)
        {
            var stride = i % 2 == 0 ? running.RightLeg(30, 40).LeftLeg(-20, 30) : running.RightLeg(-20, 30).LeftLeg(30, 40);
            // The turn adds up instead of starting again each lap: -90, -180 and so on to -1080 at
            // 3.2. That is three whole turns, so the dog faces front again and the tottering keys
            // can go back to a turn of 0. Even quarters lift the body higher, for a bounding run.
            clip.Add(0.3f + i * (Dizzy - 0.5f) / quarters, stride.Whole(0, -90 * i, 0).Aloft(i % 2 == 0 ? 0.06f : 0.02f));
        }

        var dizzy = Stand.Arms(50, 10, 20).EyesShut(0.4f).Mouth(0.5f, -0.5f, 0.6f).Set(Face.Worry, 1);
        // This key and the next tip the dog to opposite sides, at 3.8 and 4.4, with a second burst
        // of stars between them at 4.1.
        clip.Add(Dizzy + 0.4f, dizzy.Whole(0, 0, 10).Head(0, 0, 16).Lean(0, 0, 8));
        clip.Add(Dizzy + 1, dizzy.Whole(0, 0, -10).Head(0, 0, -16).Lean(0, 0, -8));
        clip.Add(Dizzy + 1.6f, Stand.Arms(40, 20, 30).Laughing().Head(-6, 0, 6));
        clip.Add(Dizzy + 2.6f, Stand.Arms(30, 20, 40).Laughing());
        clip.Add(Dizzy + 3, Stand);
        return clip;
    }

    /// <summary>A rainbow: five bands in an arch.</summary>
    private static Mesh Rainbow() => Shapes.Join(
        [.. new Color[] { 0xFF4A5A, 0xFF9A2A, 0xFFE04A, 0x6AD84A, 0x4AA8FF }.Select((colour, i) =>
        {
            // The first colour gets the widest arch, 0.5, and the fifth the narrowest, 0.22.
            var radius = 0.5f - i * 0.07f;
            // Thirteen points a twelfth of a half circle apart run from 0 to pi, both ends
            // included, so the feet of the arch stand level.
            return Shapes.Tube([.. Enumerable.Range(0, 13).Select(step => new Vector3(MathF.Cos(step * MathF.PI / 12) * radius, MathF.Sin(step * MathF.PI / 12) * radius, 0))], 0.036f, 0.036f).Painted(colour);
        })]);

    /// <summary>The tail in a ring after itself, with arrows of motion.</summary>
    private static Mesh Curl() => Shapes.Join(
        Shapes.Tube([.. Enumerable.Range(0, 15).Select(step => new Vector3(MathF.Cos(step * 0.4f) * 0.36f, MathF.Sin(step * 0.4f) * 0.36f, 0))], 0.09f, 0.04f).Painted(0x9AAED2),
        Shapes.Sphere(0.1f).Painted(0xFF8A2A).Moved(MathF.Cos(5.6f) * 0.36f, MathF.Sin(5.6f) * 0.36f, 0));
}
