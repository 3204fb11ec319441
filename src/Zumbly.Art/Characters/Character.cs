namespace Zumbly.Art.Characters;

/// <summary>A design brought to life: bones, skin, face and an animator. It stands on its origin and faces +z.</summary>
public sealed class Character : Node
{
    private readonly Node[] bones;
    private readonly Matrix4x4[] bindPoses;

    /// <param name="graph">What it plays; by default it just stands and breathes.</param>
    public Character(string name, CharacterDesign design, AnimatorGraph? graph = null)
        : base(name)
    {
        Design = design;
        bones = new Node[design.Skeleton.Count];
        bindPoses = new Matrix4x4[bones.Length];
        foreach (var (i, joint) in design.Skeleton.Index())
        {
            bones[i] = (joint.Parent is null ? this : this[joint.Parent]).AddChild(joint.Name);
            (bones[i].Position, bones[i].LocalAngles) = (joint.Position, joint.SculptAngles);
            Matrix4x4.Invert(bones[i].World, out bindPoses[i]);
        }

        foreach (var joint in design.Skeleton)
        {
            this[joint.Name].LocalAngles = joint.RestAngles;
        }

        Skin = Wear(design.Skin, design.Coat);
        foreach (var detail in design.Details)
        {
            Attach(detail.Bone, detail.Mesh.ToNode(detail.Name, detail.Material));
        }

        Animator = Add(new Animator(graph ?? AnimatorGraph.Playing(Idles.Breathe)));
        Footing = Add(new Footing(this));
        Face = Add(new Face(this));
    }

    public CharacterDesign Design { get; }

    public SkinnedMeshRenderer Skin { get; }

    public Animator Animator { get; }

    public Face Face { get; }

    public Footing Footing { get; }

    public Node this[string bone] => bones[Design.Skeleton.IndexOf(bone)];

    /// <summary>Fixes a node to a bone. Its local pose is read in the character's space, as the body was sculpted.</summary>
    public T Attach<T>(string bone, T node)
        where T : Node
    {
        var bindPose = bindPoses[Design.Skeleton.IndexOf(bone)];
        node.LocalPosition = Vector3.Transform(node.LocalPosition, bindPose);
        node.LocalRotation = Quaternion.CreateFromRotationMatrix(bindPose) * node.LocalRotation;
        return this[bone].AddChild(node);
    }

    /// <summary>Puts a node in a hand: with the arm hanging, its origin is in the palm and its +z points forward out of the fist.</summary>
    public T Hold<T>(string hand, T node)
        where T : Node
    {
        node.LocalPosition += new Vector3(0, -0.07f, 0);
        return this[hand].AddChild(node);
    }

    /// <summary>Adds a mesh that was skinned to this design's skeleton, such as a garment.</summary>
    public SkinnedMeshRenderer Wear(Mesh mesh, Material material) => AddChild("Skin").Add(new SkinnedMeshRenderer(mesh, material, bones, bindPoses));

    /// <summary>Takes up a pose without running, for a still picture.</summary>
    public Character Strike(Pose pose) => Strike(new Clip { { 0, pose } }, 0);

    public Character Strike(Clip clip, float seconds)
    {
        Animator.Show(clip, seconds);
        Footing.Plant();
        Face.Show();
        return this;
    }
}
