using System.Collections;

namespace Zumbly.Engine.Animation;

/// <summary>
/// Key poses in time, joined by smooth curves that never overshoot a key, and named events:
/// <c>new Clip { { 0, rest }, { 0.4f, crouch }, { 0.4f, "Land" } }</c>. It is not changed once it has played.
/// </summary>
public sealed class Clip(bool loop = false) : IEnumerable<(float Time, Pose Pose)>
{
    private readonly List<(float Time, Pose Pose)> keys = [];
    private Track[]? tracks;

    public bool Loop => loop;

    public float Length => keys.Count == 0 ? 0 : keys[^1].Time;

    /// <summary>Straight lines between keys, for steady spins and travel.</summary>
    public bool IsLinear { get; private set; }

    internal List<(float Time, string Name)> Events { get; } = [];

    internal Track[] Tracks => tracks ??=
    [
        .. keys.SelectMany(key => key.Pose.Values.Keys).Distinct().Select(address => new Track(
            address.Target,
            address.Channel,
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => key.Pose.Values.GetValueOrDefault(address))],
            loop,
            IsLinear)),
    ];

    /// <summary>Adds a key. What its pose does not name is at rest at that moment.</summary>
    public void Add(float time, Pose pose)
    {
        var index = keys.FindLastIndex(key => key.Time <= time);
        if (index >= 0 && time - keys[index].Time < 1e-4f)
        {
            keys[index] = (time, pose);
        }
        else
        {
            keys.Insert(index + 1, (time, pose));
        }
    }

    /// <summary>Adds <paramref name="count"/> keys, <paramref name="step"/> seconds apart, that go round the given poses.</summary>
    public void Add(float time, float step, int count, params Pose[] poses)
    {
        for (var i = 0; i < count; i++)
        {
            Add(time + i * step, poses[i % poses.Length]);
        }
    }

    /// <summary>Adds an event, which the animator looks up in its <see cref="Animator.Events"/>.</summary>
    public void Add(float time, string eventName) => Events.Add((time, eventName));

    public Clip Linear()
    {
        IsLinear = true;
        return this;
    }

    /// <summary>A copy with every pose changed.</summary>
    public Clip Map(Func<Pose, Pose> change)
    {
        var copy = new Clip(loop) { IsLinear = IsLinear };
        copy.keys.AddRange(keys.Select(key => (key.Time, change(key.Pose))));
        copy.Events.AddRange(Events);
        return copy;
    }

    /// <summary>A copy with one more event.</summary>
    public Clip WithEvent(float time, string eventName)
    {
        var copy = Map(pose => pose);
        copy.Add(time, eventName);
        return copy;
    }

    public IEnumerator<(float Time, Pose Pose)> GetEnumerator() => keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
