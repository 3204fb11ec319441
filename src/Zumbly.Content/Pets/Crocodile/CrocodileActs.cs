/*
 * Builds four actions for the crocodile, each pairing a body clip with a callback that sets out
 * props, particles, sounds and speech. The two halves agree only through matching times in
 * seconds, some of them shared as constants, so a change of timing in one half has to be repeated
 * in the other. The scrub works differently: it hands its props to a MoveItemWash component and
 * adds a looping state to the animation graph, steered by a flag instead of by the clock. The main
 * mesh of each action serves both its button photo and its prop.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Pets.Crocodile;

/// <summary>The crocodile's own tricks: a scrub with a sponge, a fish caught in mid-air, a roll in the mud, and a sunbathe.</summary>
public static class CrocodileActs
{
    /// <summary>
    /// Seconds at which the jaws shut on the fish and at which the crocodile is first on its side.
    /// Other keys are fixed, so these have limits: Catch must stay above 1.5, the leap's last fixed
    /// key before it, and Roll between 0.5 and 1.6, or the keys of RollMotion would cross.
    /// </summary>
    private const float Catch = 2.1f, Roll = 1.0f;

    /// <summary>Where the sponge waits, in the world: above the crocodile's shoulders, on the player's side.</summary>
    private static readonly Vector3 SpongeAt = new(-0.15f, 1.05f, -0.35f);

    /// <summary>
    /// Six strokes start 0.2 s apart and last 0.16 s each, so the last ends at 1.16 s, just inside
    /// the 1.2 s clip. The beat therefore stays even when the sponge's AudioSource loops it.
    /// </summary>
    private static readonly AudioClip Scrub = Synth.Clip("Scrub", 1.2f, synth =>
    {
        for (var i = 0; i < 6; i++)
        {
            synth.Noise(i * 0.2f, 0.16f, 1800, 3200, 0.7f, decay: 10, attack: 0.04f, width: 0.6f);
        }
    }, 0.35f, wraps: true);

    private static readonly AudioClip Splash = Synth.Clip("Splash", 0.7f, synth =>
    {
        synth.Noise(0, 0.7f, 3000, 500, decay: 5, attack: 0.01f);
        synth.Tone(0, 0.12f, 500, 180, decay: 20, gain: 0.5f);
    }, 0.45f);

    private static readonly AudioClip Snap = Synth.Clip("Snap", 0.2f, synth =>
    {
        synth.Tone(0, 0.08f, 1400, 300, Wave.Triangle, decay: 40);
        synth.Noise(0, 0.05f, 4000, 2000, 0.6f, decay: 60);
    });

    private static readonly ParticleStyle Foam = new()
    {
        Texture = Specks.Bubble,
        Colors = [Color.White, 0xE8F6FF, 0xFFE8F6],
        Rate = 14,
        Life = (0.8f, 1.4f),
        Size = (0.06f, 0.16f),
        Growth = 1.4f,
        Velocity = new(0, 0.3f, 0),
        Scatter = (0.2f, 0.5f),
        Gravity = -0.2f,
        Flutter = 0.2f,
    };

    /// <summary>
    /// One burst, thrown up and pulled back down. MudRoll recolours and thins it using "with",
    /// which makes a copy, so the style here stays as it is for the fish.
    /// </summary>
    private static readonly ParticleStyle Drops = new()
    {
        Texture = Specks.Dot,
        Colors = [0x7ED4F0, 0xB8EAFF, Color.White],
        Burst = 30,
        Duration = 0.2f,
        Life = (0.6f, 1),
        Size = (0.05f, 0.11f),
        Velocity = new(0, 2.6f, 0),
        Scatter = (1, 2),
        Gravity = 6,
    };

    /// <summary>
    /// The first and last keys are the same, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Bob = new(loop: true)
    {
        { 0, Pose.Rest.Move("", 0, 0, 0) },
        { 0.4f, Pose.Rest.Move("", 0.06f, 0.1f, 0) },
        { 0.8f, Pose.Rest.Move("", 0, 0, 0) },
    };

    /// <summary>
    /// Takes over from WashMotion while the sponge is in use. The keys at 0 and 0.6 must stay
    /// equal, or the wagging would jerk at each turn of the loop.
    /// </summary>
    private static readonly Clip Washing = new(loop: true)
    {
        { 0, Stand.Content().Head(-6, 0, 8).Wag(25).Squash(0.04f) },
        { 0.3f, Stand.Content().Head(-8, 6, -8).Wag(-25).Lean(0, 6).Squash(-0.02f) },
        { 0.6f, Stand.Content().Head(-6, 0, 8).Wag(25).Squash(0.04f) },
    };

    /// <summary>A sponge to drag over the crocodile: foam comes up, and letting go ends the scrub.</summary>
    public static PetAction Wash { get; } = new("Wash", Photos.Of(() => Sponge, 20, 20, 1.3f), WashMotion(), act =>
    {
        var scene = act.Stage.Scene;
        var sponge = scene.AddChild(new Node("Sponge") { LocalPosition = SpongeAt, Children = { Sponge.ToNode("Sponge", Material.Glossy) } });
        sponge.AddChild(new Node(MoveItemWash.WashCollider) { Components = { new BoxCollider { Size = new(0.5f, 0.36f, 0.4f) } } });
        // The lather is a child of the sponge, so it and its bubbles travel along when the sponge
        // is dragged.
        var lather = sponge.AddChild(new Node("Lather") { Children = { FoamHeap.ToNode("Foam", Material.Glossy) } });
        lather.AddChild(Foam.ToNode(new(0, 0.1f, 0)));
        // The hand hangs from the scene and not from the sponge, so moving the sponge does not
        // carry it away. It starts at a small offset from SpongeAt, and Bob sways only the child
        // that holds the mesh.
        var hand = scene.AddChild(new Node("GuideHand") { LocalPosition = SpongeAt + new Vector3(0.16f, 0.1f, -0.12f), LocalAngles = new(0, 180, -30) });
        hand.AddChild(ForestToys.TapHand.Scaled(0.6f).ToNode("Hand", Material.Glossy with { Emission = new(0.25f, 0.25f, 0.25f) })).Add(new Animator(AnimatorGraph.Playing(Bob)));
        (Vector3 At, float Size)[] heaps = [(new(0, 0.78f, 0.1f), 1.3f), (new(0.15f, 0.74f, -0.35f), 1), (new(-0.18f, 0.72f, 0.4f), 1.1f), (new(0, 0.9f, 0.9f), 0.9f), (new(0.1f, 0.6f, -0.9f), 0.8f)];
        // ToList matters here: Select is lazy, so without it each pass over the heaps would attach
        // a fresh set of nodes to the character. The list also lets the first heap be picked out
        // below.
        var foams = heaps.Select(heap =>
        {
            // The heap's place along the body picks the bone that carries it. With the values
            // above, z = 0.9 goes to the head, z = -0.9 to the tail, and 0.1, -0.35 and 0.4 to the
            // spine, so the foam follows whichever part moves.
            var node = act.Character.Attach(heap.At.Z < -0.6f ? Bone.Tail : heap.At.Z > 0.7f ? Bone.Head : Bone.Spine, new Node("BodyFoam") { LocalPosition = heap.At });
            node.AddChild(FoamHeap.Scaled(heap.Size).ToNode("Foam", Material.Glossy));
            node.Active = false;
            return node;
        }).ToList();
        // Only the first and biggest heap, in the middle of the back, gives off bubbles; the
        // others are plain meshes.
        foams[0].AddChild(Foam.ToNode(new(0, 0.15f, 0)));
        (sponge.Active, hand.Active, lather.Active) = (false, false, false);
        // The sponge, hand, lather and heaps are all inactive by now, and nothing in this class
        // switches them on again; the component receives them in that state. SpongeAt, at x =
        // -0.15 and y = 1.05, lies inside both ranges, so keep it there if either is changed.
        act.Add(new MoveItemWash
        {
            ChildItem = sponge,
            Effect = lather,
            BodyEffect = foams,
            GuideHand = hand,
            WashAudio = sponge.Add(new AudioSource { Clip = Scrub, Loop = true }),
            RangeX = new(-0.8f, 0.8f),
            RangeY = new(0.75f, 1.3f),
        });
        act.Sound(Sounds.Pop, 0.05f);
        act.Say((0.3f, act.Voice.Hooray));
    })
    {
        Graph = (graph, state) =>
        {
            var washing = graph.Add("washing", Washing, PetAnimation.Tags.BigAction);
            state.To(washing, 0.2f).When(MoveItemWash.WashFlag);
            // The flag may rise after the short opening motion has gone back to idle, so idle
            // needs its own way into washing. The Washing clip loops, which makes the falling flag
            // the way out.
            graph[PetGraph.Idle].To(washing, 0.2f).When(MoveItemWash.WashFlag);
            washing.To(graph[PetGraph.Idle], 0.3f).When(MoveItemWash.WashFlag, false);
        },
    };

    /// <summary>A fish leaps out of the river; the crocodile opens wide and catches it.</summary>
    public static PetAction Fish { get; } = new("Fish", Photos.Of(() => FishMesh.Turned(0, 90, 20), 0, 0, 1.2f), FishMotion(), act =>
    {
        // Each key is an offset from where the node is placed. At Catch, (0.3, 0.95, 3.7) added to
        // (-0.3, 0, -2.4) gives (0, 0.95, 1.3), on the middle line in front of the body. Shrinking
        // to nothing 0.05 s later makes the fish seem swallowed, even though its node is still
        // there.
        var leap = new Clip
        {
            { 0, Pose.Rest.Move("", 0, -0.3f, 0).Turn("", -60, 0, 0) },
            { 0.8f, Pose.Rest.Move("", 0.2f, 1.6f, 1.2f).Turn("", -20, 0, 30) },
            { 1.5f, Pose.Rest.Move("", 0.35f, 1.7f, 2.6f).Turn("", 30, 0, -20) },
            { Catch, Pose.Rest.Move("", 0.3f, 0.95f, 3.7f).Turn("", 50, 0, 0) },
            { Catch + 0.05f, Pose.Rest.Move("", 0.3f, 0.95f, 3.7f).Scale("", 0) },
        };
        act.Place(new Node("Fish") { LocalPosition = new(-0.3f, 0, -2.4f), Children = { FishMesh.ToNode("Fish", Material.Glossy) } }, 0.6f, Catch + 0.7f, leap);
        // The drops burst from the very point where the fish is placed, so the two positions must
        // change together.
        act.Emit(Drops, new(-0.3f, 0, -2.4f), 0.65f);
        act.Sound(Splash, 0.6f);
        act.Sound(Snap, Catch);
        // Two crunches, at 2.6 and 3.0 s, fall within the chewing that FishMotion starts at Catch
        // + 0.4.
        act.Sound(Sounds.Crunch, Catch + 0.5f, Catch + 0.9f);
        act.Emit(Effects.Hearts, new(0, 1.4f, 0.9f), Catch + 1.2f);
        act.Say((0.2f, act.Voice.Wow), (Catch + 1.4f, act.Voice.Yum));
    });

    /// <summary>Rolls right over in the mud, splashing, and shakes itself off.</summary>
    public static PetAction MudRoll { get; } = new("Roll", Photos.Of(() => Puddle, 0, 40, 1.4f), RollMotion(), act =>
    {
        // The puddle spreads from a tenth of its width in 0.4 s and shrinks again by 3.4 s, the
        // same time that Place is given, so it is at its smallest when it goes. Height keeps its
        // full scale throughout.
        var spread = new Clip { { 0, Pose.Rest.Scale("", 0.1f, 1, 0.1f) }, { 0.4f, Pose.Rest }, { 2.8f, Pose.Rest }, { 3.4f, Pose.Rest.Scale("", 0.1f, 1, 0.1f) } };
        act.Place(new Node("Puddle") { LocalPosition = new(0, 0.01f, 0.1f), Children = { Puddle.ToNode("Puddle", Material.Glossy) } }, 0, 3.4f, spread);
        act.Emit(Drops with { Colors = [0x8A6A3A, 0xB08A5A, 0x7ED4F0] }, new(0, 0.1f, 0.2f), Roll + 0.2f);
        act.Emit(Drops with { Colors = [0x8A6A3A, 0x7ED4F0], Burst = 20 }, new(0, 0.1f, -0.3f), Roll + 0.9f);
        // Clear water instead of mud, thrown from body height: this is the shake, which RollMotion
        // begins at 2.9 s.
        act.Emit(Drops with { Colors = [0x7ED4F0, Color.White], Burst = 24, Velocity = new(0, 1.6f, 0) }, new(0, 0.7f, 0), 3.1f);
        act.Sound(Sounds.Whoosh, Roll);
        act.Sound(Splash, Roll + 0.25f, Roll + 0.9f);
        act.Sound(Sounds.Boing, 3.1f);
        act.Say((0.2f, act.Voice.Whee), (Roll + 1.5f, act.Voice.Laugh));
    });

    /// <summary>Puts on sunglasses and lies back in the sunshine.</summary>
    public static PetAction Sunbathe { get; } = new("Sunbathe", Photos.Of(() => Shades, 0, 10, 1.5f), SunbatheMotion(), act =>
    {
        // The Shades mesh is already modelled at the eyes in the character's space, so its node
        // needs no position. Hanging it from the head bone makes the glasses follow every nod.
        act.Show(act.Character.Attach(Bone.Head, new Node("Shades") { Children = { Shades.ToNode("Shades", Material.Glossy) } }), 0.6f, 5.6f, new Clip { { 0, Pose.Rest.Move("", 0, 0.3f, 0).Scale("", 0.2f) }, { 0.25f, Pose.Rest } });
        act.Emit(Effects.Sparkles with { Duration = 3.5f }, new(0, 1.6f, 0.6f), 1);
        act.Sound(Sounds.Pop, 0.6f);
        act.Sound(Sounds.Chime, 1.1f);
        act.Say((0.3f, act.Voice.Huh), (2, act.Voice.Yum), (5.1f, act.Voice.Giggle));
    });

    /// <summary>A yellow bath sponge with holes, about 0.4 wide.</summary>
    private static Mesh Sponge => Once.Make(() => new Clay
    {
        Block(Vector3.Zero, new(0.42f, 0.22f, 0.3f), 0.06f),
        Enumerable.Range(0, 6).Select(i => Ball(new(-0.14f + i % 3 * 0.14f, i / 3 * 0.12f - 0.06f, -0.15f), 0.035f).Cut()),
        Enumerable.Range(0, 3).Select(i => Ball(new(-0.12f + i * 0.12f, 0.11f, 0.02f), 0.03f).Cut()),
    }.ToMesh(0.015f).Painted(0xFFD84A, 0xFFE98A));

    /// <summary>A heap of soap bubbles.</summary>
    private static Mesh FoamHeap => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.09f, 10).Moved(0, 0.04f, 0),
        Shapes.Sphere(0.07f, 10).Moved(0.09f, 0.02f, 0.02f),
        Shapes.Sphere(0.06f, 10).Moved(-0.08f, 0.02f, -0.03f),
        Shapes.Sphere(0.05f, 8).Moved(0.02f, 0.11f, 0.03f)).Painted(0xFFFFFF, 0xE4F4FF));

    /// <summary>An orange fish along +z, about 0.4 long.</summary>
    private static Mesh FishMesh => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0), (0.06f, 0.06f), (0.09f, 0.18f), (0.07f, 0.28f), (0.02f, 0.34f)).Turned(-90, 0, 0).Scaled(0.7f, 1, 1).Painted(0xFF8A3A, 0xFFC06A).Moved(0, 0, 0.06f),
        Shapes.Leaf(0.16f, 0.12f, 0).Turned(0, 0, 90).Turned(0, 180, 0).Painted(0xF06A2A).Moved(0, 0, 0.05f),
        Shapes.Sphere(0.018f, 6).Painted(0x1A1A1A).Moved(0.045f, 0.03f, 0.31f),
        Shapes.Sphere(0.018f, 6).Painted(0x1A1A1A).Moved(-0.045f, 0.03f, 0.31f)));

    /// <summary>
    /// The water disc is 0.025 high against 0.02 for the mud, so its top shows above the mud
    /// instead of lying in the same plane. Its offset and size keep it within the mud's outline.
    /// </summary>
    private static Mesh Puddle => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(1, 0.02f, 20).Scaled(1, 1, 1.5f).Painted(0x8A6A3A, 0xA88A5A),
        Shapes.Cylinder(0.5f, 0.025f, 16).Scaled(1, 1, 1.4f).Painted(0x7EC4E0, 0xA8E0F0).Moved(0.2f, 0, -0.3f)));

    /// <summary>Round pink sunglasses over both eyes, in the character's space.</summary>
    private static Mesh Shades => Once.Make(() =>
    {
        // Centre of the lens on the +x side; the other one comes from multiplying x by -1, so
        // moving this point moves both lenses and the bridge.
        var eye = CrocodileDesign.Head + new Vector3(0.15f, 0.22f, 0.14f);
        // Each rim is a tube through 17 points 22.5 degrees apart: the last lands on 360, on top
        // of the first, and closes the ring. Its radius of 0.11 puts it just around the 0.1 lens.
        return Shapes.Join(
        [
            .. new[] { 1f, -1f }.Select(side => Shapes.Join(
                Shapes.Cylinder(0.1f, 0.02f, 16).Turned(90, 0, 0).Painted(0x2A2A3A),
                Shapes.Tube([.. Enumerable.Range(0, 17).Select(i => new Vector3(Maths.Cos(i * 22.5f), Maths.Sin(i * 22.5f), 0) * 0.11f)], 0.018f, 0.018f, 5).Painted(0xFF5E9E)).Moved(eye * new Vector3(side, 1, 1))),
            Shapes.Tube([eye * new Vector3(-1, 1, 1) + new Vector3(0.1f, 0.02f, 0), new(0, eye.Y + 0.05f, eye.Z), eye + new Vector3(-0.1f, 0.02f, 0)], 0.015f, 0.015f, 5).Painted(0xFF5E9E),
        ]);
    });

    private static Clip WashMotion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Head(-10, 0, 10).Happy().Wag(30) },
        { 0.8f, Stand.Head(-6, 0, -6).Gaze(-0.6f, 0.5f).Content().Wag(-30) },
        { 1.4f, Stand },
    };

    /// <summary>
    /// The mouth is wide open at Catch - 0.3 and shut at Catch, the moment of the Snap sound and
    /// just before the fish vanishes.
    /// </summary>
    private static Clip FishMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Head(-10, 0, 0).Gaze(0, 0.8f).Surprised() },
        { 1.2f, Stand.Head(-25, 8, 0).Lean(-8).Gaze(0.2f, 1).Mouth(0.3f) },
        { Catch - 0.3f, Stand.Head(-30, 4, 0).Lean(-12).Mouth(1).Set(Face.Brows, 1) },
        { Catch, Stand.Head(-18).Lean(-6).Mouth(0).Squash(0.08f) },
        { Catch + 0.4f, 0.2f, 4, Stand.Head(-4, 0, 8).Content().Mouth(0.3f, 1), Stand.Head(-4, 0, -8).Mouth(0).Content() },
        { Catch + 1.6f, Stand.Happy().Wag(30) },
        { Catch + 2.4f, Stand },
    };

    /// <summary>
    /// The turn grows from 90 to 360 and then stays at 360 to the last key. That looks the same as
    /// 0, but a later key at 0 would make the body roll all the way back. Aloft lifts it by 0.42 on
    /// its sides and 0.8 on its back, to keep it from sinking into the ground.
    /// </summary>
    private static Clip RollMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Crouch(20).Squash(0.1f).Happy() },
        { Roll, Stand.Whole(0, 0, 90).Aloft(0.42f).Laughing().Wag(40) },
        { Roll + 0.35f, Stand.Whole(0, 0, 180).Aloft(0.8f).Laughing().Legs(20, 20).Arms(60) },
        { Roll + 0.7f, Stand.Whole(0, 0, 270).Aloft(0.42f).Laughing() },
        { Roll + 1.0f, Stand.Whole(0, 0, 360).Squash(0.1f).Laughing() },
        { 2.6f, Stand.Whole(0, 0, 360).EyesShut().Mouth(0.3f) },
        { 2.9f, 0.1f, 6, Stand.Whole(0, 8, 360).Head(0, 0, 18).Wag(30).EyesShut(), Stand.Whole(0, -8, 360).Head(0, 0, -18).Wag(-30).EyesShut() },
        { 3.8f, Stand.Whole(0, 0, 360).Happy() },
        { 4.2f, Stand.Whole(0, 0, 360) },
    };

    /// <summary>
    /// The entry with a step and a count alternates two poses: four keys from 2.5 s, 0.8 s apart,
    /// the last at 4.9 s. That leaves half a second before the crocodile gets up at 5.4 s; a fifth
    /// key would fall at 5.7 s and run past it.
    /// </summary>
    private static Clip SunbatheMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Head(-8).Gaze(0, 0.8f).Mouth(0, 0.6f) },
        { 1.2f, Stand.Crouch(24).Head(-16, 0, 6).Lean(-6).Content().Wag(10) },
        { 2.5f, 0.8f, 4, Stand.Crouch(26).Head(-18, 0, 8).Lean(-6).Content().Squash(0.04f).Wag(14), Stand.Crouch(26).Head(-18, 0, 4).Lean(-6).Content().Squash(-0.01f).Wag(-14) },
        { 5.4f, Stand.Crouch(10).Happy() },
        { 6, Stand },
    };
}
