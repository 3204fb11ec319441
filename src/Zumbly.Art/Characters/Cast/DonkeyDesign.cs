using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// Two donkeys on four legs with hooves: a tall grey one with very long ears, a white muzzle and a dark mane, and a
/// small brown foal with a big head, a fluffy fringe between its ears and a cream muzzle. Each has a tufted tail.
/// </summary>
public static class DonkeyDesign
{
    /// <summary>The marking layers: muzzle and belly, mane and tail tuft, hooves, cheeks. Looks use the layers after them.</summary>
    public const int Muzzle = 0, Mane = 1, Hooves = 2, Cheeks = 3;

    private sealed record Model(QuadrupedBuild Build, Vector3 Head, float HeadSize, float EarLength, bool Fringe, Material Coat, Color Iris, Color Lid);

    private static readonly Model Grey = new(
        new()
        {
            HipHeight = 0.78f,
            ShoulderHeight = 0.82f,
            BackLength = 0.72f,
            Barrel = new(0.3f, 0.3f, 0.56f),
            Stance = 0.16f,
            LegRadius = 0.08f,
            Foot = new(0.085f, 0.07f, 0.1f),
            Neck = new(0, 1.05f, 0.42f),
            Jaw = new(0, 1.3f, 0.78f),
            Ear = new(0.1f, 1.62f, 0.6f),
            Tail = new(0, 0.95f, -0.62f),
            TailTip = new(0, 0.5f, -0.78f),
        },
        new(0, 1.5f, 0.66f),
        1,
        0.56f,
        false,
        new() { Color = 0x9A9AA8, Marks = [0xF4F2F0, 0x4A4450, 0x3A3236, new Color(1, 0.6f, 0.66f, 0.7f)], Gloss = 0.08f },
        0x5A3A2A,
        0xA8A8B6);

    private static readonly Model Foal = new(
        new()
        {
            HipHeight = 0.62f,
            ShoulderHeight = 0.66f,
            BackLength = 0.6f,
            Barrel = new(0.29f, 0.28f, 0.5f),
            Stance = 0.15f,
            LegRadius = 0.08f,
            Foot = new(0.085f, 0.07f, 0.1f),
            Neck = new(0, 0.9f, 0.36f),
            Jaw = new(0, 1.18f, 0.72f),
            Ear = new(0.11f, 1.58f, 0.55f),
            Tail = new(0, 0.8f, -0.55f),
            TailTip = new(0, 0.42f, -0.68f),
        },
        new(0, 1.4f, 0.6f),
        1.18f,
        0.44f,
        true,
        new() { Color = 0xB07A4E, Marks = [0xFFF0D8, 0x5A3420, 0x3A2A22, new Color(1, 0.55f, 0.6f, 0.85f)], Gloss = 0.08f },
        0x3A2A1A,
        0xBC8A5E);

    /// <summary>The grey donkey.</summary>
    public static CharacterDesign First => Once.Make(() => Sculpt(Grey));

    /// <summary>The brown foal.</summary>
    public static CharacterDesign Second => Once.Make(() => Sculpt(Foal));

    /// <summary>A long ear, broad to near its rounded tip: overlapping flattened balls from the root to the tip.</summary>
    private static Lump[] Ear(Vector3 root, Vector3 tip, float width)
    {
        const int steps = 7;
        var roll = MathF.Atan2(tip.X - root.X, tip.Y - root.Y) * Maths.ToDegrees;
        return [.. Enumerable.Range(0, steps).Select(i =>
        {
            var along = i / (steps - 1f);
            var radius = width * (1 - 0.55f * along * along);
            return Ball(Vector3.Lerp(root, tip, along), new Vector3(radius, radius * 1.6f, radius * 0.42f)).Turned(0, 0, -roll).On(Bone.EarR).Fillet(0.04f).Paired();
        })];
    }

    private static CharacterDesign Sculpt(Model model)
    {
        var (build, head, size) = (model.Build, model.Head, model.HeadSize);
        var muzzle = head + new Vector3(0, -0.16f, 0.24f) * size;
        var neckBase = new Vector3(0, build.ShoulderHeight + 0.12f, build.BackLength / 2 + 0.05f);
        var tuft = build.TailTip + new Vector3(0, -0.06f, -0.02f);
        var body = new Clay
        {
            build.Torso(), build.Legs(toes: false),
            Limb(neckBase, head + new Vector3(0, -0.12f, -0.06f), 0.2f, 0.15f * size).On(Bone.Chest).Fillet(0.1f),
            Ball(head, new Vector3(0.2f, 0.21f, 0.22f) * size).On(Bone.Head).Fillet(0.06f),
            Ball(muzzle, new Vector3(0.17f, 0.15f, 0.17f) * size).On(Bone.Head).Fillet(0.08f),
            Ear(head + new Vector3(0.09f, 0.14f, -0.04f) * size, head + new Vector3(0.09f + model.EarLength * 0.35f, 0.14f * size + model.EarLength, -0.1f), 0.075f * size),
            Limb(build.Tail, build.TailTip, 0.04f, 0.03f).On(Bone.Tail).Fillet(0.03f),
            Ball(tuft, new Vector3(0.06f, 0.11f, 0.06f)).On(Bone.TailTip).Fillet(0.04f),

            // The muzzle and the belly are pale; the nostrils are dark dents.
            Ball(muzzle + new Vector3(0, 0, 0.02f), new Vector3(0.2f, 0.18f, 0.18f) * size).Mark(Muzzle),
            Ball(build.Middle + new Vector3(0, -build.Barrel.Y * 0.9f, 0), new Vector3(0.28f, 0.14f, 0.5f)).Mark(Muzzle),
            Ball(muzzle + new Vector3(0.06f, 0.03f, 0.15f) * size, 0.025f * size).Cut().Fillet(0.01f).Paired(),
            Ball(muzzle + new Vector3(0.06f, 0.03f, 0.15f) * size, 0.045f * size).Mark(Mane).Paired(),
            Ball(tuft, 0.13f).Mark(Mane),
            build.Paws(Hooves, build.Foot.Y * 1.4f),
            Ball(head + new Vector3(0.17f, -0.08f, 0.12f) * size, new Vector3(0.04f, 0.035f, 0.05f) * size).Mark(Cheeks).Paired(),
        };

        // The mane stands up along the top of the neck; the foal's runs on into a fringe between its ears.
        for (var i = 0; i < 6; i++)
        {
            var at = Vector3.Lerp(neckBase + new Vector3(0, 0.14f, -0.1f), head + new Vector3(0, 0.14f, -0.16f) * size, i / 5f);
            body.Add(Ball(at, new Vector3(0.035f, 0.08f, 0.06f)).On(i < 3 ? Bone.Chest : Bone.Head).Fillet(0.03f));
            body.Add(Ball(at + new Vector3(0, 0.04f, 0), 0.09f).Mark(Mane));
        }

        if (model.Fringe)
        {
            foreach (var (x, y) in new[] { (0f, 0.22f), (0.06f, 0.2f), (-0.06f, 0.2f), (0.03f, 0.16f), (-0.03f, 0.16f) })
            {
                var at = head + new Vector3(x, y, 0.1f) * size;
                body.Add(Ball(at, 0.06f * size).On(Bone.Head).Fillet(0.03f));
                body.Add(Ball(at, 0.075f * size).Mark(Mane));
            }
        }

        return new CharacterDesign
        {
            Skeleton = build.Skeleton(),
            Body = body,
            Coat = model.Coat,
            Face = new()
            {
                Eye = new(0.125f * size, head.Y + 0.05f * size),
                EyeRadius = 0.065f * size,
                Iris = model.Iris,
                IrisSize = 0.78f,
                Lid = model.Lid,
                HasLashes = true,
                Brow = Color.Clear,
                Mouth = muzzle.Y - 0.08f * size,
                MouthWidth = 0.16f * size,
                MouthDepth = 0.06f,
                Cleft = 0,
                JawDrop = 8,
            },
            SeatHeight = build.HipHeight * 0.5f,
            Cell = 0.035f,
            Spots =
            [
                new(BodyPart.Head, Bone.Head, head + new Vector3(0, 0, 0.08f) * size, 0.27f * size),
                // It stands turned a little: the far haunch is behind the belly.
                .. build.Spots(tuft, 0.16f).Where(spot => spot.Bone != Bone.ThighL),
            ],
        };
    }
}
