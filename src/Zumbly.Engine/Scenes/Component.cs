namespace Zumbly.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It is created when its node first goes live, then enabled, started before its first
/// frame, and called every physics step, frame, animation pass and late frame while it runs.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    protected App App => Node.Runner?.App ?? App.Current;

    protected GameClock Time => App.Time;

    protected InputState Input => App.Input;

    protected Store Store => App.Store;

    protected Log Log => App.Log;

    protected Random Random => App.Random;

    /// <summary>Calls back once after scaled seconds. A timer keeps counting while its node is inactive.</summary>
    public Job After(float seconds, Action action) => Start(new TimedCall(Node, this, seconds, null, action));

    public Job Every(float first, float interval, Action action) => Start(new TimedCall(Node, this, first, interval, action));

    /// <summary>Runs a routine up to its first wait now, and the rest later. It ends when the node goes inactive.</summary>
    public Job Run(IEnumerator<Wait> steps)
    {
        var routine = Start(new Routine(this, steps));
        routine.Resume();
        return routine;
    }

    public void CancelTimers() => Node.Runner?.Cancel<TimedCall>(Node, this);

    public void StopRoutines() => Node.Runner?.Cancel<Routine>(Node, this);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Node.Runner?.DoomedComponents.Add(this);

    internal void AttachTo(Node node)
    {
        Node = node;
        node.Components.Items.Add(this);
        Refresh();
    }

    internal void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Node.IsLive && !isCreated)
        {
            isCreated = true;
            Guard(static self => self.OnCreate());
        }

        if (!Node.IsLive && isCreated)
        {
            StopRoutines();
        }

        if (IsRunning != (enabled && Node.IsLive))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                Node.Runner!.Enlist(this);
            }

            Guard(IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    internal void Dismantle()
    {
        Enabled = false;
        if (!IsDestroyed && isCreated)
        {
            Guard(static self => self.OnDestroy());
        }

        IsDestroyed = true;
    }

    /// <summary>One faulty component is logged and must not stop the others.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame callback, timer and tween: animators pose their nodes here.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the animators: the place to adjust a pose (reaching, aiming, swaying).</summary>
    protected internal virtual void OnPose() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The pointer went down on a collider of this node, and not on the interface.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>The first <typeparamref name="T"/> on a live node of the game.</summary>
    protected T? FindInScene<T>()
        where T : class => App.Scenes.Find<T>();

    private T Start<T>(T job)
        where T : Job => Runner.Of(Node).Schedule(job);
}
