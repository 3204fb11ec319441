namespace Zumbly.Engine.Animation;

/// <summary>
/// Plays a graph of clips on the nodes below its own. During a cross-fade <see cref="Current"/> is still the
/// state being left and <see cref="Next"/> the one being entered. It starts afresh whenever its node is shown again.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private Rig? rig;
    private float time;
    private float nextTime;
    private float fadeSeconds;
    private float faded;
    private bool isEntered;
    private bool fadesFromStill;
    private TargetMatch? match;

    public AnimatorGraph Graph => graph;

    public AnimatorState Current { get; private set; } = graph.States[0];

    public AnimatorState? Next { get; private set; }

    /// <summary>Passes through the current clip so far: 1 at its end, and on past that.</summary>
    public float Progress => Current.Clip is { Length: > 0 } clip ? time / clip.Length : 1;

    public float Speed { get; set; } = 1;

    /// <summary>What the clips' named events do. An event with no entry is ignored.</summary>
    public Dictionary<string, Action> Events { get; } = [];

    /// <summary>Whether the current state has the tag.</summary>
    public bool IsIn(string tag) => Current.Tag == tag;

    /// <summary>Whether the current state, or the one being faded to, has the tag.</summary>
    public bool IsInOrEntering(string tag) => Current.Tag == tag || Next?.Tag == tag;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>This frame's value of a curve that the clips set with <see cref="Pose.Set"/>.</summary>
    public float Curve(string name) => rig?.Curve(name) ?? 0;

    /// <summary>Goes to a state whatever the transitions say.</summary>
    public void Play(string state, float fade = 0)
    {
        isEntered = true;
        Begin(graph[state], fade);
    }

    /// <summary>Goes to a state a fraction of the way into its clip, whatever the transitions say.</summary>
    public void Play(string state, float fade, float normalizedTime)
    {
        Play(state, fade);
        var seconds = normalizedTime * (graph[state].Clip?.Length ?? 0);
        if (Next is not null)
        {
            nextTime = seconds;
        }
        else
        {
            time = seconds;
        }
    }

    /// <summary>Whether a <see cref="MatchTarget"/> is still under way.</summary>
    public bool IsMatchingTarget => match is not null;

    /// <summary>
    /// Moves this animator's node, bit by bit while the state being entered or played passes from
    /// <paramref name="start"/> to <paramref name="end"/> of its clip (0 to 1), so that <paramref name="part"/> arrives at
    /// <paramref name="target"/> by the end, as a climber's hand finds its hold. Each axis counts by its weight. It
    /// stops early if the state is left.
    /// </summary>
    public void MatchTarget(Node part, Vector3 target, Vector3 weights, float start, float end) =>
        match = new(part, target, weights, start, MathF.Max(start, end), Next ?? Current);

    public void InterruptMatchTarget() => match = null;

    /// <summary>Poses the nodes as at one moment of a clip, also in a tree that is not running: for still pictures.</summary>
    public void Show(Clip clip, float seconds)
    {
        rig ??= new(Node, graph);
        rig.Sample(clip, seconds, 1);
        rig.Apply();
    }

    protected internal override void OnCreate() => rig ??= new(Node, graph);

    protected internal override void OnDisable()
    {
        if (!Node.IsLive)
        {
            (Current, Next, time, isEntered) = (graph.States[0], null, 0, false);
            triggers.Clear();
            parameters.Clear();
        }
    }

    protected internal override void OnAnimate()
    {
        if (!isEntered)
        {
            isEntered = true;
            Enter(Current, 0);
        }

        var (state, elapsed) = Next is null ? (Current, time) : (Next, nextTime);
        if ((Open(graph.Anywhere, 0) ?? Open(state, elapsed)) is { } transition)
        {
            Begin(transition.Target, transition.Fade);
        }

        Advance((Node is Widget ? GameClock.FrameSeconds : Time.Delta) * Speed);
        if (Next is not null && fadesFromStill)
        {
            rig!.Recall();
        }
        else
        {
            Sample(Current, time, 1);
        }

        if (Next is not null)
        {
            Sample(Next, nextTime, Maths.SmoothStep(0, fadeSeconds, faded));
        }

        rig!.Apply();
        MatchPart();
    }

    private void MatchPart()
    {
        if (match is not { } goal)
        {
            return;
        }

        var (state, seconds) = Next is null ? (Current, time) : (Next, nextTime);
        if (state != goal.State || state.Clip is not { Length: > 0 } clip)
        {
            match = null;
            return;
        }

        var (at, step) = (seconds / clip.Length, (Node is Widget ? GameClock.FrameSeconds : Time.Delta) * Speed * SpeedOf(state) / clip.Length);
        if (at < goal.Start)
        {
            return;
        }

        // What is left of the gap is shared out over the frames that are left.
        var share = at >= goal.End ? 1 : Maths.Clamp01(step / (goal.End - at + step));
        Node.Position += (goal.Target - goal.Part.Position) * goal.Weights * share;
        if (at >= goal.End)
        {
            match = null;
        }
    }

    private Transition? Open(AnimatorState state, float elapsed)
    {
        foreach (var transition in state.Transitions)
        {
            if ((!transition.WaitsForEnd || elapsed >= (state.Clip?.Length ?? 0))
                && (transition.Trigger is null || triggers.Contains(transition.Trigger))
                && (transition.Condition?.Invoke(this) ?? true))
            {
                triggers.Remove(transition.Trigger ?? "");
                return transition;
            }
        }

        return null;
    }

    private void Begin(AnimatorState target, float fade)
    {
        foreach (var behaviour in (Next ?? Current).Behaviours)
        {
            behaviour.OnExit(this);
        }

        // A fade that is cut short is frozen as it stands, and the new one starts from that.
        fadesFromStill = Next is not null;
        if (Next is not null)
        {
            rig?.Remember();
            (Current, time, Next) = (Next, nextTime, null);
        }

        Enter(target, fade);
    }

    private void Enter(AnimatorState target, float fade)
    {
        foreach (var behaviour in target.Behaviours)
        {
            behaviour.OnEnter(this);
        }

        if (target.Clip is null && Open(target, 0) is { } onward)
        {
            Enter(onward.Target, fade);
        }
        else if (fade > 0)
        {
            (Next, nextTime, fadeSeconds, faded) = (target, 0, fade, 0);
        }
        else
        {
            (Current, time) = (target, 0);
        }
    }

    private void Advance(float delta)
    {
        var (state, from) = Next is null ? (Current, time) : (Next, nextTime);
        var to = from + delta * SpeedOf(state);
        time += delta * SpeedOf(Current);
        if (Next is not null)
        {
            (nextTime, faded) = (to, faded + delta);
            if (faded >= fadeSeconds)
            {
                (Current, time, Next) = (Next, nextTime, null);
            }
        }

        if (state.Clip is { } clip)
        {
            RaiseEvents(clip, from, to);
        }
    }

    private float SpeedOf(AnimatorState state) => state.Speed * (state.SpeedParameter is { } name ? GetFloat(name) : 1);

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (moment, name) in clip.Events)
        {
            var due = clip.Loop ? moment + MathF.Max(0, MathF.Ceiling((from - moment) / clip.Length)) * clip.Length : moment;
            if (due >= from && due < to && Events.TryGetValue(name, out var action))
            {
                action();
            }
        }
    }

    private void Sample(AnimatorState state, float seconds, float weight)
    {
        if (state.Clip is not { } clip)
        {
            return;
        }

        seconds = clip is { Loop: true, Length: > 0 } ? Maths.Repeat(seconds, clip.Length) : seconds;
        var share = state.Blend is { } blend ? Maths.Clamp01(blend.Weight(this)) * weight : 0;
        if (share < 1)
        {
            rig!.Sample(clip, seconds, (weight - share) / (1 - share));
        }

        if (share > 0)
        {
            var other = state.Blend!.Value.Clip;
            rig!.Sample(other, seconds / MathF.Max(clip.Length, 1e-5f) * other.Length, share);
        }
    }
}

internal sealed record TargetMatch(Node Part, Vector3 Target, Vector3 Weights, float Start, float End, AnimatorState State);
