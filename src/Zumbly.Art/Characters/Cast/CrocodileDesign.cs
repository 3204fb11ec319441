using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A young green crocodile on four short sprawling legs: a long flat snout with a row of white teeth, big eyes on
/// bumps on top of its head, a pale belly, a ridge of bumps down its back, and a thick tail that curls round to one side.
/// </summary>
public static class CrocodileDesign
{
    /// <summary>The marking layers: the belly, the back's bumps, the claws and the cheeks. Looks use the layers after them.</summary>
    public const int Belly = 0, Ridge = 1, Claws = 2, Cheeks = 3;

    public static readonly QuadrupedBuild Build = new()
    {
        HipHeight = 0.44f,
        ShoulderHeight = 0.46f,
        BackLength = 0.8f,
        Barrel = new(0.42f, 0.3f, 0.66f),
        Stance = 0.28f,
        Sprawl = 0.14f,
        LegRadius = 0.1f,
        Foot = new(0.12f, 0.06f, 0.14f),
        Neck = new(0, 0.56f, 0.62f),
        Jaw = new(0, 0.48f, 0.8f),
        Ear = new(0.16f, 0.92f, 0.84f),
        Tail = new(0, 0.44f, -0.72f),
        TailTip = new(0.36f, 0.28f, -1.32f),
        FrontLegRest = new(10, 0, -8),
    };

    /// <summary>The middle of the head, behind the snout.</summary>
    public static readonly Vector3 Head = new(0, 0.66f, 0.88f);

    public static readonly Vector3 SnoutTip = new(0, 0.6f, 1.78f);

    private static readonly Vector3[] TailCurve = [new(0, 0.46f, -0.62f), new(0.1f, 0.4f, -1.0f), new(0.36f, 0.32f, -1.32f), new(0.7f, 0.24f, -1.46f), new(1.02f, 0.17f, -1.38f)];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var tail = Features.Tail(TailCurve, 0.27f, 0.06f, 0.1f);
        var body = new Clay
        {
            Build.Torso(), Build.Legs(), tail,
            Ball(Head, new Vector3(0.34f, 0.25f, 0.32f)).On(Bone.Head).Fillet(0.08f),

            // Eyes sit on bumps above the head, as a crocodile's do, so that it can watch from the water.
            Ball(Head + new Vector3(0.15f, 0.2f, 0.02f), 0.13f).On(Bone.Head).Fillet(0.05f).Paired(),

            // The long flat upper snout, wider at the nose, with two nostril bumps; the lower jaw, which talks.
            Limb(Head + new Vector3(0, -0.05f, 0.2f), SnoutTip, 0.17f, 0.13f).On(Bone.Head).Fillet(0.1f),
            Ball(new(0, 0.6f, 1.3f), new Vector3(0.25f, 0.12f, 0.42f)).On(Bone.Head).Fillet(0.08f),
            Ball(SnoutTip + new Vector3(0, 0.01f, -0.04f), new Vector3(0.2f, 0.12f, 0.15f)).On(Bone.Head).Fillet(0.06f),
            Ball(SnoutTip + new Vector3(0.065f, 0.1f, 0.02f), 0.045f).On(Bone.Head).Fillet(0.03f).Paired(),
            Ball(SnoutTip + new Vector3(0.065f, 0.13f, 0.04f), 0.02f).Cut().Fillet(0.01f).Paired(),
            Ball(new(0, 0.46f, 1.28f), new Vector3(0.23f, 0.07f, 0.5f)).On(Bone.Jaw).Fillet(0.06f),
            Ball(new(0, 0.46f, 1.72f), new Vector3(0.18f, 0.07f, 0.12f)).On(Bone.Jaw).Fillet(0.05f),

            Ball(Build.Middle + new Vector3(0, -0.26f, 0.05f), new Vector3(0.38f, 0.16f, 0.8f)).Mark(Belly),
            Ball(new(0, 0.36f, 1.3f), new Vector3(0.24f, 0.08f, 0.6f)).Mark(Belly),
            TailCurve.Take(3).Select(point => Ball(point with { Y = point.Y - 0.2f }, 0.2f).Mark(Belly)),
            Build.Paws(Claws, 0.05f),
            Ball(Head + new Vector3(0.27f, -0.08f, 0.2f), new Vector3(0.06f, 0.05f, 0.09f)).Mark(Cheeks).Paired(),
        };

        // Two rows of bumps down the back and one down the tail.
        for (var i = 0; i < 6; i++)
        {
            var z = 0.55f - i * 0.24f;
            var at = new Vector3(0.1f, Build.Middle.Y + Build.Barrel.Y * (0.88f - 0.06f * Math.Abs(i - 2.5f)), z);
            body.Add(Ball(at, new Vector3(0.05f, 0.06f, 0.07f)).On(i < 3 ? Bone.Chest : Bone.Hips).Fillet(0.04f).Paired());
            body.Add(Ball(at, 0.08f).Mark(Ridge).Paired());
        }

        foreach (var (i, point) in TailCurve.Skip(1).Index())
        {
            var at = point + new Vector3(0, 0.25f - i * 0.05f, 0);
            body.Add(Ball(at, new Vector3(0.04f, 0.06f, 0.06f)).On(i < 1 ? Bone.Tail : Bone.TailTip).Fillet(0.04f));
            body.Add(Ball(at, 0.09f).Mark(Ridge));
        }

        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0x58B24A, Marks = [0xF2EFA8, 0x3A8238, 0xFFF6E0, new Color(1, 0.6f, 0.66f, 0.85f)], Gloss = 0.14f },
            Face = new()
            {
                Eye = new(0.15f, Head.Y + 0.22f),
                EyeRadius = 0.09f,
                EyeStretch = 1.05f,
                Iris = 0xB8C828,
                IrisSize = 0.7f,
                Lid = 0x62BE52,
                Brow = 0x2E6A2A,
                BrowHeight = 0.12f,
                Mouth = null,
                JawDrop = 26,
            },
            Details = [new(Bone.Head, UpperTeeth), new(Bone.Jaw, LowerTeeth)],
            SeatHeight = 0.3f,
            Spots =
            [
                new(BodyPart.Head, Bone.Head, Head + new Vector3(0, 0.16f, 0.28f), 0.27f),
                .. Build.Spots(Vector3.Lerp(TailCurve[3], TailCurve[4], 0.3f), 0.24f).Where(spot => spot.Part != BodyPart.Belly && spot.Bone != Bone.ThighL),

                // The side that it lies turned to the player with, between the legs; the far haunch is behind the head.
                new(BodyPart.Belly, Bone.Spine, new(0.24f, 0.36f, 0.22f), 0.22f),
            ],
        };
    });

    /// <summary>Little white points along the edge of the upper snout, as a cartoon crocodile grins with.</summary>
    private static Mesh UpperTeeth => Once.Make(() => Teeth(0.52f, 180, 0.23f));

    private static Mesh LowerTeeth => Once.Make(() => Teeth(0.5f, 0, 0.2f));

    private static Mesh Teeth(float height, float flip, float width) => Shapes.Join(Enumerable.Range(0, 10).Select(i =>
    {
        var side = i % 2 == 0 ? 1 : -1;
        var z = 1.05f + (i / 2) * 0.16f;
        var x = side * (width - (z - 1.05f) * 0.06f);
        return Shapes.Cone(0.026f, 0.06f, 5).Turned(flip, 0, 0).Moved(x, height, z);
    })).Painted(Color.White);
}
