namespace Zumbly.Engine.Animation;

/// <summary>Turns bones after the animator has posed them, and gives them back before it does so again.</summary>
public abstract class PoseAdjuster(params Node[] bones) : Component
{
    private readonly (Vector3 Position, Quaternion Rotation)[] animated = new (Vector3, Quaternion)[bones.Length];
    private bool isAdjusted;

    protected IReadOnlyList<Node> Bones => bones;

    protected internal sealed override void OnPose()
    {
        Restore();
        for (var i = 0; i < bones.Length; i++)
        {
            animated[i] = (bones[i].LocalPosition, bones[i].LocalRotation);
        }

        isAdjusted = Adjust();
    }

    protected internal override void OnFrame() => Restore();

    protected internal override void OnDisable() => Restore();

    /// <summary>Returns whether it changed anything.</summary>
    protected abstract bool Adjust();

    /// <summary>Turns a bone so that what was at one world point comes to lie towards another.</summary>
    protected static void Swing(Node bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Quaternion.FromTo(from - bone.Position, to - bone.Position) * bone.Rotation;

    private void Restore()
    {
        for (var i = 0; isAdjusted && i < bones.Length; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation) = animated[i];
        }

        isAdjusted = false;
    }
}
