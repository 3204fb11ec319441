/*
 * Holds the panda's motions as static clips: two dances, a kung fu show, a waiting loop and the
 * replies to a pulled paw or foot. Longer clips are put together in Make methods from a few named
 * poses, with the left-hand versions got by flipping the right-hand ones. Named events sit among
 * the pose keys, so whatever listens for them keeps time with the movement. The clips are built
 * once, as the class initialises, from top to bottom, so a clip made from another must come after
 * it.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Panda;

/// <summary>The panda's dances, its kung fu, and what it does after each lesson in being dragged. Dances keep to their music's beat.</summary>
public static class PandaMoves
{
    /// <summary>Clip events.</summary>
    public const string NotesEvent = "Notes", BurstEvent = "Burst", StampEvent = "Stamp", HiyahEvent = "Hiyah", ActionEndEvent = "ActionEnd";

    /// <summary>Seconds of a beat of each dance, which their songs share.</summary>
    public const float Dance1Beat = 0.5f, Dance2Beat = 0.6f;

    /// <summary>Side steps, disco points, a spin and a jump; twelve seconds at 120 beats a minute.</summary>
    public static readonly Clip Dance1 = MakeDance1();

    /// <summary>Arms waving overhead, knee lifts, a wobble and a twist; twelve seconds at 100 beats a minute.</summary>
    public static readonly Clip Dance2 = MakeDance2();

    /// <summary>
    /// Runs 8.3 s from bow to bow. Its times are plain seconds, not beats, so the dances' tempo
    /// does not touch it.
    /// </summary>
    public static readonly Clip Fight = MakeFight();

    /// <summary>Holds out its paws to be taken, bouncing with impatience.</summary>
    public static readonly Clip WaitForDrag = new(loop: true)
    {
        { 0, Offering },
        { 0.3f, Offering.Crouch(10).Squash(0.04f).Head(4, 0, 6) },
        { 0.6f, Offering.Aloft(0.04f).Squash(-0.03f).Head(-3, 0, -6) },
        { 0.9f, Offering.Crouch(10).Squash(0.04f).Head(4, 0, -6) },
        { 1.2f, Offering },
    };

    /// <summary>After its left paw was pulled: shakes it out, blows on it, and beams.</summary>
    public static readonly Clip ShakeLeftHand = new()
    {
        { 0, Stand },
        { 0.2f, Stand.LeftArm(60, 50, 60, 20).Head(10, -25, 8).Gaze(-0.6f, -0.4f).Surprised() },
        { 0.45f, 0.14f, 6, Shaking.LeftArm(80, 30, 10, 0, 30), Shaking.LeftArm(50, 40, 70, 0, -20) },
        { 1.3f, Stand.LeftArm(40, 70, 110, 30).Head(8, -20, 6).Gaze(-0.5f, -0.3f).Mouth(0.3f, 0, 1) },
        { 1.7f, Stand.LeftArm(118, 0, 0, -10, 25).Squash(-0.04f).Happy() },
        { 2.1f, Stand.Crouch(8).Squash(0.03f).Content() },
        { 2.4f, Stand },
        { 2.4f, ActionEndEvent },
    };

    /// <summary>
    /// Must stay below ShakeLeftHand: static fields are set in the order they are written, and
    /// higher up it would be handed a null clip.
    /// </summary>
    public static readonly Clip ShakeRightHand = Mirror(ShakeLeftHand);

    /// <summary>After its left foot was pulled: hops on the other one, holding it, then stamps it down.</summary>
    public static readonly Clip HopOnRightFoot = new()
    {
        { 0, Stand },
        { 0.2f, Hopping.Crouch(6).Surprised() },
        { 0.45f, 0.2f, 6, Hopping.Aloft(0.14f).Squash(-0.04f).Wincing(), Hopping.Squash(0.05f).Wincing() },
        { 1.65f, Stand.Crouch(22).LeftLeg(30, 30).Squash(0.08f).Arms(45).Lean(10).Fierce() },
        { 1.8f, Stand.Crouch(14).Squash(0.1f).Arms(50).Happy() },
        { 1.8f, StampEvent },
        { 2.2f, Stand.Arms(35).Content() },
        { 2.4f, Stand },
        { 2.4f, ActionEndEvent },
    };

    /// <summary>After its right foot was pulled: kicks it loose, wiggles its toes, and stamps.</summary>
    public static readonly Clip KickRightFoot = new()
    {
        { 0, Stand },
        { 0.2f, Stand.Crouch(12).Arms(40).Surprised() },
        { 0.4f, 0.16f, 6, Kicking.RightLeg(70, 10, 10, -40), Kicking.RightLeg(40, 60, 10, 10) },
        { 1.45f, Stand.RightLeg(45, 40).Arms(60, 20).Lean(-8).Head(10, 0, -8).Gaze(0.3f, -0.8f).Happy() },
        { 1.75f, Stand.Crouch(18).Squash(0.1f).Arms(45).Laughing() },
        { 1.75f, StampEvent },
        { 2.15f, Stand.Arms(35).Content() },
        { 2.4f, Stand },
        { 2.4f, ActionEndEvent },
    };

    /// <summary>
    /// This and the poses below are properties, worked out when asked for, so the clips above can
    /// use them during initialisation. As fields down here they would not yet be set when those
    /// clips are built.
    /// </summary>
    private static Pose Offering => Stand.Arms(50, 55, 25, 10).Lean(6).Head(-6).Happy().Set(Face.Brows, 0.7f).Ears(-10).Wag(25);

    /// <summary>
    /// Leaves the left arm to ShakeLeftHand, which swings it between two poses on six keys 0.14 s
    /// apart, three shakes in all.
    /// </summary>
    private static Pose Shaking => Stand.Head(6, -20, 10).Gaze(-0.6f, -0.3f).Wincing().Lean(4, -10, 4);

    /// <summary>
    /// The left leg is folded up with the left hand reaching for it, so HopOnRightFoot has to
    /// change only height, squash and face. Six keys 0.2 s apart, up and down in turn, give three
    /// hops.
    /// </summary>
    private static Pose Hopping => Stand.RightLeg(6, 14).LeftLeg(70, 70, 8, -30).LeftArm(60, 45, 80, 30).RightArm(75, 0, 15).Lean(14, 0, 5).Head(10, 0, 8);

    /// <summary>
    /// Body and arms hold still while KickRightFoot switches the right leg between stretched and
    /// bent, so the kick reads as coming from the leg alone.
    /// </summary>
    private static Pose Kicking => Stand.Arms(65, -10, 25).Lean(-12).Whole(-4, 10, -4).Head(-4, 0, 6).Laughing();

    /// <summary>
    /// Flips the poses of a clip from left to right at their own times, so both hands' replies keep
    /// one timing.
    /// </summary>
    private static Clip Mirror(Clip clip) => clip.Map(pose => pose.Flipped());

    private static Clip MakeDance1()
    {
        const float beat = Dance1Beat;
        // The other poses of this dance grow from this one, so a change to its face or ears shows
        // nearly all the way through.
        var bounce = Stand.Happy().Ears(-8);
        // Order counts in these chains: Arms sets both arms, and the RightArm after it then gives
        // the right one a pose of its own. The other way round, Arms would undo it.
        var stepRight = bounce.Crouch(22).RightLeg(-8, 10, 22).Lean(8, 0, -10).Arms(35, -30, 40).RightArm(70, 30, 30).Squash(0.06f).Wag(30);
        var upRight = bounce.RightLeg(0, 0, 14).Lean(0, 10, -6).Arms(30, 25, 50).Head(-6, 12, -8).Squash(-0.03f).Laughing();
        var pointUp = bounce.Crouch(10).RightArm(128, 0, 0, -12, 10).LeftArm(30, 40, 30, 45).Lean(0, -14, -12).Head(-12, 18, -10).RightLeg(0, 0, 20, -10).Laughing();
        var pointDown = bounce.Crouch(26).RightArm(45, 50, 0, 45).LeftArm(40, -10, 40).Lean(12, 20, 8).Head(10, -12, 8).LeftLeg(0, 0, 18).Squash(0.05f).Happy();
        // A row with a step and a count lays that many keys, going through its poses in turn. The
        // side steps start at beat 1 with 16 keys half a beat apart, so they fill beats 1 to 9,
        // where the pointing takes over with 8 keys a beat apart, up to 17. The opening keys are
        // plain seconds and do not follow the beat. The end at beat 24 is 12 s.
        var clip = new Clip
        {
            { 0, Stand },
            { 0.35f, Stand.Crouch(30).Arms(25, -40, 30).Lean(14).Squash(0.08f).Set(Face.Brows, 0.8f) },
            { 0.5f, NotesEvent },
            { beat, 2 * beat / 4, 16, stepRight, upRight, stepRight.Flipped(), upRight.Flipped() },
            { 9 * beat, beat, 8, pointUp, pointDown, pointUp.Flipped(), pointDown.Flipped() },
            { 17 * beat, bounce.Crouch(28).Arms(90, 0, 0, 10).Squash(0.08f) },
            { 17.5f * beat, bounce.Whole(0, -150).Arms(95).LeftLeg(-20, 50, 14, 30).Aloft(0.12f).Laughing() },
            { 18.2f * beat, bounce.Whole(0, -300).Arms(95).Aloft(0.08f).Laughing() },
            { 18.8f * beat, bounce.Whole(0, -360).Crouch(30).Arms(50, 20).Squash(0.1f) },
            { 19.5f * beat, bounce.Whole(0, -360).Aloft(0.5f).Arms(122, 0, 0, -10, 25).Legs(10, 30, 20, 30).Squash(-0.12f).Laughing() },
            { 19.5f * beat, BurstEvent },
            { 20.3f * beat, bounce.Whole(0, -360).Crouch(34).Arms(120, 0, 0, 15).Squash(0.14f).Laughing() },
            { 21 * beat, bounce.Whole(0, -360).Arms(118, -5, 0, -12, 30).Head(-8).Squash(-0.04f).Laughing() },
            { 23.2f * beat, bounce.Whole(0, -360).Arms(114, -5, 0, -12, 30).Head(-6, 0, 6).Content() },
            { 24 * beat, Stand.Whole(0, -360) },
        };
        return clip;
    }

    private static Clip MakeDance2()
    {
        const float beat = Dance2Beat;
        // Common ground for this dance's poses, as bounce is for the first; only one side is
        // written out and Flipped gives the other.
        var groove = Stand.Happy().Wag(20);
        var waveRight = groove.Arms(120, -5, 0, -12, 35).Lean(0, 0, -16).Head(0, 0, -14).RightLeg(0, 0, 12).Crouch(10);
        var kneeRight = groove.RightLeg(70, 90, 6, 10).Arms(35, 30, 100).Lean(6, 16).Head(-4, 14).Laughing();
        var landRight = groove.Crouch(18).Arms(70, -10, 30).Lean(10, -10).Squash(0.06f);
        var wobble = groove.Crouch(36).Lean(20, 0, 14).Arms(60, 0, 120, -10, 40).Head(-6, 0, -12).Squash(0.08f).Laughing().Ears(18);
        var twistLeft = groove.Crouch(26).Whole(0, 32).Lean(4, -30).Arms(70, 20, 80).Head(0, -20).Squash(0.04f);
        // Here too each row ends where the next begins: 4 waves of one beat fill beats 1 to 5, 8
        // half beats lead to 9, 8 more to 13, and 6 to 16. A change to a count has to move the
        // rows after it. The burst falls on the top of the jump at 16.6 beats, about 9.96 s, and
        // beat 20 ends the dance at 12 s.
        var clip = new Clip
        {
            { 0, Stand },
            { 0.3f, Stand.Head(0, 30, -6).Gaze(0.8f, 0).Lean(0, 12) },
            { 0.55f, Stand.Head(0, -30, 6).Gaze(-0.8f, 0).Lean(0, -12) },
            { beat, NotesEvent },
            { beat, beat, 4, waveRight, waveRight.Flipped() },
            { 5 * beat, beat / 2, 8, kneeRight, landRight, kneeRight.Flipped(), landRight.Flipped() },
            { 9 * beat, beat / 2, 8, wobble, wobble.Flipped() },
            { 13 * beat, beat / 2, 6, twistLeft, twistLeft.Flipped() },
            { 16 * beat, groove.Crouch(30).Arms(30, -40, 40).Lean(14).Squash(0.1f) },
            { 16.6f * beat, groove.Aloft(0.35f).RightArm(126, 0, 0, -14, 20).LeftArm(40, 0, 90, -20, 40).Legs(10, 40, 20).Squash(-0.1f).Laughing() },
            { 16.6f * beat, BurstEvent },
            { 17.3f * beat, groove.Crouch(14).RightArm(124, 0, 0, -14, 20).LeftArm(40, 0, 100, -25, 40).Lean(0, -10, -8).Head(-4, 16, -10).Squash(0.04f).Content() },
            { 19.2f * beat, groove.RightArm(122, 0, 0, -14, 20).LeftArm(40, 0, 100, -25, 40).Lean(0, -10, -8).Head(-4, 16, -10).Content() },
            { 20 * beat, Stand },
        };
        return clip;
    }

    private static Clip MakeFight()
    {
        // Turned a little, so that punches and kicks are seen from the side.
        var stance = Stand.Whole(0, 28).Crouch(28).Legs(8, 56, 30).RightArm(40, 60, 90, 30).LeftArm(55, 35, 100, 15).Lean(6, -14).Head(4, -14).Fierce().Ears(-12);
        // Winds the body one way, and the punch below swings it to the other, from -24 to 22, so
        // the blow comes from the trunk and not just from the arm.
        var pullRight = stance.RightArm(35, -30, 110, 0).Lean(4, -24);
        var punchRight = stance.RightArm(86, 50, 0, 0).LeftArm(40, -10, 120, 0).Lean(10, 22).Head(2, -24).Squash(0.03f);
        var kickReady = stance.Crouch(38).Lean(-4, 10).RightLeg(40, 100, 10, -20).Arms(70, -10, 40);
        // Built from Stand, so that it sheds the deep crouch of the stance; the turn of 28
        // therefore has to be given again.
        var highKick = Stand.Whole(0, 28).LeftLeg(4, 16, -6).RightLeg(30, 0, 78, 40).Lean(-6, 0, 20).Arms(95, -20, 10).Head(8, -14, -14).Fierce().Squash(-0.03f);
        // Has no turn of its own: the clip adds -180 and then -360. Later poses keep -360, which
        // faces the same way as 0, because going back to 0 would unwind the whole turn between two
        // keys.
        var spin = Stand.Aloft(0.22f).LeftLeg(10, 10, 70, 20).RightLeg(10, 40).Arms(92).Fierce();
        var chopUp = stance.RightArm(128, -10, 0, -12, 25).LeftArm(60, 40, 90, 20).Lean(-10, -10).Head(-10).Squash(-0.04f);
        var chopDown = stance.Crouch(46).RightArm(70, 80, 0, 20).LeftArm(40, -10, 120).Lean(24, 12).Head(14).Squash(0.1f).Mouth(0.9f, -1).Set(Face.Worry, -1);
        // Used at both ends of the show, each time on two keys with the same pose, which holds the
        // bow still for a moment.
        var bow = Stand.Lean(40).Arms(25, 55, 95, 50).Head(18).Legs(4, 10).EyesShut().Content();
        // The 8 punch keys run 0.2 s apart from 1.6 s, pull and punch in turn, so the punches land
        // at 1.8, 2.2, 2.6 and 3.0. The stamps come 0.1 s ahead of them, halfway through each
        // thrust. The kick and the chop carry their events at the very time of the pose, so if a
        // pose moves, its event must move with it.
        return new Clip
        {
            { 0, Stand },
            { 0.45f, bow },
            { 0.8f, bow },
            { 1.0f, Stand.Aloft(0.2f).Arms(80, 0, 40).Legs(10, 40, 20).Squash(-0.06f).Fierce() },
            { 1.2f, stance.Squash(0.08f) },
            { 1.5f, stance },
            { 1.6f, 0.2f, 8, pullRight, punchRight, pullRight.Flipped(), punchRight.Flipped() },
            { 1.7f, StampEvent },
            { 2.1f, StampEvent },
            { 2.5f, StampEvent },
            { 2.9f, StampEvent },
            { 3.2f, stance },
            { 3.45f, kickReady },
            { 3.7f, highKick },
            { 3.7f, HiyahEvent },
            { 4.1f, highKick.RightLeg(34, 5, 70, 40) },
            { 4.4f, stance.Squash(0.06f) },
            { 4.65f, stance.Crouch(40).Arms(60, 0, 60) },
            { 4.95f, spin.Whole(0, -180) },
            { 5.25f, spin.Whole(0, -360) },
            { 5.5f, stance.Whole(0, -360).Squash(0.08f) },
            { 5.8f, chopUp.Whole(0, -360) },
            { 6.05f, chopDown.Whole(0, -360) },
            { 6.05f, BurstEvent },
            { 6.05f, HiyahEvent },
            { 6.6f, chopDown.Whole(0, -360).Head(8, 0, 0) },
            { 7.0f, stance.Whole(0, -360) },
            { 7.5f, bow.Whole(0, -360) },
            { 7.9f, bow.Whole(0, -360) },
            { 8.3f, Stand.Whole(0, -360).Happy() },
        };
    }
}
