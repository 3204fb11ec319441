using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Art.Motion;

/// <summary>Being picked up, dangled and dropped. While it dangles physics has the limbs, so the clip only gives the face, ears and tail.</summary>
public static class Tumbles
{
    public static readonly Clip Dangle = new(loop: true)
    {
        { 0, Stand.Surprised().Wag(30) },
        { 0.5f, Stand.Laughing().Ears(-18).Wag(-30) },
        { 1.1f, Stand.Laughing().Gaze(0.5f, -0.6f).Ears(12).Wag(30) },
        { 1.6f, Stand.Surprised().Gaze(-0.4f, -0.5f).Wag(-30) },
        { 2.2f, Stand.Surprised().Wag(30) },
    };

    /// <summary>Sits up from where it fell, pushes itself up, and shakes it off.</summary>
    public static readonly Clip GetUp = new()
    {
        { 0, Sprawled },
        { 0.3f, Sprawled.Head(-6, 10, 12).Surprised() },
        { 0.62f, Stand.Crouch(48).Lean(32).Arms(30, 55, 30).Head(-14).Wincing().Ears(18) },
        { 0.92f, Stand.Aloft(0.05f).Arms(70, 0, 0, 10, 20).Lean(-6).Squash(-0.05f).Surprised() },
        { 1.06f, Stand.Crouch(16).Squash(0.06f).Arms(40).Happy() },
        { 1.3f, 0.14f, 3, Stand.Head(4, 18, -12).Lean(0, 14, 6).Content(), Stand.Head(4, -18, 12).Lean(0, -14, -6).Content() },
        { 1.75f, Stand.Happy() },
        { 1.95f, Stand },
    };

    private static Pose Sprawled => Stand.Sit().Lean(-18).Arms(62, -35, 10).Head(-10, 0, -8).EyesShut(0.4f).Mouth(0.4f, -1.5f, 0.4f).Set(Face.Worry, 1).Ears(24);
}
