namespace Zumbly.Engine.Animation;

/// <summary>A change over time. Tweens of widgets ignore the time scale, so the interface moves while the game is paused.</summary>
public sealed class Tween : Job
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private int passes = 1;
    private bool isYoyo;
    private bool isRealTime;

    internal Tween(Node node, float seconds, Func<Action<float>> begin)
        : base(node, null) => (this.seconds, this.begin, isRealTime) = (MathF.Max(seconds, 1e-5f), begin, node is Widget);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes (for ever by default), every second one backwards if <paramref name="yoyo"/>.</summary>
    public Tween Looped(int count = int.MaxValue, bool yoyo = false)
    {
        (passes, isYoyo) = (count, yoyo);
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        isRealTime = realTime;
        return this;
    }

    /// <summary>Calls back when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    internal override void Tick(GameClock time)
    {
        elapsed += isRealTime ? GameClock.FrameSeconds : time.Delta;
        if (elapsed < 0)
        {
            return;
        }

        var isLast = elapsed + Slack >= seconds * passes;
        var pass = isLast ? passes - 1 : (int)(elapsed / seconds);
        var t = isLast ? 1 : elapsed / seconds - pass;
        (apply ??= begin())(ease.Apply(isYoyo && pass % 2 == 1 ? 1 - t : t));
        if (isLast)
        {
            Cancel();
            completed?.Invoke();
        }
    }
}
