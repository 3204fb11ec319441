using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Santa;

/// <summary>
/// What Santa's household does: a present tossed into the sack, a bauble, a sweet or a little parcel thrown to the
/// player, a jolly laugh with sleigh bells, a scarf knitted, and cookies.
/// </summary>
public static class SantaActs
{
    private const float TossAt = 1.75f, TossSeconds = 4.2f, ThrowAt = 1.6f, ThrowSeconds = 4.4f, LaughSeconds = 4.6f;
    private const float KnitFrom = 0.7f, Knitted = 4.0f, KnitSeconds = 5.6f;

    /// <summary>Where the knitting hangs, between the hands in front of the chest.</summary>
    private static readonly Vector3 KnitAt = new(0, 0.98f, 0.36f);

    /// <summary>Where the sack stands, at the pet's right and a little forward, and the mouth that the present drops into.</summary>
    private static readonly Vector3 SackAt = new(0.85f, 0, 0.45f), SackMouth = new(0.85f, 0.56f, 0.45f);

    public static readonly AudioClip Bells = Synth.Clip("Jingle", 2.4f, synth =>
    {
        for (var shake = 0f; shake < 2.2f; shake += 0.16f)
        {
            synth.Note(shake, 0.35f, 93 + (int)(shake * 10) % 3 * 2, Instrument.Bell, 0.35f);
            synth.Noise(shake, 0.08f, 9000, 7000, 0.25f, decay: 40);
        }
    }, 0.35f);

    private static readonly AudioClip Plop = Synth.Clip("Plop", 0.3f, synth => synth.Tone(0, 0.25f, 260, 120, Wave.Sine, 0.8f, decay: 10), 0.4f);

    public static PetAction PresentToss { get; } = new("Present", Photos.Of(() => Present(0xE8303A, 0xFFD23A).Scaled(0.45f), 25, 20), TossMotion(), act =>
    {
        act.Place(Sack.Scaled(0.75f).ToNode("Sack", at: SackAt), 0, TossSeconds, new Clip { { 0, Pose.Rest.Scale("", 0.1f) }, { 0.3f, Pose.Rest.Scale("", 1.1f) }, { 0.45f, Pose.Rest } });
        var present = act.Stage.Scene.AddChild(new Node("Present") { Children = { Present(0xE8303A, 0xFFD23A).Scaled(1 / 0.13f * 0.3f).ToNode("Box", Material.Glossy) } });
        present.Active = false;
        var toss = act.Add(new MoveItemStan
        {
            ChildItem = present,
            HandPos = act.Character.Hold(Bone.HandR, new Node("HandPos") { LocalPosition = new(0, 0, 0.12f) }),
            TargetPos = act.Stage.Spot.AddChild(new Node("SackMouth") { LocalPosition = SackMouth }),
            ThrowTime = TossAt,
            MoveTime = TossSeconds - 0.3f,
        });

        // The thrown present is twice the held one's size in its holder's space, so the holder is half the size.
        toss.Node.LocalScale = new(0.5f);
        act.Sound(Sounds.Pop, 0.1f, 0.5f);
        act.Sound(Sounds.Whoosh, TossAt);
        act.Sound(Plop, TossAt + 0.45f);
        act.Sound(Bells, TossAt + 0.6f);
        act.Emit(Effects.Sparkles, SackMouth + new Vector3(0, 0.2f, 0), TossAt + 0.5f);
        act.Say((0.3f, act.Voice.Hello), (TossAt, act.Voice.Whee), (TossAt + 0.9f, act.Voice.Hooray));
    });

    /// <summary>A bauble, a sweet or a parcel, in one of four colours, thrown towards the player to bounce on the snow.</summary>
    public static PetAction Throw { get; } = new("Throw", Photos.Of(() => Shapes.Join(Bauble.Painted(0xE8303A).Moved(-0.2f, -0.06f, 0), Sweet.Painted(point => MathF.Sin(point.X * 60 + point.Y * 40) > 0 ? 0x3A8AF0 : 0xBFE0FF).Moved(0.22f, 0.12f, 0)), 0, 10), ThrowMotion(), act =>
    {
        Material[] looks = [.. new Color[] { 0xE8303A, 0x3A8AF0, 0x2EB85A, 0xFFC83A }.Select(color => Material.Glossy with { Color = color })];
        var items = new[] { Bauble, Sweet, Present(0xFFFFFF, 0xFFFFFF).Scaled(0.5f) }.Select((mesh, i) =>
        {
            var node = act.Stage.Scene.AddChild(new Node("Thrown" + i));
            var renderer = node.Add(new MeshRenderer(mesh, looks[0]));
            var collider = node.Add(new SphereCollider { Radius = 0.11f, Bounce = 0.5f, CollidesWith = LayerMask.Of(0) });
            var body = node.Add(new Body { Mass = 2, IsKinematic = true, Drag = 0.2f });
            node.Active = false;
            return node.Add(new ItemControl { mat = renderer, tex = looks, coll = collider, rigid = body });
        }).ToList();
        act.Add(new MoveItemLadyStan2
        {
            ChildItems = items,
            HandPos = act.Character.Hold(Bone.HandR, new Node("HandPos") { LocalPosition = new(0, 0, 0.1f) }),
            PlayerTrans = act.Character,
            ThrowTime = ThrowAt,
            MoveTime = ThrowSeconds,
        });
        act.Sound(Sounds.Pop, 0.3f);
        act.Sound(Sounds.Whoosh, ThrowAt);
        act.Sound(Sounds.Boing, ThrowAt + 0.45f);
        act.Say((0.4f, act.Voice.Huh), (ThrowAt, act.Voice.Whee), (ThrowAt + 1.1f, act.Voice.Laugh));
    });

    /// <summary>A big laugh that shakes the belly, with sleigh bells and a flurry of sparkling snow.</summary>
    public static PetAction Laugh { get; } = new("Laugh", Photos.Of(() => BellPicture, 0, 10), LaughMotion(), act =>
    {
        var bells = new Node("Bells") { Children = { BellPicture.Scaled(0.6f).ToNode("Bells", Material.Glossy) } };
        act.Hold(Bone.HandR, bells, 0.3f, LaughSeconds - 0.3f);
        act.Sound(Bells, 0.4f, 2.4f);
        act.Emit(Effects.Sparkles with { Colors = [Color.White, 0xCDE8FF, 0xFFE890], Duration = 2.5f }, new(0, act.Character.Design.Height + 0.2f, 0.3f), 0.6f);
        var ho = act.Voice.Say(new("ho", 0.26f, 1, 0.85f, 0.14f), new("ho", 0.26f, 1, 0.85f, 0.14f), new("ho", 0.4f, 1.05f, 0.8f, 0.1f));
        act.Say((0.5f, ho), (2.3f, ho), (LaughSeconds - 0.9f, act.Voice.Giggle));
    });

    private static readonly AudioClip Clicking = Synth.Clip("Knitting", Knitted - KnitFrom, synth =>
    {
        for (var click = 0f; click < Knitted - KnitFrom - 0.1f; click += 0.22f)
        {
            synth.Noise(click, 0.03f, 5200, 4200, 0.6f, decay: 70);
            synth.Note(click, 0.2f, 79 + (int)(click / 0.22f) % 4 * 2, Instrument.Chip, 0.15f);
        }
    }, 0.35f);

    /// <summary>Two needles click away at a striped scarf that grows down from them, until it is held up, finished.</summary>
    public static PetAction Knitting { get; } = new("Knitting", Photos.Of(() => Shapes.Join(Yarn, Needle.Turned(0, 0, 40).Moved(0, 0.05f, 0.1f), Needle.Turned(0, 0, -40).Moved(0, 0.05f, 0.1f)), 10, 20), KnitMotion(), act =>
    {
        act.Hold(Bone.HandR, Needle.ToNode("Needle", Material.Glossy), KnitFrom - 0.3f, Knitted);
        act.Hold(Bone.HandL, Needle.ToNode("Needle", Material.Glossy), KnitFrom - 0.3f, Knitted);

        // The scarf grows down from between the needles, and is held up to show when it is done.
        var growing = new Clip { { 0, Pose.Rest.Scale("", 1, 0.15f, 1) }, { Knitted - KnitFrom, Pose.Rest }, { Knitted - KnitFrom + 0.2f, Pose.Rest.Move("", 0, 0.12f, 0.04f).Scale("", 1.15f, 1.3f, 1.15f) } };
        act.Place(Scarf.ToNode("Scarf", at: KnitAt), KnitFrom, KnitSeconds - 0.4f, growing);
        act.Place(Yarn.ToNode("Yarn", at: new(0.45f, 0.12f, 0.4f)), KnitFrom - 0.4f, KnitSeconds - 0.3f, new Clip(loop: true) { { 0, Pose.Rest.Turn("", 0, 0, 0) }, { 0.9f, Pose.Rest.Turn("", 0, 0, 12) }, { 1.8f, Pose.Rest.Turn("", 0, 0, 0) } });
        act.Sound(Sounds.Pop, KnitFrom - 0.4f);
        act.Sound(Clicking, KnitFrom);
        act.Sound(Sounds.Chime, Knitted + 0.1f);
        act.Emit(Effects.Sparkles, new(0, act.Character.Design.Height * 0.6f, 0.5f), Knitted + 0.1f);
        act.Emit(Effects.Hearts, new(0, act.Character.Design.Height, 0.4f), Knitted + 0.4f);
        act.Say((0.3f, act.Voice.Hello), (Knitted + 0.2f, act.Voice.Hooray));
    });

    /// <summary>A knitting needle, out of the fist along +z.</summary>
    private static Mesh Needle => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.012f, 0.42f, 6).Turned(90, 0, 0).Painted(0xD8D8E4).Moved(0, 0, -0.1f),
        Shapes.Sphere(0.03f, 8).Painted(0x3A8AF0).Moved(0, 0, -0.1f)));

    /// <summary>A striped scarf hanging down from where it is knitted, its top edge at the origin.</summary>
    private static Mesh Scarf => Once.Make(() => Shapes.Join(Enumerable.Range(0, 6).Select(i =>
        Shapes.Box(0.2f, 0.085f, 0.04f, 0.012f).Painted(i % 2 == 0 ? 0xE8303A : 0xFFFFFF).Moved(0, -0.045f - i * 0.082f, 0))));

    /// <summary>A ball of red wool.</summary>
    private static Mesh Yarn => Once.Make(() => Shapes.Sphere(0.13f, 12).Painted(point => MathF.Sin((point.X + point.Y) * 70) > 0.3f ? 0xC8283A : 0xE8404A));

    /// <summary>A sack of presents, about 0.8 high.</summary>
    private static Mesh Sack => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Ball(new(0, 0.34f, 0), new Vector3(0.34f, 0.34f, 0.3f)).Fillet(0.08f),
            Lump.Limb(new(0, 0.58f, 0), new(0, 0.72f, 0), 0.12f, 0.2f).Fillet(0.06f),
        }.ToMesh(0.025f).Painted(0x8A5A3A, 0xB88A5A),
        Shapes.Torus(0.12f, 0.025f, 14).Painted(0xE8303A).Moved(0, 0.6f, 0),
        Present(0x3A8AF0, 0xFFFFFF).Scaled(0.6f).Turned(0, 20, 10).Moved(0.04f, 0.74f, 0)));

    /// <summary>A parcel with a ribbon both ways and a bow, 0.36 wide, standing on its base.</summary>
    private static Mesh Present(Color paper, Color ribbon) => Once.Make(() => Shapes.Join(
        Shapes.Box(0.36f, 0.3f, 0.36f, 0.03f).Painted(paper).Moved(0, 0.15f, 0),
        Shapes.Box(0.37f, 0.31f, 0.07f).Painted(ribbon).Moved(0, 0.15f, 0),
        Shapes.Box(0.07f, 0.31f, 0.37f).Painted(ribbon).Moved(0, 0.15f, 0),
        Shapes.Torus(0.06f, 0.022f, 10).Turned(0, 0, 60).Painted(ribbon).Moved(0.05f, 0.33f, 0),
        Shapes.Torus(0.06f, 0.022f, 10).Turned(0, 0, -60).Painted(ribbon).Moved(-0.05f, 0.33f, 0)), (paper, ribbon));

    /// <summary>A tree bauble: a striped ball under a gold cap, painted light so that its look colours it.</summary>
    private static Mesh Bauble => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.11f, 12).Painted(point => MathF.Abs(point.Y) < 0.025f ? 0xFFFFFF : 0xD8D8DE),
        Shapes.Cylinder(0.035f, 0.04f, 8).Painted(0xFFF2B0).Moved(0, 0.1f, 0)));

    /// <summary>A wrapped sweet: a ball with a twist of paper at each end.</summary>
    private static Mesh Sweet => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.09f, 12).Scaled(1.2f, 1, 1).Painted(point => MathF.Sin(point.X * 60 + point.Y * 40) > 0 ? 0xFFFFFF : 0xD8D8DE),
        Shapes.Cone(0.07f, 0.1f, 8).Turned(0, 0, 90).Painted(0xF0F0F4).Moved(0.2f, 0, 0),
        Shapes.Cone(0.07f, 0.1f, 8).Turned(0, 0, -90).Painted(0xF0F0F4).Moved(-0.2f, 0, 0)));

    /// <summary>Sleigh bells on a red strap.</summary>
    private static Mesh BellPicture => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(-0.3f, 0.1f, 0), new(0, -0.05f, 0), new(0.3f, 0.1f, 0)], 0.04f, 0.04f, 6).Painted(0xC8283A),
        Shapes.Join(Enumerable.Range(0, 3).Select(i => Shapes.Sphere(0.09f, 10).Painted(0xE8A82A, 0xFFE890).Moved(-0.22f + i * 0.22f, 0.02f - (i == 1 ? 0.12f : 0.05f), 0.03f)))));

    /// <summary>A cookie with chocolate chips and white icing, along +y from where it is held.</summary>
    public static Mesh Cookie => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.17f, 0.05f, 16).Turned(90, 0, 0).Painted(0xC8864A, 0xE0A868).Moved(0, 0.18f, 0),
        Shapes.Join(new[] { -1, 1 }.SelectMany(side => Enumerable.Range(0, 6).Select(i => Shapes.Sphere(0.025f, 5).Painted(0x4A2A1A).Moved(Maths.Sin(i * 60f) * 0.1f, 0.18f + Maths.Cos(i * 60f) * 0.1f, side * 0.03f)))),
        Shapes.Torus(0.12f, 0.012f, 16).Turned(90, 0, 0).Painted(0xFFFFFF).Moved(0, 0.18f, 0.03f),
        Shapes.Torus(0.12f, 0.012f, 16).Turned(90, 0, 0).Painted(0xFFFFFF).Moved(0, 0.18f, -0.03f)));

    /// <summary>A carrot, along +y from where it is held.</summary>
    public static Mesh Carrot => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.07f, 0.38f, 10).Turned(180, 0, 0).Painted(0xF07A1A, 0xFFA040).Moved(0, 0.38f, 0),
        Shapes.Cone(0.04f, 0.14f, 6).Painted(0x3AAA4A).Moved(0, 0.38f, 0)));

    private static Clip KnitMotion()
    {
        var knitting = Stand.RightArm(30, 60, 80, 30).LeftArm(30, 60, 80, 30).Head(18).Gaze(0, -0.6f).Content();
        var clip = new Clip
        {
            { 0, Stand },
            { KnitFrom - 0.3f, Stand.Arms(40, 40, 40).Head(6).Happy() },
            { KnitFrom, knitting },
        };
        for (var (time, i) = (KnitFrom + 0.22f, 0); time < Knitted - 0.1f; time += 0.22f, i++)
        {
            clip.Add(time, i % 2 == 0 ? knitting.RightArm(34, 66, 90, 34).Head(18, 0, 4) : knitting.LeftArm(34, 66, 90, 34).Head(18, 0, -4));
        }

        var showing = knitting.RightArm(40, 80, 50, 34).LeftArm(40, 80, 50, 34).Head(0);
        clip.Add(Knitted + 0.2f, showing.Head(-8).Laughing());
        clip.Add(Knitted + 0.8f, showing.Head(-6, 0, 8).Laughing().Aloft(0.05f));
        clip.Add(Knitted + 1.2f, showing.Head(-6, 0, -8).Laughing());
        clip.Add(KnitSeconds - 0.3f, Stand.Happy());
        clip.Add(KnitSeconds, Stand);
        return clip;
    }

    private static Clip TossMotion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Crouch(20).RightArm(20, 40, 30).Head(14, 20).Gaze(0.5f, -0.5f).Happy() },
        { 0.8f, Stand.RightArm(70, 30, 40).Head(-4, 10).Happy() },
        { 1.3f, Stand.RightArm(160, -20, 40).LeftArm(50, 30).Lean(-10, -20).Head(-6, 30).Gaze(0.8f, 0) },
        { TossAt, Stand.RightArm(80, 60, 10).LeftArm(30, 30).Lean(10, 20).Head(0, 40).Surprised().Gaze(1, 0) },
        { TossAt + 0.6f, Stand.Arms(30, 20).Head(6, 45).Gaze(1, -0.3f).Happy() },
        { TossAt + 1.1f, 0.2f, 3, Stand.Arms(100, 30, 40, 30).Laughing().Aloft(0.08f), Stand.Arms(90, 30, 50, 30).Laughing() },
        { TossSeconds, Stand },
    };

    private static Clip ThrowMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.RightArm(40, 40, 40).Head(10, 0).Gaze(0.4f, -0.6f).Happy() },
        { 1.1f, Stand.RightArm(150, -30, 60).LeftArm(40, 40).Lean(-8).Head(-8).Set(Face.Brows, 0.8f).Mouth(0.3f, 1) },
        { ThrowAt, Stand.RightArm(70, 80, 0).LeftArm(20, 0).Lean(14).Head(4).Surprised() },
        { ThrowAt + 0.5f, Stand.Arms(40, 60, 10).Lean(8).Head(10).Gaze(0, -0.6f).Happy() },
        { ThrowAt + 1.2f, 0.25f, 4, Stand.Arms(30, 30, 80, 25).Laughing().Lean(-6), Stand.Arms(30, 30, 80, 25).Laughing().Squash(0.05f) },
        { ThrowSeconds, Stand },
    };

    private static Clip LaughMotion()
    {
        var holding = Stand.LeftArm(30, 50, 70, 35).RightArm(60, 30, 40);
        return new()
        {
            { 0, Stand },
            { 0.4f, holding.Lean(-10).Happy() },
            { 0.6f, 0.17f, 10, holding.Lean(-14).Laughing().Squash(0.06f).RightArm(80, 30, 30), holding.Lean(-10).Laughing().Squash(-0.03f).RightArm(50, 30, 50) },
            { 2.4f, 0.17f, 8, holding.Lean(-12).Laughing().Whole(0, 0, 5).RightArm(90, 20, 30), holding.Lean(-12).Laughing().Whole(0, 0, -5).RightArm(60, 20, 50) },
            { LaughSeconds - 0.4f, Stand.Happy() },
            { LaughSeconds, Stand },
        };
    }
}
