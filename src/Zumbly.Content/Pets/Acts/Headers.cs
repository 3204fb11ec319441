/*
 * Runs two clips side by side, one for the ball and one for the pet, which meet only because both
 * take their times from Bounces and Kick and their sideways offset from Side. Nothing detects a
 * hit, so a change to one clip must be matched in the other. Bounces must stay above Action, whose
 * initialiser calls Motion.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>Keeps a beach ball up with its head, then kicks it away.</summary>
public static class Headers
{
    private const float Radius = 0.27f;
    /// <summary>
    /// Matches the gap between bounces; it only sets how early the pet crouches, 0.35 of it or 0.28
    /// seconds ahead.
    /// </summary>
    private const float Flight = 0.8f;
    private const float Kick = 4.2f;

    private static readonly float[] Bounces = [0.7f, 1.5f, 2.3f, 3.1f];

    public static PetAction Action { get; } = new("Ball", Photos.Of(() => Toys.BeachBall, zoom: 0.9f), Motion(), act =>
    {
        var head = act.Character.Design.Head;
        // The height is for the ball's centre: a little below the crown of this pet's head, plus
        // the ball's radius.
        act.Place(Toys.BeachBall.ToNode("Ball", Material.Glossy), until: Kick + 1, motion: BallMotion(head.Centre.Y + head.Radius * 0.85f + Radius));
        act.Sound(Sounds.Boing, Bounces);
        act.Sound(Sounds.Thud, Kick);
        act.Sound(Sounds.Chime, Kick + 0.5f);
        act.Emit(Effects.Stars, new(0.2f, 0.45f, 0.7f), Kick);
        act.Say((1.6f, act.Voice.Giggle), (Kick + 0.5f, act.Voice.Hooray));
    });

    private static float Side(int bounce) => bounce % 2 == 0 ? 0.16f : -0.16f;

    private static Clip BallMotion(float height)
    {
        var clip = new Clip().Linear();
        (float Time, Vector3 At, float Arc)[] touches =
        [
            (0, new(0.9f, height + 1.6f, 0), 0),
            .. Bounces.Select((time, i) => (time, new Vector3(Side(i), height, 0), i == 0 ? 0.4f : 0.62f)),
            (Kick, new(0.2f, 0.42f, 0.72f), 1.3f),
            (Kick + 1, new(-3.6f, 2.6f, 1.6f), 0.7f),
        ];
        // Each flight uses the arc of the touch it ends at, so the first touch's arc is never
        // read.
        foreach (var (from, to) in touches.Zip(touches.Skip(1)))
        {
            // Steps of a sixteenth add up exactly to 1, so each flight gets 17 keys, both ends
            // included.
            for (var t = 0f; t < 1.01f; t += 0.0625f)
            {
                var time = float.Lerp(from.Time, to.Time, t);
                // 4t(1 - t) is 0 at both ends and 1 halfway, so Arc is the height gained over the
                // straight line at mid-flight.
                var at = Vector3.Lerp(from.At, to.At, t) + Vector3.UnitY * to.Arc * 4 * t * (1 - t);
                // Turning by the act's time, not by t, keeps the spin from jumping at a touch.
                clip.Add(time, Pose.Rest.Move("", at).Turn("", 0, 0, time * 220).Scale("", Radius));
            }
        }

        return clip;
    }

    private static Clip Motion()
    {
        var watching = Stand.Arms(52, 0, 20).Gaze(0, 1).Head(-12).Happy();
        var clip = new Clip
        {
            { 0, Stand },
            { Kick - 0.25f, Stand.RightLeg(-35, 50).LeftArm(60, 30).RightArm(50, -30).Head(14).Gaze(0.2f, -0.8f).Fierce() },
            { Kick + 0.05f, Stand.RightLeg(85, 0, 0, -40).Lean(-14).LeftArm(70, -20).RightArm(60, 20).Laughing() },
            { Kick + 0.6f, 0.25f, 4, Stand.Crouch(20).Arms(80, 0, 0, 20, 40).Laughing(), Stand.Aloft(0.25f).Arms(110, 0, 0, 20).Laughing() },
            { 6, Stand },
        };
        foreach (var (i, bounce) in Bounces.Index())
        {
            clip.Add(bounce - Flight * 0.35f, watching.Crouch(28).Shift(Side(i) * 0.7f, 0, 0).Squash(0.04f));
            clip.Add(bounce, watching.Shift(Side(i), 0.03f, 0).Arms(75).Squash(-0.02f).Head(-4, 0, Side(i) * 40).Content());
        }

        return clip;
    }
}
