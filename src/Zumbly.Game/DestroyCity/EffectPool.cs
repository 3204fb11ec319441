namespace Zumbly.Game.DestroyCity;

/// <summary>
/// The city's reusable effects and popups, by name. A template's copies are made once, kept inactive under the pool
/// and handed out again, so that wrecking makes nothing new in the middle of play.
/// </summary>
public sealed class EffectPool : Component
{
    private readonly Dictionary<string, Stack<Node>> free = [];

    /// <summary>How to make each kind, by name, and how many of it to make before play begins.</summary>
    public required IReadOnlyDictionary<string, (Func<Node> Make, int Ready)> Templates { get; init; }

    public static EffectPool? Instance => App.Current.Scenes.Find<EffectPool>();

    /// <summary>A copy of the template of that name, active and loose in the scene; none when there is no such template.</summary>
    public Node? Take(string name)
    {
        if (!Templates.TryGetValue(name, out var template))
        {
            return null;
        }

        var node = free[name].TryPop(out var spare) ? spare : Make(name, template.Make);
        node.SetParent(App.Scenes.Current);
        node.Active = true;
        return node;
    }

    /// <summary>Puts a copy back after a while, on the pool's own clock, so that it comes back even when whoever let it go is gone.</summary>
    public void Return(Node node, float after) => After(after, () => Return(node));

    /// <summary>Puts a copy back, hidden, to be taken again.</summary>
    public void Return(Node node)
    {
        node.Active = false;
        node.SetParent(Node);
        if (free.TryGetValue(node.Name, out var stack))
        {
            stack.Push(node);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (name, (make, ready)) in Templates)
        {
            var stack = free[name] = new(ready);
            for (var i = 0; i < ready; i++)
            {
                stack.Push(Make(name, make));
            }
        }
    }

    private Node Make(string name, Func<Node> make)
    {
        var node = make();
        (node.Name, node.Active) = (name, false);
        return Node.AddChild(node);
    }
}

/// <summary>Plays a pooled effect and sends it back once every one of its particle systems has finished; a looping one is made to end.</summary>
public sealed class DestroyOnParticlesDone : Component
{
    private readonly List<ParticleSystem> systems = [];

    public void Initialize()
    {
        if (systems.Count == 0)
        {
            systems.AddRange(Node.FindAll<ParticleSystem>());

            // Looping off: a system that would emit for ever emits for one particle's life, so the effect can end.
            foreach (var system in systems)
            {
                if (float.IsPositiveInfinity(system.Style.Duration))
                {
                    system.Style = system.Style with { Duration = system.Style.Life.Max };
                }
            }
        }

        foreach (var system in systems)
        {
            system.Play();
        }
    }

    protected override void OnFrame()
    {
        foreach (var system in systems)
        {
            if (system.IsAlive)
            {
                return;
            }
        }

        EffectPool.Instance?.Return(Node);
    }
}

/// <summary>Takes effects and popups from the pool.</summary>
public static class Loader
{
    public const string Suffix = "_Prefab";

    public static Node? LoadUI(string name) => EffectPool.Instance?.Take(name);

    /// <summary>The effect of that name at a point; with <paramref name="aDelete"/> it goes back to the pool when it is done.</summary>
    public static Node? LoadEffect(string aName, Vector3 aPosition, bool aDelete)
    {
        if (EffectPool.Instance?.Take(aName + Suffix) is not { } effect)
        {
            return null;
        }

        effect.Position = aPosition;
        if (aDelete)
        {
            (effect.Get<DestroyOnParticlesDone>() ?? effect.Add(new DestroyOnParticlesDone())).Initialize();
        }
        else
        {
            foreach (var system in effect.FindAll<ParticleSystem>())
            {
                system.Play();
            }
        }

        return effect;
    }
}
