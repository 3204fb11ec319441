namespace Zumbly.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, just before the touch.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>A component that hears of touches, on the node of a collider or of its body. One of the two bodies must be moved by physics.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    /// <summary>At each later physics step, until the bodies part or fall asleep.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactExit(Collider other) { }
}

/// <summary>A component that hears of overlaps with a trigger, on either side. One of the two colliders must have a body, kinematic or not.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Turns what touches at each step into enter, stay and exit calls.</summary>
internal sealed class TouchTracker
{
    private Dictionary<(Collider, Collider), Touch> now = [];
    private Dictionary<(Collider, Collider), Touch> before = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public static bool Listens<T>(Collider collider)
        where T : class => collider.Node.Get<T>() is not null || collider.Body?.Node.Get<T>() is not null;

    /// <summary>Notes that <paramref name="self"/> touches another collider; with no contact it is an overlap.</summary>
    public void Note(Collider self, Collider other, Contact? contact) => now.TryAdd((self, other), new(contact));

    public void Deliver(Log log)
    {
        foreach (var (pair, touch) in now)
        {
            Tell(pair, touch, before.Remove(pair) ? Stage.Stay : Stage.Enter, log);
        }

        foreach (var (pair, touch) in before)
        {
            if (touch.Contact is not null && IsResting(pair.Item1) && IsResting(pair.Item2))
            {
                now[pair] = touch;
            }
            else if (pair.Item1.IsRunning && pair.Item2.IsRunning)
            {
                Tell(pair, touch, Stage.Exit, log);
            }
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static bool IsResting(Collider collider) => collider.IsRunning && collider.Body is null or { IsAsleep: true };

    private static void Tell((Collider Self, Collider Other) pair, Touch touch, Stage stage, Log log)
    {
        // An earlier listener of this step may have switched one of them off.
        if (!pair.Self.IsRunning || (!pair.Other.IsRunning && stage != Stage.Enter))
        {
            return;
        }

        try
        {
            var bodyNode = pair.Self.Body?.Node;
            Tell(pair.Self.Node, pair.Other, touch, stage);
            if (bodyNode is not null && bodyNode != pair.Self.Node)
            {
                Tell(bodyNode, pair.Other, touch, stage);
            }
        }
        catch (Exception exception)
        {
            log.Error(exception);
        }
    }

    private static void Tell(Node node, Collider other, Touch touch, Stage stage)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i], touch.Contact, stage)
            {
                case (IContactListener listener, { } contact, Stage.Enter):
                    listener.OnContactEnter(contact);
                    break;
                case (IContactListener listener, { } contact, Stage.Stay):
                    listener.OnContactStay(contact);
                    break;
                case (IContactListener listener, not null, Stage.Exit):
                    listener.OnContactExit(other);
                    break;
                case (ITriggerListener listener, null, Stage.Enter):
                    listener.OnTriggerEnter(other);
                    break;
                case (ITriggerListener listener, null, Stage.Stay):
                    listener.OnTriggerStay(other);
                    break;
                case (ITriggerListener listener, null, Stage.Exit):
                    listener.OnTriggerExit(other);
                    break;
            }
        }
    }

    private readonly record struct Touch(Contact? Contact);
}
