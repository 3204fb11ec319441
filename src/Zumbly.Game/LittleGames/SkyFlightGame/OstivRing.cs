/*
 * Glides the ring towards targetPosition, spins its edge, and judges the bird once it has flown
 * past the target's Z. A pass within ringSize asks the controller for the next ring; a miss costs
 * a life there and shows missEffect for a moment. Speed and position are read from the
 * controller's Bird.
 */
namespace Zumbly.Game.LittleGames.SkyFlightGame;

/// <summary>The ring to fly through. It glides to its next place ahead, and spins.</summary>
public sealed class OstivRing : Component
{
    private const float MissShown = 1.5f;

    private Job? hideMiss;

    /// <summary>Flying within this of its centre counts as through.</summary>
    public float ringSize { get; init; } = 3;

    public float spinSpeed { get; init; } = 100;

    public float speedBoost { get; init; } = 2;

    public required Node RingEdge { get; init; }

    public Node? missEffect { get; init; }

    public AudioClip? sound { get; init; }

    public required AudioSource SoundSet { get; init; }

    public Vector3 targetPosition { get; set; }

    private OstivGameController? gameController => App.Scenes.Find<OstivGameController>();

    /// <summary>
    /// Starting at its own position keeps the ring from gliding off to the origin before a target
    /// is set.
    /// </summary>
    protected override void OnStart() => targetPosition = Node.Position;

    protected override void OnFrame()
    {
        if (gameController is not { isPaused: false } game || game.Bird is not { IsDestroyed: false } bird)
        {
            return;
        }

        Node.Position = Slerp(Node.Position, targetPosition, Math.Clamp(bird.moveSpeed * Time.Delta, 0, 1));
        RingEdge.LocalAngles += new Vector3(0, 0, spinSpeed * Time.Delta);
        // The judgement uses targetPosition, not the gliding node, and repeats each frame until
        // the target lies ahead again or the run ends.
        if (game.IsGuide || bird.isDead || bird.Node.Position.Z <= targetPosition.Z || game.isGameOver)
        {
            return;
        }

        if (Vector3.Distance(bird.Node.Position, targetPosition) <= ringSize)
        {
            SoundSet.PlayOneShot(sound);
            game.CreateRing(false);
            return;
        }

        if (game.CurrentLives <= 0)
        {
            game.NoLife(false);
        }
        else
        {
            game.ResetLives();
        }

        if (missEffect is not null)
        {
            missEffect.Active = true;
            // Without the cancel, an earlier miss's timer would hide the effect too soon after a
            // second miss within 1.5 seconds.
            hideMiss?.Cancel();
            hideMiss = After(MissShown, () => missEffect.Active = false);
        }
    }

    /// <summary>Interpolates the two positions as directions from the origin, and their lengths in between.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (a, b) = (from.Length(), to.Length());
        // A position at the origin has no direction, and dividing by its length would spoil the
        // result.
        if (a < 1e-4f || b < 1e-4f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var (u, v) = (from / a, to / b);
        // The clamp keeps rounding from pushing the dot product past 1, where Acos gives NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(u, v), -1, 1));
        var direction = angle < 1e-4f ? Vector3.Normalize(Vector3.Lerp(u, v, t)) : (MathF.Sin((1 - t) * angle) * u + MathF.Sin(t * angle) * v) / MathF.Sin(angle);
        return direction * float.Lerp(a, b, t);
    }
}
