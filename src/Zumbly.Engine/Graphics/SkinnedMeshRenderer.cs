using System.Runtime.CompilerServices;

namespace Zumbly.Engine.Graphics;

/// <summary>
/// A mesh bent by bones and blend shapes. It is deformed on the processor, once for all passes of a frame,
/// which is much cheaper than a skinning shader under software rendering.
/// </summary>
/// <param name="bindPoses">For each bone, from the mesh's space to the bone's as the mesh was sculpted.</param>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Node[] bones, Matrix4x4[] bindPoses) : MeshRenderer(mesh, material)
{
    private const int MaxShapes = 16;

    private readonly float[] shapeWeights = new float[MaxShapes];
    private readonly Matrix4x4[] palette = new Matrix4x4[bones.Length];

    /// <summary>Follows the bones, since a ragdoll or a leap can take them far from the node.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var box = bones.Length == 0 ? base.WorldBounds : Bounds.Empty;
            foreach (var bone in bones)
            {
                box = box.Including(bone.Position);
            }

            return box.Grown(0.3f * (Mesh.Bounds.Size * Node.WorldScale).Length());
        }
    }

    /// <summary>A blend shape's weight, 0 to 100.</summary>
    public float GetBlendShapeWeight(int shape) => shapeWeights[shape];

    public void SetBlendShapeWeight(int shape, float weight) => shapeWeights[shape] = weight;

    /// <summary>Writes a position and a normal for each vertex, in the node's space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Deform(Span<Vector3> positions, Span<Vector3> normals)
    {
        Mesh.Positions.CopyTo(positions);
        Mesh.Normals.CopyTo(normals);
        for (var shape = 0; shape < Mesh.BlendShapes.Length; shape++)
        {
            if (shapeWeights[shape] != 0)
            {
                foreach (var (vertex, offset) in Mesh.BlendShapes[shape].Moves)
                {
                    positions[vertex] += offset * (shapeWeights[shape] / 100);
                }
            }
        }

        if (Mesh.Skin is not { } skin || !Matrix4x4.Invert(Node.World, out var toLocal))
        {
            return;
        }

        for (var i = 0; i < bones.Length; i++)
        {
            palette[i] = bindPoses[i] * bones[i].World * toLocal;
        }

        for (var i = 0; i < skin.Length; i++)
        {
            var (a, b, c, d, weights) = skin[i];
            var blend = palette[a] * weights.X + palette[b] * weights.Y;
            if (weights.Z > 0)
            {
                blend += palette[c] * weights.Z + palette[d] * weights.W;
            }

            positions[i] = Vector3.Transform(positions[i], blend);
            normals[i] = Vector3.TransformNormal(normals[i], blend);
        }
    }
}
