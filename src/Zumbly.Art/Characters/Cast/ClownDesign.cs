using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A circus clown on the child's body plan: a white-painted face with a round red nose and a wide red smile, two
/// fluffy orange puffs of hair over the ears and none on top but a little pointed hat with a pompom, a frilly collar,
/// a blue suit with yellow spots, white gloves and enormous red shoes.
/// </summary>
public static class ClownDesign
{
    public const int Hair = 0, Suit = 1, Spots = 2, Shoes = 3;

    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with { Foot = new(0.14f, 0.1f, 0.27f), Belly = new(0.27f, 0.27f, 0.23f) },
    };

    public static readonly Color Paint = 0xFFF7F2, HairColor = 0xFF7A1A, SuitColor = 0x3A7FE0, SpotColor = 0xFFD23A, ShoeColor = 0xE8303A;

    private const float Dot = 0.16f;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        var puffs = new[] { (0.38f, 1.5f, 0.0f, 0.19f), (0.43f, 1.66f, -0.08f, 0.16f), (0.36f, 1.34f, -0.06f, 0.15f), (0.32f, 1.62f, -0.22f, 0.16f), (0.44f, 1.46f, -0.16f, 0.15f) }
            .Select(puff => Ball(new(puff.Item1, puff.Item2, puff.Item3), puff.Item4).On(Bone.Head).Fillet(0.05f).Paired()).ToArray();
        var ruff = Enumerable.Range(0, 10).Select(i =>
        {
            var angle = i * 36f;
            return Ball(new(Maths.Sin(angle) * 0.2f, body.NeckHeight - 0.02f, Maths.Cos(angle) * 0.17f + 0.02f), new Vector3(0.08f, 0.05f, 0.08f)).On(Bone.Chest).Fillet(0.03f);
        }).ToArray();
        var clay = new Clay
        {
            Build.Figure(), puffs, ruff,
            puffs.Select(lump => lump.Grown(0.01f).Mark(Hair)),
            ruff.Select(lump => lump.Grown(0.01f).Mark(Spots)),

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
        var hat = Shapes.Join(
            Shapes.Cone(0.13f, 0.34f, 14).Painted(0x4AC46A, 0x7EE08E),
            Shapes.Torus(0.12f, 0.025f, 16).Painted(SpotColor),
            Shapes.Sphere(0.06f, 10).Painted(ShoeColor).Moved(0, 0.36f, 0));
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = Paint, Marks = [HairColor, SuitColor, SpotColor, ShoeColor], Gloss = 0.12f },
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
                new(Bone.Head, hat.Turned(0, 0, -12).Moved(head + new Vector3(0.04f, HeadTop, -0.02f)), Material.Glossy),
            ],
            Spots = Build.Spots(),
        };
    });

    /// <summary>How far above the head's centre the hat sits.</summary>
    private const float HeadTop = 0.38f;
}
