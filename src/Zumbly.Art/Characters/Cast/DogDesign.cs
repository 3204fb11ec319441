/*
 * Sculpts an upright puppy from overlapping lumps and returns it as a CharacterDesign. Build
 * supplies the torso, limbs, soles and skeleton, while head, ears and tail are placed by literal
 * coordinates, so moving a joint in Build does not move them. Lumps put on a bone give the shape,
 * and marked lumps colour it. The nose comes last, because it is placed from the finished body.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A cream puppy: long brown ears that flop down past its cheeks, a brown patch round one eye, a wide muzzle with a big black nose, and a short tail that wags.</summary>
public static class DogDesign
{
    /// <summary>
    /// Indices into Coat.Marks in Design, whose colours must stay in this order.
    /// </summary>
    private const int Brown = 0, White = 1, Pink = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.55f, 0.02f);

    /// <summary>
    /// Tail repeats the first point of the tail curve in Design, and Ear sits close to the sculpted
    /// ear root, so change them together.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.4f, 0.37f, 0.37f),
        Chest = new(0.31f, 0.26f, 0.28f),
        ArmRadius = 0.115f,
        ArmLength = 0.46f,
        LegRadius = 0.155f,
        Foot = new(0.15f, 0.1f, 0.22f),
        Ear = new(0.42f, 1.78f, -0.02f),
        Tail = new(0, 0.52f, -0.32f),
        TailTip = new(0.05f, 0.75f, -0.5f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Features.LongEar(new(0.44f, 1.8f, -0.02f), new(0.56f, 1.3f, 0.02f), 0.15f, 0.45f);
        var tail = Features.Tail([new(0, 0.52f, -0.32f), new(0.02f, 0.62f, -0.46f), new(0.05f, 0.8f, -0.52f)], 0.07f, 0.055f);
        // Ear and tail go in twice: as shape, then as slightly grown copies that carry Brown past
        // the surface. The eye patch has no Paired, so it stays on the negative X side.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail, ear,
            Ball(Head, new Vector3(0.5f, 0.43f, 0.42f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.2f, 1.44f, 0.06f), new Vector3(0.33f, 0.25f, 0.3f)).On(Bone.Head).Fillet(0.08f).Paired(),

            // A wide muzzle of two puffs and a chin that talks.
            Ball(new(0.08f, 1.42f, 0.36f), new Vector3(0.14f, 0.11f, 0.13f)).On(Bone.Head).Fillet(0.05f).Paired(),
            Ball(new(0, 1.46f, 0.38f), new Vector3(0.12f, 0.1f, 0.12f)).On(Bone.Head).Fillet(0.05f),
            Ball(new(0, 1.32f, 0.33f), new Vector3(0.12f, 0.08f, 0.11f)).On(Bone.Jaw).Fillet(0.04f),

            ear.Select(lump => lump.Grown(0.012f).Mark(Brown)),
            Ball(new(-0.2f, 1.66f, 0.33f), new Vector3(0.17f, 0.16f, 0.2f)).Turned(0, 0, 15).Mark(Brown),
            Ball(new(0, 0.5f, -0.45f), new Vector3(0.5f, 0.4f, 0.2f)).Mark(Brown),
            tail.Select(lump => lump.Grown(0.01f).Mark(Brown)),
            Ball(new(0, 1.41f, 0.38f), new Vector3(0.24f, 0.14f, 0.16f)).Mark(White),
            Ball(new(0, 0.82f, 0.3f), new Vector3(0.3f, 0.4f, 0.3f)).Mark(White),
            Ball(new(0.36f, 1.4f, 0.3f), new Vector3(0.08f, 0.055f, 0.12f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        // Taken from the sculpted muzzle, so the nose follows if the muzzle is reshaped; Z is then
        // reduced by 0.015 to seat it.
        var nose = body.Front(0, 1.47f);
        // The standard tail spot is filtered out and replaced by one near this tail's tip.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xF6DDB0, Marks = [0xA8643A, 0xFFF8EE, 0xE89AA2, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.06f },
            Face = new()
            {
                Eye = new(0.19f, 1.6f),
                EyeRadius = 0.1f,
                Iris = 0x7A4A26,
                IrisSize = 0.78f,
                Lid = 0xB88A5A,
                BrowHeight = 0.2f,
                Brow = 0x6A3E22,
                Mouth = 1.365f,
                MouthWidth = 0.2f,
            },
            Details = [Features.Nose(nose with { Z = nose.Z - 0.015f }, 0.07f, 0x2A2228)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, new(0.04f, 0.72f, -0.5f), 0.18f)],
        };
    });
}
