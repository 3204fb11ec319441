/*
 * Builds the hen from lumps placed by hand around the measurements in Build. Design first makes
 * the wing, toes, comb, wattle and tail as lumps, then puts them into one Clay body, where most of
 * them serve twice: as shape, and slightly grown as the marking that colours them. The two halves
 * of the beak become separate glossy meshes, one on the head bone and one on the jaw bone.
 * Skeleton, body, coat, face and touch spots then go into one CharacterDesign.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A plump white hen: a red comb and wattle, a yellow beak that opens to talk, wings for arms, a fan of tail feathers,
/// and thin yellow legs with long toes.
/// </summary>
public static class ChickenDesign
{
    /// <summary>
    /// Each number is a position in the coat's Marks list, so both must keep the same order.
    /// </summary>
    private const int Red = 0, Yellow = 1, Tips = 2, Cheeks = 3;

    /// <summary>
    /// Moves only the skull ball and the general touch spots; comb, cheeks, eyes and beak have
    /// fixed coordinates and must be shifted with it.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.56f, 0.04f);

    public static readonly UprightBuild Build = new()
    {
        HipHeight = 0.55f,
        Belly = new(0.45f, 0.41f, 0.42f),
        Chest = new(0.35f, 0.28f, 0.31f),
        ArmRadius = 0.1f,
        ArmLength = 0.44f,
        LegRadius = 0.065f,
        Foot = new(0.12f, 0.04f, 0.16f),
        Ear = new(0.3f, 1.8f, 0),
        Jaw = new(0, 1.48f, 0.3f),
        Tail = new(0, 0.7f, -0.38f),
        TailTip = new(0, 0.95f, -0.55f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // Comes to -35 degrees, the tilt of the wing about z.
        var spread = 55 - 90f;
        var wing = Ball(Vector3.Lerp(Build.Shoulder, Build.Wrist, 0.55f) + new Vector3(0.02f, -0.04f, -0.02f), new Vector3(0.11f, 0.3f, 0.2f)).Turned(0, 0, spread).On(Bone.ForearmR).Fillet(0.06f);
        // Angles are in degrees: at 30 a toe ends 0.1 to the side and 0.173 ahead of the ankle.
        // These lumps are paired here, while the wing is paired only when it joins the body.
        var toes = new[] { -30f, 0, 30 }.Select(angle => Limb(Build.Ankle with { Y = 0.04f }, Build.Ankle with { Y = 0.03f } + new Vector3(Maths.Sin(angle) * 0.2f, 0, Maths.Cos(angle) * 0.2f), 0.035f, 0.025f).On(Bone.FootR).Fillet(0.02f).Paired()).ToArray();
        // The balls shrink from front to back: 0.09, 0.082, 0.074.
        var comb = new[] { new Vector3(0, 1.97f, 0.16f), new Vector3(0, 2.03f, 0.02f), new Vector3(0, 1.99f, -0.12f) }.Select((at, i) => Ball(at, 0.09f - i * 0.008f).On(Bone.Head).Fillet(0.05f)).ToArray();
        var wattle = Ball(new(0, 1.36f, 0.37f), new Vector3(0.06f, 0.09f, 0.05f)).On(Bone.Jaw).Fillet(0.04f);
        // The outer feathers stand about 0.066 off the middle, and the negated angle leans each
        // one outwards.
        var tail = new[] { -28f, 0, 28 }.Select(angle => Ball(new(Maths.Sin(angle) * 0.14f, 0.92f, -0.48f), new Vector3(0.1f, 0.26f, 0.07f)).Turned(-30, 0, -angle).On(Bone.TailTip).Fillet(0.06f)).ToArray();
        // Take(2) relies on the order in which Arms and Legs return their lumps. The leg marking
        // must take the same two as the leg shape, or the yellow and the legs no longer match.
        var body = new Clay
        {
            Build.Torso(), Build.Arms().Take(2), Build.Legs(toes: false).Take(2), toes, comb, wattle, tail,
            wing.Paired(),
            Ball(Head, new Vector3(0.44f, 0.41f, 0.4f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0.17f, 1.43f, 0.08f), new Vector3(0.28f, 0.22f, 0.27f)).On(Bone.Head).Fillet(0.08f).Paired(),

            comb.Select(lump => lump.Grown(0.01f).Mark(Red)),
            wattle.Grown(0.01f).Mark(Red),
            Build.Legs(toes: false).Take(2).Select(lump => lump.Grown(0.01f).Mark(Yellow)),
            toes.Select(lump => lump.Grown(0.01f).Mark(Yellow)),
            Ball(Build.Wrist + new Vector3(0.06f, -0.12f, 0), new Vector3(0.16f, 0.14f, 0.24f)).Mark(Tips).Paired(),
            tail.Select(lump => Ball(lump.Centre + new Vector3(0, 0.16f, -0.08f), 0.1f).Mark(Tips)),
            Ball(new(0.3f, 1.45f, 0.3f), new Vector3(0.08f, 0.05f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        var beak = new Clay
        {
            Ball(new(0, 1.53f, 0.44f), new Vector3(0.1f, 0.055f, 0.09f)).Fillet(0.02f),
            Limb(new(0, 1.53f, 0.44f), new(0, 1.5f, 0.56f), 0.06f, 0.012f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(0xFFB020, 0xFFC84A);
        var chin = new Clay
        {
            Limb(new(0, 1.47f, 0.42f), new(0, 1.47f, 0.52f), 0.055f, 0.012f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(0xF09A1A);
        // With no painted mouth, speech shows through the jaw bone, which carries chin and wattle.
        // The general tail and foot spots are filtered out because the list adds its own, the left
        // foot by negating x.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xFFF9F0, Marks = [0xE8363F, 0xFFB83A, 0xD8DDE8, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.17f, 1.63f),
                EyeRadius = 0.1f,
                Iris = 0x4A2A1A,
                IrisSize = 0.8f,
                Lid = 0xE8E0D4,
                HasLashes = true,
                BrowHeight = 0.19f,
                Brow = 0xB8A890,
                Mouth = null,
                JawDrop = 14,
            },
            Details = [new(Bone.Head, beak, Material.Glossy), new(Bone.Jaw, chin, Material.Glossy)],
            SeatHeight = 0.3f,
            Spots =
            [
                .. BodySpot.Upright(Build, Head, 0.46f).Where(spot => spot.Part is not (BodyPart.Tail or BodyPart.LeftFoot or BodyPart.RightFoot)),
                new(BodyPart.RightFoot, Bone.FootR, Build.Ankle with { Y = 0.05f, Z = 0.1f }, 0.15f),
                new(BodyPart.LeftFoot, Bone.FootL, (Build.Ankle with { Y = 0.05f, Z = 0.1f }) * new Vector3(-1, 1, 1), 0.15f),
                new(BodyPart.Tail, Bone.TailTip, new(0, 1.05f, -0.55f), 0.2f),
            ],
        };
    });
}
