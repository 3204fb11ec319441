namespace Zumbly.Engine.Animation;

/// <summary>Runs when the animator enters or leaves the state that carries it.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>
/// A state of an animator. One with no clip is a junction, the entry of a group of states: it runs its
/// behaviours and passes straight on through its first open transition.
/// </summary>
public sealed class AnimatorState(string name, Clip? clip, string tag)
{
    public string Name => name;

    public Clip? Clip => clip;

    public string Tag => tag;

    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>A second clip, kept in step and mixed in by a weight of 0..1.</summary>
    public (Clip Clip, Func<Animator, float> Weight)? Blend { get; set; }

    public List<StateBehaviour> Behaviours { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. The first open one, in the order added, is taken.</summary>
    public Transition To(AnimatorState target, float fade = 0.2f)
    {
        Transitions.Add(new(target, fade));
        return Transitions[^1];
    }
}

public sealed class Transition(AnimatorState target, float fade)
{
    internal AnimatorState Target => target;

    internal float Fade => fade;

    internal string? Trigger { get; private set; }

    internal Func<Animator, bool>? Condition { get; private set; }

    internal bool WaitsForEnd { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    public Transition When(Func<Animator, bool> condition)
    {
        Condition = Condition is { } earlier ? animator => earlier(animator) && condition(animator) : condition;
        return this;
    }

    public Transition When(string flag, bool value = true) => When(animator => animator.GetBool(flag) == value);

    public Transition When(string integer, int value) => When(animator => animator.GetInteger(integer) == value);

    /// <summary>Waits until the clip has played through once.</summary>
    public Transition AtEnd()
    {
        WaitsForEnd = true;
        return this;
    }
}

/// <summary>The states of an animator; it starts in the first. Behaviours keep state, so each animator gets its own graph.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> states = [];

    public IReadOnlyList<AnimatorState> States => states;

    internal AnimatorState Anywhere { get; } = new("", null, "");

    public AnimatorState this[string name] =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no animator state \"{name}\".");

    /// <summary>A graph that just plays a clip, from the start each time its node is shown.</summary>
    public static AnimatorGraph Playing(Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.Add("Play", clip);
        return graph;
    }

    /// <summary>A graph that holds the clip's first pose and plays it at each <paramref name="trigger"/>.</summary>
    public static AnimatorGraph OnTrigger(string trigger, Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.Add("Wait", clip).Speed = 0;
        graph.FromAnywhere(graph.Add(trigger, clip), fade: 0).On(trigger);
        return graph;
    }

    public AnimatorState Add(string name, Clip? clip, string tag = "")
    {
        states.Add(new(name, clip, tag));
        return states[^1];
    }

    /// <summary>A transition that is tried in every state, before the state's own.</summary>
    public Transition FromAnywhere(AnimatorState target, float fade = 0.2f) => Anywhere.To(target, fade);
}
