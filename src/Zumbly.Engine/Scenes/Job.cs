namespace Zumbly.Engine.Scenes;

/// <summary>A timer, routine or tween. It ends by itself, when cancelled, or with its node.</summary>
public abstract class Job(Node node, Component? owner)
{
    /// <summary>Frame times are summed in floats; without slack a wait of whole frames would often end one late.</summary>
    private protected const float Slack = 1e-4f;

    private bool isOver;

    public bool IsPending => !isOver && !node.IsDestroyed && owner is not { IsDestroyed: true };

    internal Node Node => node;

    internal Component? Owner => owner;

    internal long BeganOnFrame { get; set; }

    public void Cancel() => isOver = true;

    internal abstract void Tick(GameClock time);
}

internal sealed class TimedCall(Node node, Component? owner, float seconds, float? interval, Action action) : Job(node, owner)
{
    private double remaining = seconds;

    internal override void Tick(GameClock time)
    {
        remaining -= time.Delta;
        if (remaining > Slack)
        {
            return;
        }

        if (interval is { } again)
        {
            remaining += again;
        }
        else
        {
            Cancel();
        }

        action();
    }
}

internal sealed class Routine(Component owner, IEnumerator<Wait> steps) : Job(owner.Node, owner)
{
    private Wait wait;
    private double waited;

    public void Resume()
    {
        if (Node.IsLive && steps.MoveNext())
        {
            (wait, waited) = (steps.Current, 0);
        }
        else
        {
            Cancel();
        }
    }

    internal override void Tick(GameClock time)
    {
        waited += wait.IsRealTime ? GameClock.FrameSeconds : time.Delta;
        if (waited + Slack >= wait.Duration && wait.IsMet)
        {
            Resume();
        }
    }
}
