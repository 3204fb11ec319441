/*
 * Shapes a hedgehog in soft clay and covers its back with separate cone meshes. Design builds the
 * body first, because the nose is placed by asking the finished clay for its front, then calls
 * Spines three times, for head, chest and spine. Those three meshes hang on different bones, so
 * the spines move with the part they cover. Their ellipsoids are given by hand near the body's own
 * sizes and must be refitted when Build or the head changes.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A hedgehog: a coat of brown spines with pale tips over its back and the top of its head, a tan face with a pointed
/// snout and a shiny black nose, small round ears and a cream tummy.
/// </summary>
public static class HedgehogDesign
{
    /// <summary>
    /// Positions in Coat.Marks below. Pink serves both the insides of the ears and the soles.
    /// </summary>
    private const int Light = 0, Pink = 1, Darker = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.5f, 0.04f);

    /// <summary>
    /// The tail is one ball on Bone.Tail, so TailTip lies just 0.08 behind Tail and no lump here
    /// hangs on it.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.42f, 0.4f, 0.4f),
        Chest = new(0.33f, 0.27f, 0.3f),
        ArmRadius = 0.1f,
        ArmLength = 0.4f,
        LegRadius = 0.14f,
        Foot = new(0.15f, 0.09f, 0.21f),
        Ear = new(0.3f, 1.82f, 0.04f),
        Tail = new(0, 0.5f, -0.36f),
        TailTip = new(0, 0.5f, -0.44f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.31f, 1.85f, 0.06f), new Vector3(0.09f, 0.09f, 0.05f)).On(Bone.EarR).Fillet(0.03f);
        // The dark back is cleared by a tummy shape 0.02 larger than the cream one, which leaves a
        // thin rim of the base coat between cream and brown.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(),
            ear.Paired(),
            Ball(new(0, 0.55f, -0.4f), 0.08f).On(Bone.Tail).Fillet(0.04f),
            Ball(Head, new Vector3(0.44f, 0.4f, 0.4f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.17f, 1.4f, 0.1f), new Vector3(0.29f, 0.22f, 0.27f)).On(Bone.Head).Fillet(0.08f).Paired(),

            // The snout narrows forward to the nose, with a small chin under it.
            Ball(new(0, 1.42f, 0.36f), new Vector3(0.17f, 0.13f, 0.17f)).On(Bone.Head).Fillet(0.05f),
            Ball(new(0, 1.43f, 0.5f), new Vector3(0.08f, 0.07f, 0.09f)).On(Bone.Head).Fillet(0.05f),
            Ball(new(0, 1.3f, 0.3f), new Vector3(0.1f, 0.06f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),

            Ball(new(0, 1.45f, 0.3f), new Vector3(0.34f, 0.3f, 0.25f)).Mark(Light),
            Ball(new(0, 0.85f, 0.3f), new Vector3(0.3f, 0.42f, 0.3f)).Mark(Light),
            Ball(new(0.31f, 1.86f, 0.09f), new Vector3(0.05f, 0.05f, 0.03f)).Mark(Pink).Paired(),
            Ball(new(0, 1.0f, -0.1f), new Vector3(0.6f, 0.9f, 0.4f)).Mark(Darker),
            Ball(new(0, 0.85f, 0.3f), new Vector3(0.32f, 0.44f, 0.32f)).Unmark(Darker),
            Ball(new(0.28f, 1.4f, 0.32f), new Vector3(0.07f, 0.045f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xC89A6A, Marks = [0xF6E2C4, 0xF2A8A8, 0x8A6044, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.15f, 1.58f),
                EyeRadius = 0.095f,
                Iris = 0x2A1A14,
                IrisSize = 0.84f,
                Lid = 0xB8895A,
                BrowHeight = 0.17f,
                Brow = 0x6A4A32,
                Mouth = 1.33f,
                MouthWidth = 0.16f,
            },
            Details =
            [
                Features.Nose(body.Front(0, 1.45f) - new Vector3(0, 0, 0.015f), 0.05f, 0x1E1A1E),
                new(Bone.Head, Spines(Head + new Vector3(0, 0.05f, -0.05f), new(0.44f, 0.42f, 0.42f), 0.2f, 90, 7)),
                new(Bone.Chest, Spines(new(0, 1.02f, -0.02f), new(0.38f, 0.3f, 0.34f), -0.05f, 70, 11)),
                new(Bone.Spine, Spines(new(0, 0.72f, -0.02f), new(0.42f, 0.36f, 0.38f), -0.15f, 80, 13)),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.44f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.55f, -0.42f), 0.16f)],
        };
    });

    /// <summary>Spines over the back of an ellipsoid: cones standing out from its surface, behind <paramref name="front"/> (as z over its depth).</summary>
    private static Mesh Spines(Vector3 centre, Vector3 radii, float front, int count, int seed)
    {
        // A seed per call gives the three patches different layouts that stay the same from run to
        // run.
        var dice = new Random(seed);
        var cone = Shapes.Cone(0.05f, 0.2f, 5).Painted(0x5A3A26, 0xE8D2B0);
        var spines = new List<Mesh>();
        // Counts accepted spines, not tries, so the number asked for is reached however many
        // directions are refused. It ends only if front leaves some of the back open, so keep it
        // well above -1.
        while (spines.Count < count)
        {
            var direction = Vector3.Normalize(new Vector3(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1));
            // The direction has length 1, so front = 0.2 lets spines come a little forward of the
            // middle and -0.15 holds them behind it. The second test keeps the underside bare.
            if (direction.Z > front || direction.Y < -0.3f)
            {
                continue;
            }

            // The factor 0.92 sinks the roots below the surface, so that no gap shows under a
            // tilted cone.
            var at = centre + direction * radii * 0.92f;
            // Dividing by the radii gives the true normal of an ellipsoid; the direction alone
            // would lean wrongly wherever the radii differ.
            var normal = Vector3.Normalize(direction / radii);
            // The added vector sweeps the spines up and back: a sideways normal (1, 0, 0) becomes
            // about (0.88, 0.31, -0.35). Sizes vary from 0.8 to 1.3 times the cone.
            spines.Add(cone.Scaled(0.8f + dice.NextSingle() * 0.5f).Placed(at, Quaternion.FromTo(Vector3.UnitY, Vector3.Normalize(normal + new Vector3(0, 0.35f, -0.4f)))));
        }

        return Shapes.Join(spines);
    }
}
