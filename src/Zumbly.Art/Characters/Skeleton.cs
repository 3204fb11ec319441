using System.Collections;

namespace Zumbly.Art.Characters;

/// <summary>A bone as it lies while the body is sculpted.</summary>
/// <param name="Position">In the character's space.</param>
public sealed record Joint(string Name, string? Parent, Vector3 Position)
{
    /// <summary>How far the bone is turned for sculpting, from the pose that clips start from: arms are held out.</summary>
    public Vector3 SculptAngles { get; init; }

    /// <summary>Added to every clip, for a body whose build needs it: a round belly keeps the arms out.</summary>
    public Vector3 RestAngles { get; init; }
}

/// <summary>Joints, parents first. A joint on the right brings its twin on the left.</summary>
public sealed class Skeleton : IEnumerable<Joint>
{
    private readonly List<Joint> joints = [];

    public int Count => joints.Count;

    public Joint this[string name] => joints[IndexOf(name)];

    public void Add(Joint joint)
    {
        joints.Add(joint);
        if (Bone.Opposite(joint.Name) is var twin && twin != joint.Name)
        {
            var reflect = new Vector3(1, -1, -1);
            joints.Add(new(twin, Bone.Opposite(joint.Parent!), joint.Position with { X = -joint.Position.X })
            {
                SculptAngles = joint.SculptAngles * reflect,
                RestAngles = joint.RestAngles * reflect,
            });
        }
    }

    public void Add(string name, string? parent, Vector3 position) => Add(new Joint(name, parent, position));

    public int IndexOf(string name) =>
        joints.FindIndex(joint => joint.Name == name) is var index and >= 0 ? index : throw new ArgumentException($"The skeleton has no bone \"{name}\".");

    public IEnumerator<Joint> GetEnumerator() => joints.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
