/*
 * Defines four acts for the parrots, each a PetAction with a name, a picture, a body motion and a
 * callback that schedules sounds, particles and speech in seconds from the act's start. Motion and
 * callback know nothing of each other and stay in step only through shared times, such as Rings
 * and DiamondShown. The treasure act also adds a chest and a diamond to the stage, with animators
 * of their own, and leaves showing them to MoveItemParrotFour. The meshes at the end serve as
 * button pictures and props.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Parrots;

/// <summary>
/// The parrots' own tricks: they ring the bell on their perch, whistle a song, find a treasure chest with a diamond
/// in it, and flutter up off the ground so that the pinwheel on the perch whirls.
/// </summary>
public static class ParrotsActs
{
    /// <summary>
    /// The time of the last key in each motion; cues near the end are counted back from it, as the
    /// song's giggle at 5.2 - 0.8 = 4.4.
    /// </summary>
    private const float BellSeconds = 4.4f, SongSeconds = 5.2f, TreasureSeconds = 6.4f, FlutterSeconds = 4.6f;

    /// <summary>When the chest has opened and the diamond comes out.</summary>
    private const float DiamondShown = 2.6f;

    /// <summary>Where the treasure turns up: in front of the parrots, between them.</summary>
    private static readonly Vector3 Treasure = new(-0.5f, 0, 0.75f);

    /// <summary>
    /// Read both by the sound cue and by BellMotion. It must stay declared above Bell, whose
    /// initializer calls BellMotion at once, and static members are set in textual order.
    /// </summary>
    private static readonly float[] Rings = [0.6f, 1.2f, 1.8f, 2.4f, 3.0f];

    /// <summary>
    /// Lasts 1.4 seconds while the rings come 0.6 apart, so each ding is still sounding when the
    /// next begins.
    /// </summary>
    private static readonly AudioClip Ding = Synth.Clip("PerchBell", 1.4f, synth => synth.Notes(0, 0.3f, Instrument.Bell, 88, 84), 0.35f);

    /// <summary>
    /// Eight notes of 0.26 seconds from 0.1 end near 2.18, just before the second phrase sets in at
    /// 2.3.
    /// </summary>
    private static readonly AudioClip Whistle = Synth.Clip("ParrotSong", 4.2f, synth =>
    {
        synth.Notes(0.1f, 0.26f, Instrument.Flute, 79, 83, 86, 83, 79, 81, 83, 79);
        synth.Notes(2.3f, 0.22f, Instrument.Flute, 86, 88, 86, 83, 86, 91);
    }, 0.4f);

    /// <summary>
    /// The knock at 0.4 closes the creak. The act starts the clip at 1.6, so the knock falls at
    /// 2.0, just before the lid is fully open at 2.1.
    /// </summary>
    private static readonly AudioClip Creak = Synth.Clip("ChestLid", 0.6f, synth =>
    {
        synth.Tone(0, 0.45f, 180, 320, Wave.Reed, 0.3f, decay: 3, wobble: 0.08f, wobbleRate: 22);
        synth.Noise(0.4f, 0.1f, 900, 500, 0.5f, decay: 30);
    }, 0.4f);

    /// <summary>
    /// Ten puffs 0.22 apart: the last begins at 1.98 and ends at 2.1, inside the clip's 2.4
    /// seconds.
    /// </summary>
    private static readonly AudioClip Flaps = Synth.Clip("Flaps", 2.4f, synth =>
    {
        for (var i = 0; i < 10; i++)
        {
            synth.Noise(i * 0.22f, 0.12f, 700, 300, 0.6f, decay: 22, attack: 0.02f);
        }
    }, 0.4f);

    /// <summary>Bob and flap to the bell on the perch, which swings and rings.</summary>
    public static PetAction Bell { get; } = new("Bell", Photos.Of(() => BellMesh, 20, 10), BellMotion(), act =>
    {
        act.Sound(Ding, Rings);
        // Notes rise from the first ring at 0.6 for 2.4 seconds, which is up to the last ring at
        // 3.0. Change this along with Rings.
        act.Emit(Effects.Notes with { Duration = 2.4f }, new(-0.5f, 2.3f, -0.2f), 0.6f);
        act.Say((0.2f, act.Voice.Hello), (Rings[^1] + 0.4f, act.Voice.Hooray));
    });

    /// <summary>A whistled song, the wings beating time, notes floating up.</summary>
    public static PetAction Song { get; } = new("Song", Photos.Of(() => NoteMesh, 0, 0), SongMotion(), act =>
    {
        // Starts with the key at 0.3 that opens the beak. The clip's 4.2 seconds are over by 4.5,
        // when the wings go up for the finish.
        act.Sound(Whistle, 0.3f);
        act.Emit(Effects.Notes with { Duration = 4 }, new(0, 1.9f, 0.3f), 0.3f);
        act.Say((SongSeconds - 0.8f, act.Voice.Giggle));
    });

    /// <summary>A chest pops up and its lid creaks open; out comes a spinning diamond.</summary>
    public static PetAction Diamond { get; } = new("Diamond", Photos.Of(() => Gem, 20, 20), TreasureMotion(), act =>
    {
        // The Lid node sits on the top back edge of the box and its mesh is shifted by -0.2, half
        // the box's depth. Turning the node therefore swings the lid about that edge and not about
        // its middle.
        var chest = act.Stage.Spot.AddChild(new Node("Chest")
        {
            LocalPosition = Treasure,
            LocalAngles = new(0, 180, 0),
            Children =
            {
                ChestBox.ToNode("Box", Material.Glossy with { Gloss = 0.3f }),
                new Node("Lid") { LocalPosition = new(0, 0.3f, 0.2f), Children = { ChestLid.ToNode("Look", Material.Glossy with { Gloss = 0.3f }, new(0, 0, -0.2f)) } },
            },
        });
        var gem = act.Stage.Spot.AddChild(new Node("Diamond")
        {
            LocalPosition = Treasure + new Vector3(0, 0.75f, 0),
            LocalScale = new(1.5f),
            Children = { Gem.ToNode("Gem", Material.Glossy with { Gloss = 0.9f }), Effects.Sparkles.ToNode(default, "Glitter") },
        });
        // Both start hidden; MoveItemParrotFour is given them and the time at which the diamond is
        // due.
        chest.Active = gem.Active = false;
        var diamond = act.Add(new MoveItemParrotFour { Diamond = gem, ShowDiamondTime = DiamondShown, MoveTime = act.Seconds - 0.1f });
        diamond.ChildItem = chest;
        // The chest pops up past its full size, settles by 0.4 and rocks 6 degrees either way. The
        // lid then opens from 1.6 to 2.1 and holds until 2.6, the time in DiamondShown. An empty
        // name poses the chest itself, and "Lid" must match the name of its child node.
        diamond.ChildAni = chest.Add(new Animator(AnimatorGraph.OnTrigger(PropAnimation.Play, new Clip
        {
            { 0, Pose.Rest.Scale("", 0.2f) },
            { 0.25f, Pose.Rest.Scale("", 1.1f) },
            { 0.4f, Pose.Rest },
            { 0.9f, Pose.Rest.Turn("", 0, 0, 6) },
            { 1.1f, Pose.Rest.Turn("", 0, 0, -6) },
            { 1.3f, Pose.Rest },
            { 1.6f, Pose.Rest },
            { 2.1f, Pose.Rest.Turn("Lid", -110, 0, 0) },
            { 2.6f, Pose.Rest.Turn("Lid", -110, 0, 0) },
        })));
        // Turns only the child named Gem, so the glitter beside it does not spin. A full turn ends
        // as it began, which keeps the loop smooth, and the middle key adds a small lift.
        gem.Add(new Animator(AnimatorGraph.OnTrigger(PropAnimation.Play, new Clip(loop: true)
        {
            { 0, Pose.Rest },
            { 1, Pose.Rest.Turn("Gem", 0, 180, 0).Move("Gem", 0, 0.08f, 0) },
            { 2, Pose.Rest.Turn("Gem", 0, 360, 0) },
        })));
        act.Sound(Sounds.Pop, 0.1f);
        // Timed to the chest clip, where the lid begins to turn at 1.6.
        act.Sound(Creak, 1.6f);
        act.Sound(Sounds.Fanfare, DiamondShown);
        act.Emit(Effects.Confetti with { Duration = 0.4f }, Treasure + new Vector3(0, 0.6f, 0), DiamondShown);
        act.Say((0.3f, act.Voice.Huh), (DiamondShown + 0.2f, act.Voice.Wow), (DiamondShown + 2, act.Voice.Hooray));
    });

    /// <summary>Flutters up off the ground and hovers, the wind from its wings whirling the perch's pinwheel.</summary>
    public static PetAction Flutter { get; } = new("Flutter", Photos.Of(() => Perch.PinwheelMesh, 0, 0), FlutterMotion(), act =>
    {
        // The second run starts at 2.2, before the first has quite ended, so the flapping has no
        // gap; its last puff ends at 4.3.
        act.Sound(Flaps, 0.5f, 2.2f);
        act.Sound(Sounds.Whoosh, 0.5f, 3.6f);
        act.Emit(Effects.Confetti with { Texture = Specks.Dot, Colors = [0x35A7EC, 0xFF6B57, 0x5CC85A, 0xFFD147], Burst = 10, Scatter = (0.3f, 0.9f), Size = (0.05f, 0.08f), Gravity = 0.3f }, new(-0.5f, 1.2f, 0), 1);
        act.Say((0.4f, act.Voice.Whee), (FlutterSeconds - 0.6f, act.Voice.Laugh));
    });

    /// <summary>
    /// Keys are added in order of time, which holds only while the rings are more than 0.22 apart
    /// and the first comes later than 0.5.
    /// </summary>
    private static Clip BellMotion()
    {
        var clip = new Clip { { 0, Stand }, { 0.4f, Stand.Arms(40, 10, 20).Happy().Gaze(0.5f, 0.6f) } };
        foreach (var (i, ring) in Rings.Index())
        {
            // Even rings lean to one side and odd ones to the other.
            var side = i % 2 == 0 ? 1 : -1;
            // Each ring gets a crouch 0.1 before it and a hop 0.12 after it: the ring at 1.2 has
            // keys at 1.1 and 1.32.
            clip.Add(ring - 0.1f, Stand.Arms(90, 0, 20).Head(-8, 10 * side, 14 * side).Happy().Crouch(10));
            clip.Add(ring + 0.12f, Stand.Arms(30, 10, 10).Head(10, 12 * side, -10 * side).Laughing().Aloft(0.06f));
        }

        clip.Add(BellSeconds - 0.8f, Stand.Arms(130, 0, 20).Laughing().Aloft(0.1f));
        clip.Add(BellSeconds, Stand);
        return clip;
    }

    /// <summary>
    /// The row with a start, a step and a count alternates its poses: seven keys 0.52 apart from
    /// 0.4, the last at 3.52, well before the finish at 4.5.
    /// </summary>
    private static Clip SongMotion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Head(-14).Mouth(0.5f, 0, 1).EyesShut(0.7f).Arms(30, 20, 30) },
        { 0.4f, 0.52f, 7, Stand.Head(-16, 14, 10).Mouth(0.5f, 0, 1).EyesShut(0.7f).RightArm(70, 20, 30).Whole(0, 0, 5), Stand.Head(-16, -14, -10).Mouth(0.4f, 0, 1).EyesShut(0.7f).LeftArm(70, 20, 30).Whole(0, 0, -5) },
        { SongSeconds - 0.7f, Stand.Arms(110, 0, 20).Laughing() },
        { SongSeconds, Stand },
    };

    /// <summary>
    /// Gaze and head turn towards the chest, which stands off to one side. The leap falls on
    /// DiamondShown, and the five cheering keys run from 4.1 to 5.5.
    /// </summary>
    private static Clip TreasureMotion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Surprised().Gaze(-0.5f, -0.8f).Head(20, -20).Arms(40, 30, 30) },
        { 1, Stand.Crouch(20).Lean(20).Head(20, -20).Gaze(-0.5f, -1).Arms(30, 40, 30).Mouth(0.2f) },
        { 1.6f, Stand.Crouch(26).Lean(26).Head(24, -20).Gaze(-0.5f, -1).Arms(50, 40, 40).Mouth(0.3f) },
        { DiamondShown, Stand.Aloft(0.15f).Arms(140, 0, 10).Surprised().Gaze(-0.4f, -0.4f) },
        { DiamondShown + 0.5f, Stand.Arms(110, 0, 20).Laughing().Head(10, -18) },
        { DiamondShown + 1.5f, 0.35f, 5, Stand.Arms(120, 0, 30).Laughing().Aloft(0.08f).Head(8, -18), Stand.Arms(90, 0, 30).Happy().Head(8, -18) },
        { TreasureSeconds, Stand },
    };

    /// <summary>
    /// Sixteen keys 0.2 apart run from 0.6 to 3.6, wings up and down in turn. Both poses are aloft,
    /// at 0.45 and 0.55, so the parrot hovers without touching down until the crouch at 4.0.
    /// </summary>
    private static Clip FlutterMotion() => new()
    {
        { 0, Stand },
        { 0.3f, Stand.Crouch(30).Arms(60, -10, 10).Happy() },
        { 0.6f, 0.2f, 16, Stand.Aloft(0.45f).Arms(150, 0, 0).Legs(-10, 30).Laughing(), Stand.Aloft(0.55f).Arms(40, -10, 20).Legs(-10, 30).Laughing() },
        { FlutterSeconds - 0.6f, Stand.Crouch(20).Arms(70, 0, 20).Happy() },
        { FlutterSeconds, Stand },
    };

    /// <summary>
    /// The profile runs from the crown down to the rim at height 0 and closes at the axis. The
    /// clapper's ball reaches 0.06 below the rim, so it shows.
    /// </summary>
    private static Mesh BellMesh => Once.Make(() => Shapes.Join(
        Shapes.Lathe(14, (0.02f, 0.3f), (0.07f, 0.28f), (0.1f, 0.18f), (0.13f, 0.06f), (0.17f, 0), (0, 0)).Painted(0xD89A1A, 0xFFD23A),
        Shapes.Sphere(0.04f, 8).Painted(0xB07A1A).Moved(0, -0.02f, 0),
        Shapes.Torus(0.03f, 0.012f, 10).Turned(90, 0, 0).Painted(0xB07A1A).Moved(0, 0.32f, 0)));

    /// <summary>
    /// The stem stands on the origin at the side of the head and is 0.42 tall; the flag sits at
    /// 0.38, close to its top.
    /// </summary>
    private static Mesh NoteMesh => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.09f, 12).Scaled(1.2f, 0.85f, 0.7f).Turned(0, 0, 20).Painted(0x8A4ADF, 0xB88AFF),
        Shapes.Cylinder(0.018f, 0.42f, 6).Painted(0x8A4ADF).Moved(0.09f, 0, 0),
        Shapes.Box(0.14f, 0.05f, 0.03f, 0.01f).Turned(0, 0, -25).Painted(0x8A4ADF).Moved(0.15f, 0.38f, 0)));

    /// <summary>A cut diamond: a crown over a pointed base.</summary>
    private static Mesh Gem => Once.Make(() => Shapes.Join(
        Shapes.Lathe(8, (0, 0.26f), (0.14f, 0.26f), (0.22f, 0.18f), (0, 0)).Painted(0x5ADCFF, 0xE4FBFF)));

    /// <summary>
    /// Raised by half its height, the box stands on the ground with its top at 0.3, where the Lid
    /// node is placed. The band and the lock stand out slightly from the sides, so they do not sink
    /// into the wood.
    /// </summary>
    private static Mesh ChestBox => Once.Make(() => Shapes.Join(
        Shapes.Box(0.6f, 0.3f, 0.4f, 0.03f).Painted(0x9A5A2A, 0xB8743A).Moved(0, 0.15f, 0),
        Shapes.Box(0.64f, 0.05f, 0.44f, 0.01f).Painted(0xFFC83A).Moved(0, 0.06f, 0),
        Shapes.Box(0.1f, 0.12f, 0.04f, 0.01f).Painted(0xFFC83A).Moved(0, 0.25f, -0.21f)));

    /// <summary>The lid, hinged along its back edge at the origin.</summary>
    private static Mesh ChestLid => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.2f, 0.6f, 12).Turned(0, 0, 90).Scaled(1, 0.6f, 1).Painted(0xA8642E, 0xC47E40).Moved(0.3f, 0, 0),
        Shapes.Box(0.62f, 0.03f, 0.41f, 0.01f).Painted(0x8A4A20).Moved(0, 0, 0)));
}
