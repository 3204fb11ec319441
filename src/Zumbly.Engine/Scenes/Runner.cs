/*
 * Drives a running scene: components enlist, are started once, and are then called phase by phase,
 * with the jobs ticking between Frame and Animate. Each component goes only into the lists of the
 * phases its type overrides. Removal is deferred: callbacks merely mark or queue what should go,
 * and Sweep takes it out after the last phase, so the lists only grow while they are being walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbly.Engine.Scenes;

internal enum Phase
{
    PhysicsStep,
    Frame,
    Animate,
    Pose,
    LateFrame,
}

/// <summary>Calls the components and jobs of the trees that belong to it.</summary>
internal sealed class Runner(App app)
{
    /// <summary>
    /// Indexed by the number of the Phase, so both must keep the same order.
    /// </summary>
    private static readonly (string Name, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnPose), component => component.OnPose()),
        (nameof(Component.OnLateFrame), component => component.OnLateFrame()),
    ];

    /// <summary>
    /// The overridden phases, found by reflection once per type. FollowCamera overrides only OnPose
    /// of the five, so it maps to [3].
    /// </summary>
    private static readonly ConcurrentDictionary<Type, int[]> PhasesByType = [];

    private readonly List<Component>[] phases = [.. Callbacks.Select(_ => new List<Component>())];
    private readonly List<Component> listed = [];
    private readonly Queue<Component> starting = [];
    private readonly List<Job> jobs = [];

    public App App => app;

    public List<Node> Doomed { get; } = [];

    public List<Component> DoomedComponents { get; } = [];

    public static Runner Of(Node node) =>
        node.Runner ?? throw new InvalidOperationException($"\"{node.Name}\" is not in a running scene yet; start timers and tweens from a component.");

    public Node NewRoot(string name) => Adopt(new Node(name));

    public T Adopt<T>(T root)
        where T : Node
    {
        // Join comes first, because a node cannot become live without a runner.
        root.Join(this);
        root.RefreshLife();
        return root;
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
        }

        // One that stops and runs again before the next Sweep is still listed, and must not be
        // added twice or it would be called twice a phase.
        if (!component.IsListed)
        {
            component.IsListed = true;
            listed.Add(component);
            foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            {
                phases[phase].Add(component);
            }
        }
    }

    public T Schedule<T>(T job)
        where T : Job
    {
        // Lets RunJobs pass over the job until a later frame, whenever in this one it was
        // scheduled.
        job.BeganOnFrame = app.Time.Frame;
        jobs.Add(job);
        return job;
    }

    public void Cancel<T>(Node node, Component? owner)
        where T : Job
    {
        foreach (var job in jobs)
        {
            if (job.Node == node && job.Owner == owner && job is T)
            {
                job.Cancel();
            }
        }
    }

    public void RunFrame()
    {
        Run(Phase.Frame);
        RunJobs();
        Run(Phase.Animate);
        Run(Phase.Pose);
        Run(Phase.LateFrame);
        Sweep();
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var (components, call) = (phases[(int)phase], Callbacks[(int)phase].Call);
        // By index, since a callback may enlist more components and grow this list. Those not yet
        // started are skipped until the next Run starts them.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Guard(call);
            }
        }
    }

    public void Sweep()
    {
        // Also by index, so that anything doomed while others are dismantled is handled in the
        // same sweep.
        for (var i = 0; i < DoomedComponents.Count; i++)
        {
            DoomedComponents[i].Dismantle();
            DoomedComponents[i].Node.Components.Items.Remove(DoomedComponents[i]);
        }

        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
        DoomedComponents.Clear();
        // After the removals above, because destroying a node or owner also ends its jobs.
        jobs.RemoveAll(static job => !job.IsPending);
        // The test stores the new IsListed as it goes; the phase lists are then purged by that
        // flag, and only if something dropped out.
        if (listed.RemoveAll(static component => !(component.IsListed = component.IsRunning)) > 0)
        {
            foreach (var components in phases)
            {
                components.RemoveAll(static component => !component.IsListed);
            }
        }
    }

    // Most components use one or two callbacks; knowing which keeps a city of thousands cheap.
    private static int[] OverriddenPhases(Type type) =>
    [
        .. Enumerable.Range(0, Callbacks.Length).Where(phase =>
            type.GetMethod(Callbacks[phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];

    private void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            // One that stopped before its start is dropped here and queued again by its next
            // Enlist. The IsStarted test covers a component queued twice.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                component.Guard(static self => self.OnStart());
            }
        }
    }

    private void RunJobs()
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (!job.IsPending || job.BeganOnFrame == app.Time.Frame)
            {
                continue;
            }

            try
            {
                job.Tick(app.Time);
            }
            catch (Exception exception)
            {
                // A job that throws is ended, so it does not fail again each frame, and the
                // remaining jobs still run.
                job.Cancel();
                app.Log.Error(exception);
            }
        }
    }
}
