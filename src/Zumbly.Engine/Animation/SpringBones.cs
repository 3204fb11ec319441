namespace Zumbly.Engine.Animation;

/// <summary>Lets a chain of bones (parents first) lag and bounce behind the body: hair, long ears, a tail.</summary>
/// <param name="tip">The end of the last bone, in its own space.</param>
public sealed class SpringBones(Vector3 tip, params Node[] chain) : PoseAdjuster(chain)
{
    private readonly (Vector3 Position, Vector3 Velocity)[] ends = new (Vector3, Vector3)[chain.Length];
    private bool isSettled;

    /// <summary>How hard each end is pulled to where the animation has it.</summary>
    public float Stiffness { get; init; } = 110;

    public float Damping { get; init; } = 7;

    /// <summary>Degrees that a bone may stray.</summary>
    public float Limit { get; init; } = 40;

    protected internal override void OnEnable() => isSettled = false;

    protected override bool Adjust()
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            var (bone, animated) = (Bones[i], i + 1 < Bones.Count ? Bones[i + 1].Position : Bones[i].ToWorld(tip));
            var (position, velocity) = isSettled ? ends[i] : (animated, default);
            velocity += ((animated - position) * Stiffness - velocity * Damping) * Time.Delta;
            position += velocity * Time.Delta;
            var rest = bone.Rotation;
            Swing(bone, animated, position);
            bone.Rotation = rest.TurnTowards(bone.Rotation, Limit);
            ends[i] = (i + 1 < Bones.Count ? Bones[i + 1].Position : bone.ToWorld(tip), velocity);
        }

        return isSettled = true;
    }
}
