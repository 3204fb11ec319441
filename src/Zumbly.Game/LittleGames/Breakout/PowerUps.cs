namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>A gift that drops from a block towards the paddle, and does its trick when caught.</summary>
public abstract class PowerUpBase : Component, ITriggerListener
{
    public float DropSpeed { get; init; } = 5;

    public AudioClip? Sound { get; init; }

    public required AudioSource Speaker { get; init; }

    /// <summary>What else the scene does when the gift is caught, such as a flash.</summary>
    public Action? Caught { get; init; }

    private bool isCaught;

    public void OnTriggerEnter(Collider other)
    {
        if (isCaught || other.Node.Name != "Paddle")
        {
            return;
        }

        isCaught = true;
        OnPickup(other.Node);
        Node.Get<Collider>()?.Enabled = false;
        Node.Active = false;
        Speaker.Pitch = Time.Scale;
        Speaker.PlayOneShot(Sound);
        Caught?.Invoke();
    }

    protected abstract void OnPickup(Node paddle);

    protected override void OnFrame() => Node.Position += new Vector3(0, 0, -DropSpeed * Time.Delta);
}

/// <summary>Makes the paddle wider.</summary>
public sealed class ChangeSize : PowerUpBase
{
    public Vector3 SizeIncrease { get; init; }

    public Vector3 MinimalPaddleSize { get; init; } = new(0.4f, 1, 0.4f);

    protected override void OnPickup(Node paddle) => paddle.LocalScale = Vector3.Max(paddle.LocalScale + SizeIncrease, MinimalPaddleSize);
}

/// <summary>Slows the whole game down for a moment, unless it already is.</summary>
public sealed class ChangeSpeed : PowerUpBase
{
    public float WantedTimeScale { get; init; } = 0.5f;

    public float EffectLength { get; init; } = 2;

    public float BeginLength { get; init; } = 0.8f;

    public float EndLength { get; init; } = 0.4f;

    /// <summary>From 1 at the start to 0 at the end, easing in and out.</summary>
    public Func<float, float> BeginCurve { get; init; } = t => 1 - Ease.InOutQuad.Apply(t);

    public Func<float, float> EndCurve { get; init; } = t => Ease.InOutQuad.Apply(t);

    public static bool IsEffectAlreadyInProgress
    {
        get => App.Current.State<SlowMotion>().IsRunning;
        set => App.Current.State<SlowMotion>().IsRunning = value;
    }

    protected override void OnPickup(Node paddle)
    {
        // The routine lives on the manager, as this gift is hidden once caught.
        if (!IsEffectAlreadyInProgress && GameBreakManager.instance is { } game)
        {
            game.Run(SlowDown(game));
        }
    }

    private IEnumerator<Wait> SlowDown(GameBreakManager game)
    {
        IsEffectAlreadyInProgress = true;
        var t = 0f;
        for (; t < BeginLength; t += GameClock.FrameSeconds)
        {
            SetScale(game, BeginCurve(t / BeginLength));
            yield return Wait.RealSeconds(0);
        }

        for (; t < EffectLength; t += GameClock.FrameSeconds)
        {
            yield return Wait.RealSeconds(0);
        }

        for (t = 0; t < EndLength; t += GameClock.FrameSeconds)
        {
            SetScale(game, EndCurve(t / EndLength));
            yield return Wait.RealSeconds(0);
        }

        SetScale(game, 1);
        IsEffectAlreadyInProgress = false;
    }

    /// <summary>Leaves a pause alone: the exit question stops the game, and slow motion must not start it again.</summary>
    private void SetScale(GameBreakManager game, float curve)
    {
        if (!game.IsAsking && game.currentState == GameState.Playing)
        {
            Time.Scale = WantedTimeScale + (1 - WantedTimeScale) * Maths.Clamp01(curve);
        }
    }

    private sealed class SlowMotion
    {
        public bool IsRunning;
    }
}

/// <summary>Puts one more ball into play.</summary>
public sealed class ExtraBall : PowerUpBase
{
    /// <summary>Makes a ball that launches itself as soon as it is in play.</summary>
    public required Func<Node> BallPrefab { get; init; }

    protected override void OnPickup(Node paddle)
    {
        var node = App.Scenes.Current.AddChild(BallPrefab());
        node.Position = Node.Position with { Y = paddle.Position.Y };
        GameBreakManager.instance?.Enlist(node.Get<Ball>()!);
    }
}
