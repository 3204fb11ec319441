/*
 * Builds the ostrich's two tricks, hiding its head in sand and running on the spot, as PetAction
 * values with a picture, a motion clip and a staging function. The staging and the motion run side
 * by side and meet only through shared times and the position of the heap. A change to a pose's
 * time therefore has to be matched in the sounds, dust and heap that go with it.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Ostrich;

/// <summary>The ostrich's own tricks: it hides its head in a heap of sand, and runs on the spot in a cloud of dust.</summary>
public static class OstrichActs
{
    /// <summary>
    /// Seconds from the start of the trick: the head goes in at Down and starts to come out at Up,
    /// and the other two are the full lengths of the motions.
    /// </summary>
    private const float Down = 1.1f, Up = 3.4f, HideSeconds = 4.6f, DashSeconds = 4.2f;

    /// <summary>In front of the ostrich, where its head goes down.</summary>
    private static readonly Vector3 Heap = new(0, 0, 0.8f);

    private static readonly AudioClip Shovel = Synth.Clip("Sand", 0.6f, synth => synth.Noise(0, 0.5f, 1600, 600, 0.7f, decay: 6, attack: 0.02f), 0.35f);

    /// <summary>
    /// Twenty footfalls 0.12 s apart, the same spacing as the strides in DashMotion. The last
    /// starts at 2.28 s and is over by 2.34, inside the 2.6 s clip.
    /// </summary>
    private static readonly AudioClip Steps = Synth.Clip("Pattering", 2.6f, synth =>
    {
        for (var i = 0; i < 20; i++)
        {
            synth.Tone(i * 0.12f, 0.06f, 160, 90, gain: 0.6f, decay: 30);
        }
    }, 0.4f);

    /// <summary>Puts its head down into a heap of sand, wiggles its tail in the air, and pops up again, sandy and pleased.</summary>
    public static PetAction HideHead { get; } = new("Sand", Photos.Of(() => Sand, 20, 20), HideMotion(), act =>
    {
        // The heap swells from a tenth of its size to a little too large, then settles. From just
        // after Down until Up it is pressed wide and flat, as if by the head, and at the end it
        // shrinks away again.
        act.Place(Sand.Scaled(0.75f).ToNode("SandHeap", at: Heap), 0.2f, HideSeconds - 0.3f, new Clip
        {
            { 0, Pose.Rest.Scale("", 0.1f) },
            { 0.4f, Pose.Rest.Scale("", 1.1f) },
            { 0.6f, Pose.Rest },
            { Down - 0.1f, Pose.Rest },
            { Down + 0.1f, Pose.Rest.Scale("", 1.1f, 0.85f, 1.1f) },
            { Up, Pose.Rest.Scale("", 1.1f, 0.85f, 1.1f) },
            { Up + 0.2f, Pose.Rest },
            { HideSeconds - 0.6f, Pose.Rest },
            { HideSeconds - 0.3f, Pose.Rest.Scale("", 0.1f) },
        });
        // One noise serves for both going in and coming out, and a puff of dust goes with each.
        act.Sound(Shovel, Down, Up);
        act.Emit(Effects.Dust with { Duration = 0.3f }, Heap + new Vector3(0, 0.1f, 0), Down);
        act.Emit(Effects.Dust with { Duration = 0.3f }, Heap + new Vector3(0, 0.2f, 0), Up);
        act.Say((0.2f, act.Voice.Huh), (Down + 0.8f, act.Voice.Giggle), (Up + 0.2f, act.Voice.Hooray));
    });

    /// <summary>Runs as fast as it can without going anywhere, dust flying from its feet.</summary>
    public static PetAction Dash { get; } = new("Dash", Photos.Of(() => Shoe, 30, 10), DashMotion(), act =>
    {
        // Starts at 0.6 s, on the first stride of DashMotion, together with the whoosh and the
        // dust behind the feet.
        act.Sound(Steps, 0.6f);
        act.Sound(Sounds.Whoosh, 0.6f, 2.2f);
        act.Emit(Effects.Dust with { Duration = 2.6f }, new(0, 0.1f, -0.3f), 0.6f);
        act.Say((0.2f, act.Voice.Whee), (DashSeconds - 0.8f, act.Voice.Laugh));
    });

    /// <summary>
    /// The button shows it at full size; in the trick it is scaled by 0.75, which makes its radius
    /// about 0.56 and keeps its near edge some 0.24 in front of the ostrich.
    /// </summary>
    private static Mesh Sand => Once.Make(() => Shapes.Join(
        Shapes.Lathe(16, (0, 0.42f), (0.25f, 0.38f), (0.5f, 0.22f), (0.7f, 0.05f), (0.75f, 0)).Painted(0xE0B870, 0xF4D89A),
        Shapes.Sphere(0.08f, 8).Painted(0xD8A860).Moved(0.5f, 0.05f, 0.3f),
        Shapes.Sphere(0.06f, 8).Painted(0xD8A860).Moved(-0.45f, 0.04f, 0.35f)));

    /// <summary>A running shoe with a white stripe, for the button.</summary>
    private static Mesh Shoe => Once.Make(() => Shapes.Join(
        new Clay { Lump.Ball(new(0, 0.1f, 0), new Vector3(0.12f, 0.1f, 0.24f)).Fillet(0.05f), Lump.Ball(new(0, 0.2f, -0.1f), new Vector3(0.1f, 0.12f, 0.1f)).Fillet(0.05f) }.ToMesh(0.012f).Painted(0xFF5A4A, 0xFF8A6A),
        Shapes.Box(0.26f, 0.04f, 0.5f, 0.02f).Painted(Color.White).Moved(0, 0.01f, 0),
        Shapes.Box(0.02f, 0.06f, 0.2f, 0.01f).Turned(0, 0, 0).Painted(Color.White).Moved(0.12f, 0.12f, 0.02f)));

    /// <summary>
    /// The row with a step and a count lays 8 keys 0.25 s apart, taking its two poses in turn: the
    /// tail wags from 1.5 to 3.25 s, done before the head starts up at 3.4.
    /// </summary>
    private static Clip HideMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Head(20).Gaze(0, -1).Arms(30, -10, 10).Surprised() },
        { Down, Stand.Lean(62).Head(85).Crouch(16).Arms(60, -30, 10).EyesShut().Wag(0) },
        { Down + 0.4f, 0.25f, 8, Stand.Lean(62).Head(85).Crouch(16).Arms(70, -30, 10).EyesShut().Wag(25), Stand.Lean(62).Head(85).Crouch(18).Arms(50, -30, 10).EyesShut().Wag(-25) },
        { Up, Stand.Lean(40).Head(50).Crouch(10).EyesShut() },
        { Up + 0.3f, Stand.Aloft(0.1f).Arms(120, 0, 10).Laughing().Head(-10) },
        { HideSeconds - 0.5f, Stand.Arms(80, 0, 20).Happy() },
        { HideSeconds, Stand },
    };

    /// <summary>
    /// The 24 strides swap the legs every 0.12 s, from 0.6 to 3.36 s. No pose moves the body
    /// forward, which keeps the run on the spot.
    /// </summary>
    private static Clip DashMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.Crouch(20).Lean(20).Arms(40, -30, 10).Fierce() },
        { 0.6f, 0.12f, 24, Stand.Lean(25).Arms(70, -30, 10).RightLeg(60, 70).LeftLeg(-20, 10).Aloft(0.05f).Laughing(), Stand.Lean(25).Arms(50, -30, 10).LeftLeg(60, 70).RightLeg(-20, 10).Aloft(0.05f).Laughing() },
        { DashSeconds - 0.5f, Stand.Arms(110, 0, 20).Laughing() },
        { DashSeconds, Stand },
    };
}
