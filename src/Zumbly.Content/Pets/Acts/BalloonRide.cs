using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>Balloons lift the pet until they burst.</summary>
public static class BalloonRide
{
    private const float Burst = 4;
    private const float Landing = 4.75f;

    /// <summary>How far the balloons lift the pet, as high as the top of its head can go and stay in the picture from where the camera stands.</summary>
    private const float Lift = 0.75f, RoomAbove = 3.2f;

    private static readonly Pose Holding = Stand.RightArm(92, 0, 0, 25, 25).Head(-10, 14, 8).Gaze(0.6f, 0.8f).Happy();
    private static readonly Pose Floating = Holding.LeftArm(60).Head(0, 0, 8).Gaze(0, 0).Laughing();

    private static readonly Clip Motion = new()
    {
        { 0, Stand },
        { 0.4f, 0.5f, 2, Holding },
        { 1.4f, Holding.Aloft(0.08f, -0.1f).Legs(0, 0, 0, 40).Squash(-0.06f).Surprised().Gaze(0, -0.9f).Head(12) },
        { 2.2f, Floating.Aloft(0.42f, -0.3f).Whole(0, 0, 7).RightLeg(30, 30, 0, 30).LeftLeg(-20, 30, 0, 30) },
        { 3, Floating.Aloft(0.55f, -0.45f).Whole(0, 0, -5).RightLeg(-20, 30, 0, 30).LeftLeg(30, 30, 0, 30) },
        { Burst - 0.1f, Floating.Aloft(0.7f, -0.2f).Whole(0, 0, 5).RightLeg(30, 30, 0, 30).LeftLeg(-20, 30, 0, 30) },
        { Burst + 0.1f, 0.3f, 2, Stand.Aloft(0.72f, -0.15f).Arms(80).Legs(20, 30, 14).Surprised().Gaze(0, -0.8f) },
        { Landing, Stand.Sit().Arms(70).Squash(0.2f).Wincing() },
        { Landing + 0.3f, Stand.Sit().Arms(35, -15).Squash(-0.03f).Surprised() },
        { 5.4f, 0.15f, 5, Stand.Sit().Arms(24, 28, 55, 25).Laughing().Lean(-10), Stand.Sit().Arms(24, 28, 55, 25).Laughing().Squash(0.04f) },
        { 6.5f, Stand.Crouch(38).Lean(18).Arms(25, 35).Mouth(0, 1) },
        { 6.9f, Stand },
    };

    public static PetAction Action { get; } = new("Balloons", Photos.Of(() => Toys.Balloons), Motion, act =>
    {
        var balloons = Toys.Balloons.ToNode("Balloons", Material.Glossy);
        balloons.Add(new Upright());
        act.Hold(Bone.HandR, balloons, 0.25f, Burst);
        act.Sound(Sounds.Pop, 0.25f, Burst - 0.1f, Burst, Burst + 0.08f);
        act.Sound(Sounds.SlideUp, 1.2f);
        act.Sound(Sounds.SlideDown, Landing - 0.45f);
        act.Sound(Sounds.Thud, Landing);
        act.Emit(Effects.Confetti, new(0.55f, 3, 0.2f), Burst);
        act.Emit(Effects.Dust, new(0, 0.1f, 0.3f), Landing);
        act.Say((0.45f, act.Voice.Wow), (2.1f, act.Voice.Whee), (5.3f, act.Voice.Giggle));

        // A tall pet would float out of the top of the picture: the camera steps back to keep its face in view.
        var top = act.Character.Design.Height + Lift;
        if (top > RoomAbove)
        {
            var back = top / RoomAbove;
            act.FlyCamera(new(0, 0.5f * top + 0.6f * back, 5.1f * back), new(0, 0.5f * top, 0), 0.9f, Landing + 0.6f, 0.7f);
        }
    });

    /// <summary>Balloons point at the sky however the hand turns.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Node.Angles = new(0, 180, 5 * MathF.Sin(Time.Now * 2.5f));
    }
}
