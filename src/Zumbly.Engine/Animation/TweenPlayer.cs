namespace Zumbly.Engine.Animation;

/// <summary>
/// A tween kept on its node that plays forwards and backwards from wherever it stands, as something that pops on
/// and off does. It applies an eased 0..1 to the node.
/// </summary>
public sealed class TweenPlayer(float seconds, Action<Node, float> apply) : Component
{
    private float at;
    private int direction;
    private Action? reachedStart;

    public Ease Curve { get; init; } = Ease.OutBack;

    public bool IsPlaying => direction != 0;

    /// <summary>Plays from the start.</summary>
    public void Restart()
    {
        (at, direction, reachedStart) = (0, 1, null);
        Apply();
    }

    /// <summary>Jumps to the end.</summary>
    public void Finish()
    {
        (at, direction, reachedStart) = (1, 0, null);
        Apply();
    }

    /// <summary>Plays back to the start from where it is, and then calls <paramref name="done"/>.</summary>
    public void PlayBackwards(Action? done = null)
    {
        (direction, reachedStart) = (-1, done);
        if (!Node.IsLive)
        {
            at = 0;
            Arrive();
        }
    }

    protected internal override void OnFrame()
    {
        if (direction == 0)
        {
            return;
        }

        at = Maths.Clamp01(at + direction * Time.Delta / MathF.Max(seconds, 1e-5f));
        Apply();
        if (at is 0 or 1)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        var done = direction < 0 ? reachedStart : null;
        (direction, reachedStart) = (0, null);
        done?.Invoke();
    }

    // Backwards, the same curve is walked back, so the overshoot comes first.
    private void Apply() => apply(Node, Curve.Apply(at));
}
