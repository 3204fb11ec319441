/*
 * Defines the Mirror action, in which a framed looking glass stands by the rabbit while it preens.
 * The callback hands Make to a MoveMirror as the template for the prop and schedules sounds, voice
 * and sparkles, while Motion supplies the rabbit's poses. Seconds sets both the mirror's time and
 * the last pose, but the cues between are literals that must be matched by hand.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Rabbit;

/// <summary>A standing mirror pops up beside the rabbit, which turns to it, admires itself, fluffs its ears and waves at its reflection.</summary>
public static class LookingGlass
{
    private const float Seconds = 7;

    /// <summary>The reflection's size in pixels, and what it leaves out: what is at the glass, and all but the near garden.</summary>
    private const int TextureSize = 384;
    private const float ClipPlaneOffset = 0.07f, FarClipPlane = 9;

    private static readonly Color Wood = 0xE0A25E;

    /// <summary>Where it stands in the scene, and which way its glass faces: between the player and the rabbit.</summary>
    private static readonly Vector3 Spot = new(-0.98f, 0, 0.95f);
    private const float Facing = 158;

    public static PetAction Action { get; } = new("Mirror", Photos.Of(() => Frame().ToNode(material: Material.Glossy), 0, 0), Motion(), act =>
    {
        act.Add(new MoveMirror { Template = Make, MoveTime = Seconds });
        act.Sound(Sounds.Pop, 0);
        act.Sound(Sounds.Twinkle, 0.5f);
        // Leads into the twirl, whose poses are at 3.4 and 3.8 in Motion; likewise the greeting at
        // 5.1 falls within the waving that starts at 4.8.
        act.Sound(Sounds.Whoosh, 3.3f);
        act.Say((1.2f, act.Voice.Wow), (2.6f, act.Voice.Giggle), (5.1f, act.Voice.Hello));
        // The sparkles take Spot with its x negated, giving (0.98, 1.9, 0.95), so they shift
        // whenever Spot does.
        act.Emit(Effects.Sparkles, Spot * new Vector3(-1, 1, 1) + new Vector3(0, 1.9f, 0), 0.3f);
    });

    private static Node Make()
    {
        // Sized to the frame's opening: 1.36 high about 1.05 spans 0.37 to 1.73, between rails
        // whose inner edges are at 0.365 and 1.735. At z 0.03 its face reaches 0.035, just behind
        // the frame's front at 0.04.
        var glass = new Node("Glass") { LocalPosition = new(0, 1.05f, 0.03f) };
        glass.Add(new MeshRenderer(Shapes.Box(0.86f, 1.36f, 0.01f), new() { Color = 0xDDEBF2 }));
        glass.Add(new Mirror { Texture = new RenderTarget(TextureSize, TextureSize), ClipOffset = ClipPlaneOffset, Reach = FarClipPlane, Strength = 0.92f });
        var mirror = new Node("LookingGlass") { LocalPosition = Spot, LocalAngles = new(0, Facing, 0), Children = { Frame().ToNode("Frame", Material.Glossy), glass } };
        mirror.Add(new PopIn());
        return mirror;
    }

    /// <summary>
    /// The posts run from 0.275 to 1.825, flush with the outer edges of both rails, so a change of
    /// height must move rails, posts and glass together. The feet reach further behind than in
    /// front, from -0.35 to 0.15.
    /// </summary>
    private static Mesh Frame() => Once.Make(() => Shapes.Join(
        Shapes.Box(1.02f, 0.09f, 0.08f, 0.03f).Moved(0, 1.78f, 0),
        Shapes.Box(1.02f, 0.09f, 0.08f, 0.03f).Moved(0, 0.32f, 0),
        Shapes.Box(0.09f, 1.55f, 0.08f, 0.03f).Moved(0.47f, 1.05f, 0),
        Shapes.Box(0.09f, 1.55f, 0.08f, 0.03f).Moved(-0.47f, 1.05f, 0),
        Shapes.Sphere(0.08f, 8).Moved(0, 1.88f, 0),
        Shapes.Box(0.06f, 0.34f, 0.06f, 0.02f).Moved(0.4f, 0.14f, 0),
        Shapes.Box(0.06f, 0.34f, 0.06f, 0.02f).Moved(-0.4f, 0.14f, 0),
        Shapes.Box(0.06f, 0.05f, 0.5f, 0.02f).Moved(0.4f, 0.02f, -0.1f),
        Shapes.Box(0.06f, 0.05f, 0.5f, 0.02f).Moved(-0.4f, 0.02f, -0.1f)).Painted(Wood.Darker(0.1f), Wood.Lighter(0.1f)));

    private static Clip Motion()
    {
        // The base pose for the time at the glass, with head, gaze and body turned to one side;
        // the first and last poses use Stand instead, so the rabbit starts and ends facing ahead.
        var looking = Stand.Head(0, 38, 6).Gaze(0.9f, 0).Lean(0, 20);
        return new()
        {
            { 0, Stand },
            { 0.4f, Stand.Head(0, 30).Gaze(0.9f, 0).Surprised() },
            { 1.1f, looking.Arms(100, 40, 120, 20).Happy() },
            { 1.8f, 0.3f, 4, looking.Arms(110, 40, 130, 25).Content().Head(0, 36, 14), looking.Arms(110, 40, 130, 25).Content().Head(0, 40, -4) },
            { 3.1f, looking.Arms(160, 0, 40).Ears(-10).Laughing() },
            { 3.4f, looking.Whole(0, 120).Aloft(0.15f).Arms(120, 0, 10).Laughing() },
            { 3.8f, looking.Whole(0, 360).Arms(60).Happy() },
            { 4.2f, looking.Ears(30).Happy() },
            { 4.8f, 0.3f, 6, looking.RightArm(150, 0, 30).Happy(), looking.RightArm(140, 0, 60).Happy() },
            { 6.6f, Stand.Happy() },
            { Seconds, Stand },
        };
    }
}
