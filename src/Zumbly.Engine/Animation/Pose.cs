namespace Zumbly.Engine.Animation;

public enum Channel
{
    /// <summary>Euler angles in the parent's space, on top of the rest rotation.</summary>
    Turn,

    /// <summary>An offset from the rest position.</summary>
    Move,

    /// <summary>Growth over the rest scale: 0 is unchanged.</summary>
    Grow,

    /// <summary>A named number that components read from the animator.</summary>
    Curve,
}

/// <summary>
/// How named nodes differ from their rest pose, so that one pose fits every body with those names. The name ""
/// is the animator's own node. Poses are immutable: each method returns a changed copy.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private Pose(Dictionary<(string, Channel), Vector3> values) => Values = values;

    internal Dictionary<(string Target, Channel Channel), Vector3> Values { get; }

    public Pose Turn(string node, float x, float y, float z) => With(node, Channel.Turn, new(x, y, z));

    public Pose Move(string node, float x, float y, float z) => With(node, Channel.Move, new(x, y, z));

    public Pose Move(string node, Vector3 offset) => With(node, Channel.Move, offset);

    public Pose Scale(string node, float x, float y, float z) => With(node, Channel.Grow, new(x - 1, y - 1, z - 1));

    public Pose Scale(string node, float factor) => Scale(node, factor, factor, factor);

    public Pose Set(string curve, float value) => With(curve, Channel.Curve, new(value, 0, 0));

    public float Curve(string curve) => Values.GetValueOrDefault((curve, Channel.Curve)).X;

    /// <summary>Left for right: reflects in x, and renames each node through <paramref name="opposite"/>.</summary>
    public Pose Mirrored(Func<string, string> opposite) => new(Values.ToDictionary(
        entry => (opposite(entry.Key.Target), entry.Key.Channel),
        entry => entry.Value * entry.Key.Channel switch
        {
            Channel.Turn => new(1, -1, -1),
            Channel.Move => new(-1, 1, 1),
            _ => Vector3.One,
        }));

    private Pose With(string target, Channel channel, Vector3 value) => new(new(Values) { [(target, channel)] = value });
}
