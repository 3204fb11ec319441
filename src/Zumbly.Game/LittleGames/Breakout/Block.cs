/*
 * Turns the end of a ball's contact into points, a short wobble and the block's removal.
 * OnContactExit reports the hit and starts Woggle, which then hides the block or hands it to
 * OnFrame to fly until the camera loses sight of it. BlockIsDestroyed turns true only at the end
 * of either way, and GameBreakManager polls it to find the win.
 */
namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>A block that wobbles when the ball leaves it, then vanishes or flies off, and counts as gone once out of sight.</summary>
public sealed class Block : Component, IContactListener
{
    private const float WoggleSeconds = 0.35f;
    private const float FlyAway = -30;

    private Vector3 velocity;
    private bool isHit;
    private bool isFlying;

    /// <summary>Flies off the field instead of vanishing.</summary>
    public bool FallDown { get; init; }

    public bool BlockIsDestroyed { get; private set; }

    public void OnContactExit(Collider other)
    {
        if (isHit || other.Node.Get<Ball>() is null)
        {
            return;
        }

        // A block scores once, however many balls touch it during the wobble.
        isHit = true;
        GameBreakManager.instance?.BlockHit();
        Node.Get<Collider>()?.Enabled = false;
        var push = other.Node.Get<Ball>()!.Body.Velocity;
        Run(Woggle(push));
    }

    protected override void OnFrame()
    {
        if (!isFlying)
        {
            return;
        }

        Node.Position += velocity * Time.Delta;
        Node.LocalAngles += new Vector3(300, 200, 0) * Time.Delta;
        if (Camera.Main is { } camera && !camera.Sees(Node.Position))
        {
            BlockIsDestroyed = true;
            isFlying = false;
            Node.Active = false;
        }
    }

    private IEnumerator<Wait> Woggle(Vector3 push)
    {
        var size = Node.LocalScale;
        for (var t = 0f; t < WoggleSeconds; t += Time.Delta)
        {
            // One and a half swings that fade out: halfway, the sine is -1 and the fade 0.5, so
            // wobble is -0.15 and the block is 0.85 wide and 1.15 high.
            var wobble = MathF.Sin(t / WoggleSeconds * MathF.PI * 3) * (1 - t / WoggleSeconds) * 0.3f;
            Node.LocalScale = size * new Vector3(1 + wobble, 1 - wobble, 1 + wobble);
            yield return Wait.Frame;
        }

        Node.LocalScale = size;
        if (FallDown)
        {
            velocity = push * Random.Range(1f, 2f) + new Vector3(0, 0, FlyAway);
            isFlying = true;
        }
        else
        {
            Node.Active = false;
            BlockIsDestroyed = true;
        }
    }
}
