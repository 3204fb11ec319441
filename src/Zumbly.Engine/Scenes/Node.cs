namespace Zumbly.Engine.Scenes;

/// <summary>
/// A thing in the scene tree. A tree that is not attached to a running scene is plain data: it can be built on
/// any thread, and its components wake when it is attached.
/// </summary>
public partial class Node
{
    private static readonly Action<Component> Wake = component => component.Refresh();

    private bool active = true;
    private bool notifiedLive;

    public Node(string name = "")
    {
        Name = name;
        Children = new(child => child.SetParent(this));
        Components = new(component => component.AttachTo(this));
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; casts, collisions and cameras filter by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Members<Node> Children { get; }

    public Members<Component> Components { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; see <see cref="IsLive"/> for whether it really runs.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshLife();
            }
        }
    }

    /// <summary>In a running scene, with itself and all its ancestors active.</summary>
    public bool IsLive { get; private set; }

    internal Runner? Runner { get; private set; }

    private bool ShouldLive => active && !IsDestroyed && Runner is not null && (Parent?.IsLive ?? true);

    public T Add<T>(T component)
        where T : Component
    {
        Components.Add(component);
        return component;
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.Children.Items.Remove(this);
        Parent = parent;
        parent.Children.Items.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        }

        if (Runner != parent.Runner)
        {
            Join(parent.Runner);
        }

        RefreshLife();
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? GetInParents<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first node or component at or below this node that is a <typeparamref name="T"/>, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = this as T ?? Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].Find<T>();
        }

        return found;
    }

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every node and component at or below this node that is a <typeparamref name="T"/>. Allocates: not for every frame.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Removes the node and all below it at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (Runner is null)
        {
            DestroyNow();
        }
        else if (delay > 0)
        {
            Runner.Schedule(new TimedCall(this, null, delay, null, () => Destroy()));
        }
        else
        {
            Runner.Doomed.Add(this);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in Children.ToList())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        Active = false;
        Dismantle();
        Parent?.Children.Items.Remove(this);
    }

    internal void Join(Runner? runner)
    {
        Runner = runner;
        foreach (var child in Children)
        {
            child.Join(runner);
        }
    }

    internal void RefreshLife()
    {
        if (IsLive == ShouldLive)
        {
            return;
        }

        // The whole branch changes state before any callback runs, so that a callback sees a consistent tree.
        MarkLife();
        NotifyLife();
    }

    /// <summary>Called when <see cref="IsLive"/> changes.</summary>
    protected virtual void OnLiveChanged()
    {
    }

    private void MarkLife()
    {
        IsLive = ShouldLive;
        foreach (var child in Children)
        {
            child.MarkLife();
        }
    }

    private void NotifyLife()
    {
        if (notifiedLive == IsLive)
        {
            return;
        }

        notifiedLive = IsLive;
        OnLiveChanged();
        Components.Visit(Wake);
        Children.Visit(static child => child.NotifyLife());
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        Components.Visit(static component => component.Dismantle());
        Children.Visit(static child => child.Dismantle());
    }

    private void Collect<T>(List<T> found)
        where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        found.AddRange(Components.OfType<T>());
        foreach (var child in Children)
        {
            child.Collect(found);
        }
    }
}
