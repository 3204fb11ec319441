/*
 * Builds the plush bear from rounded lumps, with its white areas painted on and its nose and bow
 * added as separate meshes. Build supplies the torso, limbs and joints, and Design adds the head,
 * ears, snout and tail at fixed positions, so changing Build alone doesn't move those. The clay
 * has to be complete before the nose is placed, since the nose position is read off its front
 * surface.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A soft plush bear, all round: candy-pink fluff, a big head with little round ears, a white heart on its tummy, a
/// white snout with a tiny heart-shaped nose, rosy cheeks, white paws, and a lilac ribbon bow on one ear.
/// </summary>
public static class PlushBearDesign
{
    /// <summary>
    /// Indexes into the coat's Marks. White serves the snout, soles, palms and tummy heart alike,
    /// so a new colour in entry 0 changes them together.
    /// </summary>
    public const int White = 0, Cheeks = 1, InnerEar = 2;

    /// <summary>
    /// Shared by the head ball and the head spot in Design. The eyes, snout, ears and bow have
    /// their own absolute heights and don't follow it.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.5f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        HipHeight = 0.46f,
        NeckHeight = 1.06f,
        Belly = new(0.44f, 0.38f, 0.4f),
        Chest = new(0.32f, 0.24f, 0.3f),
        ArmRadius = 0.13f,
        ArmLength = 0.36f,
        LegRadius = 0.16f,
        Foot = new(0.16f, 0.12f, 0.19f),
        Ear = new(0.4f, 1.88f, -0.04f),
        Jaw = new(0, 1.3f, 0.05f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.4f, 1.9f, -0.04f), new Vector3(0.12f, 0.12f, 0.08f)).On(Bone.EarR).Fillet(0.05f).Paired();
        var clay = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false), ear,
            Ball(Head, new Vector3(0.56f, 0.47f, 0.46f)).On(Bone.Head).Fillet(0.12f),
            Ball(new(0.22f, 1.36f, 0.08f), new Vector3(0.36f, 0.26f, 0.32f)).On(Bone.Head).Fillet(0.1f).Paired(),
            Ball(new(0, 1.33f, 0.36f), new Vector3(0.17f, 0.12f, 0.14f)).On(Bone.Head).Fillet(0.07f),
            Ball(new(0, 1.25f, 0.3f), new Vector3(0.1f, 0.06f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),
            Ball(new(0, 0.5f, -0.4f), 0.1f).On(Bone.Tail).Fillet(0.05f),

            Ball(new(0, 1.32f, 0.42f), new Vector3(0.19f, 0.14f, 0.14f)).Mark(White),
            Ball(new(0.41f, 1.91f, 0.04f), new Vector3(0.07f, 0.07f, 0.06f)).Mark(InnerEar).Paired(),
            Ball(new(0.34f, 1.38f, 0.36f), new Vector3(0.08f, 0.05f, 0.08f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(White),
            Ball(Build.Palm, Build.ArmRadius * 1.25f).Mark(White).Paired(),

            // A heart on the tummy: two rounds and a point.
            Ball(new(-0.11f, 0.84f, 0.36f), 0.12f).Mark(White),
            Ball(new(0.11f, 0.84f, 0.36f), 0.12f).Mark(White),
            Ball(new(0, 0.73f, 0.38f), new Vector3(0.16f, 0.16f, 0.12f)).Turned(0, 0, 45).Mark(White),
        };
        // Finds the point on the clay's front at the centre line and height 1.38, so the nose
        // stays on the snout if the snout changes shape.
        var nose = clay.Front(0, 1.38f);
        // Modelled around the origin and moved into place last, which keeps its small offsets
        // independent of where the snout is.
        var heartNose = new Clay
        {
            Ball(new(-0.025f, 0.01f, 0), new Vector3(0.035f, 0.03f, 0.03f)),
            Ball(new(0.025f, 0.01f, 0), new Vector3(0.035f, 0.03f, 0.03f)),
            Ball(new(0, -0.02f, 0), new Vector3(0.035f, 0.035f, 0.03f)).Turned(0, 0, 45),
        }.ToMesh(0.006f).Painted(0xC83A6A).Moved(nose);
        // The bow is tilted by 30 degrees while still centred on the origin, then moved; the other
        // order would swing it away from the ear. Its negative X matches the EarL bone that
        // carries it.
        var bow = new Clay
        {
            Ball(new(0.12f, 0, 0), new Vector3(0.11f, 0.07f, 0.04f)).Turned(0, 0, -15).Fillet(0.02f),
            Ball(new(-0.12f, 0, 0), new Vector3(0.11f, 0.07f, 0.04f)).Turned(0, 0, 15).Fillet(0.02f),
            Ball(new(0, 0, 0.01f), 0.045f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(0xA884F0, 0xCDB6FF).Turned(0, 0, 30).Moved(-0.32f, 1.92f, 0.06f);
        // The standard tail spot is filtered out and replaced, so there is just one. The new spot
        // shares the tail ball's centre, and its radius of 0.15 leaves 0.05 around the ball.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0xFFB6D2, Marks = [0xFFF8FA, new Color(1, 0.45f, 0.6f, 0.6f), 0xFF8AB6, Color.Clear], Gloss = 0.02f },
            Face = new()
            {
                Eye = new(0.2f, 1.54f),
                EyeRadius = 0.115f,
                EyeStretch = 1.2f,
                Iris = 0x4A3A8A,
                IrisSize = 0.8f,
                Lid = 0xE890B0,
                HasLashes = true,
                BrowHeight = 0.22f,
                Brow = 0xD86A98,
                Mouth = 1.29f,
                MouthWidth = 0.16f,
            },
            Details = [new(Bone.Head, heartNose, Material.Glossy), new(Bone.EarL, bow, Material.Glossy)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.56f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.5f, -0.4f), 0.15f)],
        };
    });
}
