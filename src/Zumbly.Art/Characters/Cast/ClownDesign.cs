using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A circus clown on the child's body plan: a white-painted face with a round red nose and a wide red smile, a blue
/// suit with yellow spots, white gloves and enormous red shoes. Its hair and its collar are pieces of their own, so
/// that it can change them: the first is two fluffy orange puffs over the ears with a little pointed hat, and a
/// frilly collar.
/// </summary>
public static class ClownDesign
{
    /// <summary>The marking layers: face paint round the eyes, the suit, its spots and the shoes.</summary>
    public const int FacePaint = 0, Suit = 1, Spots = 2, Shoes = 3;

    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with { Foot = new(0.14f, 0.1f, 0.27f), Belly = new(0.27f, 0.27f, 0.23f) },
    };

    public static readonly Color Paint = 0xFFF7F2, HairColor = 0xFF7A1A, SuitColor = 0x3A7FE0, SpotColor = 0xFFD23A, ShoeColor = 0xE8303A;

    private const float Dot = 0.16f;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        var clay = new Clay
        {
            Build.Figure(),

            // Diamonds of paint above and below each eye.
            Ball(new(0.15f, head.Y + 0.17f, head.Z + 0.32f), new Vector3(0.035f, 0.07f, 0.06f)).Mark(FacePaint).Paired(),
            Ball(new(0.15f, head.Y - 0.1f, head.Z + 0.33f), new Vector3(0.035f, 0.07f, 0.06f)).Mark(FacePaint).Paired(),

            // The suit covers everything below the collar but the gloved hands.
            Block(new(0, body.NeckHeight / 2 - 0.05f, 0), new(1.4f, body.NeckHeight + 0.02f, 0.9f)).Mark(Suit),
            Ball(body.Palm, body.ArmRadius * 2.6f).Unmark(Suit).Paired(),
            Build.Shoes(Shoes),

            // Pompoms down the front.
            new[] { 0.96f, 0.8f, 0.64f }.Select(y => Ball(new(0, y, body.Belly.Z + 0.02f), 0.045f).On(Bone.Spine).Fillet(0.02f)),
        };

        // Spots all over the suit: a lattice of balls, kept off the collar and the gloves.
        clay.Add(Spots, point =>
        {
            var cell = (point / Dot) - new Vector3(MathF.Round(point.X / Dot), MathF.Round(point.Y / Dot), MathF.Round(point.Z / Dot));
            var dot = cell.Length() * Dot - 0.035f;
            var gloves = MathF.Min(Vector3.Distance(point, body.Palm), Vector3.Distance(point, body.Palm * new Vector3(-1, 1, 1))) - body.ArmRadius * 2.6f;
            return MathF.Max(MathF.Max(dot, point.Y - (body.NeckHeight - 0.1f)), MathF.Max(-gloves, body.FootCentre.Y + 0.12f - point.Y));
        });
        var nose = clay.Front(0, head.Y - 0.06f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = Paint, Marks = [Color.Clear, SuitColor, SpotColor, ShoeColor], Gloss = 0.12f },
            Face = new()
            {
                Eye = new(0.15f, head.Y + 0.03f),
                EyeRadius = 0.088f,
                EyeStretch = 1.2f,
                Iris = 0x3A8A4A,
                IrisSize = 0.78f,
                Lid = 0xF0E4DC,
                Brow = 0x2A6AD0,
                BrowHeight = 0.2f,
                Mouth = head.Y - 0.17f,
                MouthWidth = 0.24f,
                MouthDepth = 0.11f,
                Cleft = 0,
                Lip = 0xD8202E,
            },
            Details =
            [
                new(Bone.Head, Shapes.Sphere(0.075f, 14).Painted(0xE8202E, 0xFF6A6A).Moved(nose with { Z = nose.Z + 0.03f }), Material.Glossy),
            ],
            Spots = Build.Spots(),
        };
    });

    /// <summary>How far above the head's centre a hat sits.</summary>
    private const float HeadTop = 0.38f;

    /// <summary>Fluffy puffs over the ears, on a bald crown; in the character's space.</summary>
    /// <param name="spread">How far out they stand.</param>
    /// <param name="crown">Puffs over the top of the head as well.</param>
    public static Mesh Puffs(Color color, float spread = 1, bool crown = false)
    {
        var puffs = new List<(float X, float Y, float Z, float R)> { (0.38f, 1.5f, 0.0f, 0.19f), (0.43f, 1.66f, -0.08f, 0.16f), (0.36f, 1.34f, -0.06f, 0.15f), (0.32f, 1.62f, -0.22f, 0.16f), (0.44f, 1.46f, -0.16f, 0.15f) };
        if (crown)
        {
            puffs.AddRange([(0.18f, 1.84f, -0.05f, 0.17f), (0, 1.9f, -0.1f, 0.18f), (0.12f, 1.86f, 0.12f, 0.15f), (0.2f, 1.74f, -0.24f, 0.16f)]);
        }

        return new Clay { puffs.Select(p => Ball(new(p.X * spread, p.Y, p.Z), p.R).Fillet(0.05f).Paired()) }.ToMesh(0.03f).Painted(point => color.Lighter(0.1f * MathF.Sin(point.Y * 40 + point.X * 30)));
    }

    /// <summary>A little pointed hat with a band and a pompom, tipped to one side.</summary>
    public static Mesh PointedHat(Color hat, Color band, Color pompom) => Shapes.Join(
        Shapes.Cone(0.13f, 0.34f, 14).Painted(hat, hat.Lighter(0.2f)),
        Shapes.Torus(0.12f, 0.025f, 16).Painted(band),
        Shapes.Sphere(0.06f, 10).Painted(pompom).Moved(0, 0.36f, 0)).Turned(0, 0, -12).Moved(Build.Head + new Vector3(0.04f, HeadTop, -0.02f));

    /// <summary>A tiny top hat, perched on the crown.</summary>
    public static Mesh TopHat(Color hat, Color band) => Shapes.Join(
        Shapes.Cylinder(0.2f, 0.03f, 20).Painted(hat),
        Shapes.Cylinder(0.13f, 0.26f, 18).Painted(hat, hat.Lighter(0.15f)),
        Shapes.Cylinder(0.135f, 0.05f, 18).Painted(band).Moved(0, 0.03f, 0)).Turned(0, 0, 10).Moved(Build.Head + new Vector3(0.02f, HeadTop - 0.02f, -0.02f));

    /// <summary>Spiky tufts all over the crown.</summary>
    public static Mesh Spikes(Color color) => new Clay
    {
        Enumerable.Range(0, 9).Select(i =>
        {
            var angle = -80 + i * 20f;
            var root = Build.Head + new Vector3(Maths.Sin(angle) * 0.3f, Maths.Cos(angle) * 0.32f + 0.02f, -0.05f);
            return Limb(root, root + new Vector3(Maths.Sin(angle) * 0.22f, Maths.Cos(angle) * 0.22f + 0.04f, -0.02f), 0.07f, 0.015f).Fillet(0.04f);
        }),
    }.ToMesh(0.02f).Painted(point => color.Lighter(0.25f * (point.Y - Build.Head.Y)));

    /// <summary>A frilly collar of ten puffs round the neck; on the chest bone, in the character's space.</summary>
    public static Mesh Ruff(Color color, Color edge) => new Clay
    {
        Enumerable.Range(0, 10).Select(i =>
        {
            var angle = i * 36f;
            return Ball(new(Maths.Sin(angle) * 0.2f, Build.Body.NeckHeight - 0.02f, Maths.Cos(angle) * 0.17f + 0.02f), new Vector3(0.08f, 0.05f, 0.08f)).Fillet(0.03f);
        }),
    }.ToMesh(0.02f).Painted(point => MathF.Sin(MathF.Atan2(point.X, point.Z - 0.02f) * 10) > 0.3f ? edge : color);

    /// <summary>A big bow tie under the chin.</summary>
    public static Mesh BowTie(Color color, Color dots) => Bow(color, dots, 1);

    /// <summary>A long tie with a fat knot, down the front of the suit.</summary>
    public static Mesh LongTie(Color color, Color stripe)
    {
        var top = new Vector3(0, Build.Body.NeckHeight - 0.07f, Build.Body.Chest.Z + 0.06f);
        return new Clay
        {
            Ball(top, new Vector3(0.06f, 0.05f, 0.04f)).Fillet(0.02f),
            Limb(top + new Vector3(0, -0.05f, 0.03f), top + new Vector3(0, -0.42f, 0.1f), 0.055f, 0.09f).Fillet(0.02f),
        }.ToMesh(0.012f).Scaled(1, 1, 0.5f).Moved(0, 0, top.Z * 0.5f).Painted(point => MathF.Sin((point.Y + point.X) * 45) > 0.4f ? stripe : color);
    }

    /// <summary>A giant daisy of a collar.</summary>
    public static Mesh Daisy(Color petals, Color heart)
    {
        var at = new Vector3(0, Build.Body.NeckHeight - 0.05f, Build.Body.Chest.Z + 0.05f);
        return Shapes.Join(
            Shapes.Round(10, i => Shapes.Sphere(0.075f, 8).Scaled(1, 0.45f, 0.25f).Painted(petals, petals.Lighter(0.2f)).Moved(0.12f, 0, 0)).Turned(90, 0, 0),
            Shapes.Sphere(0.07f, 10).Scaled(1, 1, 0.6f).Painted(heart)).Moved(at);
    }

    private static Mesh Bow(Color color, Color dots, float size)
    {
        var at = new Vector3(0, Build.Body.NeckHeight - 0.06f, Build.Body.Chest.Z + 0.08f);
        return new Clay
        {
            Ball(at + new Vector3(0.11f, 0, 0), new Vector3(0.1f, 0.07f, 0.04f) * size).Turned(0, 0, 10).Fillet(0.03f),
            Ball(at - new Vector3(0.11f, 0, 0), new Vector3(0.1f, 0.07f, 0.04f) * size).Turned(0, 0, -10).Fillet(0.03f),
            Ball(at + new Vector3(0, 0, 0.01f), 0.04f * size).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(point => Vector2.Distance(new(MathF.Abs(point.X), point.Y), new(0.12f, at.Y + 0.01f)) < 0.025f || Vector2.Distance(new(MathF.Abs(point.X), point.Y), new(0.08f, at.Y - 0.03f)) < 0.02f ? dots : color);
    }
}
