/*
 * Makes two jump actions from one recipe, Leap, which differ in the prop that moves the pet and in
 * the sound of the landing. The body's motion is three clips: a looping rise, a looping fall and a
 * landing that plays once. The graph changes clips on the prop's Fall and Land triggers, but
 * sounds, voices and effects run on the clock from Rise and Landing. Those two constants must
 * therefore keep step with the prop.
 */
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A leap so high that the pet goes out of the picture, a whistling fall and a thumping landing.</summary>
public static class SuperJump
{
    /// <summary>Frames of the rise and of the fall, which are fixed steps.</summary>
    private const float Rise = 47 / 60f, Landing = Rise + 70 / 60f;

    /// <summary>
    /// Must stand above Action and Heavy: static fields are set in the order they are written, and
    /// both call Motion, which reads this pose at once.
    /// </summary>
    private static readonly Pose Leaping = Stand.Aloft(0).Arms(160, 0, 10).Legs(-10, 20, 0, 50).Squash(-0.12f).Laughing().Ears(-16);

    private static readonly AudioClip Whistle = Synth.Clip("Falling whistle", 1.2f, synth => synth.Tone(0, 1.2f, 1700, 600, attack: 0.05f, decay: 0.5f, wobble: 0.01f), 0.25f);

    public static PetAction Action { get; } = Leap(act => act.Add(new MoveFoxJump()));

    /// <summary>The leap of something heavy: the landing shakes the ground and cracks it.</summary>
    public static PetAction Heavy { get; } = Leap(act =>
    {
        // The crack lies 0.01 above the spot, so that its disc does not share a plane with the
        // floor and flicker.
        var crack = act.Stage.Spot.AddChild(Crack.ToNode("Crack", at: new(0, 0.01f, 0.05f)));
        return act.Add(new MoveKingKong { Item = crack });
    });

    /// <summary>
    /// May stand below Heavy, since it is read only inside the action's callback and not while
    /// Heavy is being made.
    /// </summary>
    private static readonly AudioClip Boom = Synth.Clip("Boom", 0.9f, synth =>
    {
        synth.Kick(0, 1);
        synth.Tone(0, 0.9f, 90, 38, gain: 0.8f, decay: 4);
        synth.Noise(0.02f, 0.6f, 700, 160, 0.6f, decay: 6);
    }, 0.55f);

    /// <summary>A star of cracks in the ground, seen from above.</summary>
    private static Mesh Crack => Once.Make(() => Shapes.Join(
    [
        Shapes.Disc(0.75f, 20).Painted(new Color(0.45f, 0.36f, 0.28f, 1)).Scaled(1, 1, 0.8f),
        .. Enumerable.Range(0, 7).Select(i => Shapes.Box(0.05f, 0.01f, 0.55f + i % 3 * 0.15f).Painted(0x4A3A2C).Moved(0, 0.005f, 0.5f).Turned(0, i * 51 + 10, 0)),
    ]));

    private static PetAction Leap(Func<ActionStage, LeapProp> add) => new("Jump", Photos.Of(Picture, 0, 0), Motion(), act =>
    {
        // The prop comes first, as its voice clips are set on it next and its type picks the sound
        // of the landing.
        var prop = add(act);
        (prop.Clips, prop.ClipTime) = ([act.Voice.Whee, act.Voice.Whoa, act.Voice.Hooray], [0.05f, Rise + 0.2f, Landing + 0.35f]);
        act.Sound(Sounds.Boing, 0);
        act.Sound(Sounds.Whoosh, 0.1f);
        // Starts at about 0.88 s and lasts 1.2 s, so it fades out just after the landing at 1.95
        // s.
        act.Sound(Whistle, Rise + 0.1f);
        act.Sound(prop is MoveKingKong ? Boom : Sounds.Thud, Landing);
        act.Emit(Effects.Dust, new(0, 0.1f, 0.3f), Landing);
        act.Emit(Effects.Stars, new(0, 0.5f, 0.5f), Landing + 0.1f);
    })
    {
        Graph = (graph, jump) =>
        {
            var (fall, land) = (graph.Add("jumpFall", Falling(), PetAnimation.Tags.BigAction), graph.Add("jumpLand", Landed(), PetAnimation.Tags.BigAction));
            // The rise and the fall both loop and have no end of their own, so only a trigger
            // leads out of them. The landing plays once and goes back to idle by itself.
            jump.To(fall, 0.25f).When(MoveFoxJump.Fall);
            fall.To(land, 0.05f).When(MoveFoxJump.Land);
            land.To(graph[PetGraph.Idle], 0.2f).AtEnd();
        },
    };

    /// <summary>
    /// The clip is 1 s long and the fall is due at 0.78 s, so the pet leaves it before the loop
    /// comes round to the crouch.
    /// </summary>
    private static Clip Motion() => new(loop: true)
    {
        { 0, Stand.Crouch(40).Arms(40, -30).Squash(0.1f).Happy() },
        { 0.14f, Leaping },
        { 0.5f, 0.25f, 3, Leaping.Whole(-8), Leaping.Whole(8) },
    };

    /// <summary>
    /// Five keys, an odd number, end on the pose they began with, so the loop has no jump at its
    /// seam.
    /// </summary>
    private static Clip Falling() => new(loop: true)
    {
        { 0, 0.14f, 5, Stand.Aloft(0).Arms(120, 0, 20, 0, 30).Legs(20, 40, 10).Surprised().Ears(-30), Stand.Aloft(0).Arms(100, 0, 40, 0, 10).Legs(-10, 30, 10).Surprised().Ears(-30) },
    };

    private static Clip Landed() => new()
    {
        { 0, Stand.Crouch(50).Arms(70).Squash(0.22f).Wincing() },
        { 0.25f, Stand.Crouch(20).Arms(100, 0, 0, 0, 20).Squash(-0.05f).Laughing() },
        { 0.6f, 0.2f, 2, Stand.Arms(140, 0, 10).Laughing(), Stand.Arms(130, 0, 30).Laughing().Aloft(0.1f) },
        { 1, Stand },
    };

    private static Mesh Picture() => Shapes.Join(
        Shapes.Cone(0.3f, 0.5f, 3).Painted(0xFFD23F).Moved(0, 0.55f, 0),
        Shapes.Box(0.22f, 0.55f, 0.12f, 0.04f).Painted(0xFFB020),
        Shapes.Star(0.16f, 0.05f).Painted(0xFF7AA8).Moved(0.32f, 0.1f, 0.05f));
}
