/*
 * Samples the clay's signed distance on a regular grid and builds a triangle mesh where the sign
 * changes. Build runs the stages in a fixed order: SampleSlab fills the shared field in parallel,
 * each slab writing only its own z layers, then Stitch scans the whole field on one thread. Finish
 * comes last, refining vertices in parallel, because the arrays it writes are sized by Stitch's
 * vertex count. Distances below zero count as inside.
 */
using System.Runtime.CompilerServices;

namespace Zumbly.Art.Sculpting;

/// <summary>Turns clay into a mesh: one vertex in every grid cell that the surface crosses, pushed onto the surface.</summary>
internal sealed class SurfaceNets
{
    private const int Block = 4;

    private readonly Clay clay;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int nx, ny, nz;
    private readonly float[] field;

    private SurfaceNets(Clay clay, float cell)
    {
        (this.clay, this.cell) = (clay, cell);
        var box = clay.Bounds.Grown(2 * cell);
        // Adding one before the cast truncates leaves at least one block and covers a part block:
        // a box 10 cells wide gives 10 / 4 + 1 = 3.5, so 3 blocks or 12 samples.
        var blocks = box.Size / (cell * Block) + Vector3.One;
        (nx, ny, nz) = ((int)blocks.X * Block, (int)blocks.Y * Block, (int)blocks.Z * Block);
        origin = box.Centre - new Vector3(nx - 1, ny - 1, nz - 1) * cell / 2;
        field = new float[nx * ny * nz];
    }

    public static Mesh Build(Clay clay, float cell, Skeleton? skeleton)
    {
        var nets = new SurfaceNets(clay, cell);
        Parallel.For(0, nets.nz / Block, nets.SampleSlab);
        var (positions, indices) = nets.Stitch();
        var count = positions.Length;
        var mesh = new Mesh
        {
            Positions = positions,
            Indices = indices,
            Normals = new Vector3[count],
            Colors = new Color[count],
            Marks = clay.HasMarks ? new float[count * Mesh.MarkLayers] : null,
            Skin = skeleton is null ? null : new BoneWeights[count],
        };
        var boneOfLump = clay.BonesOfLumps(skeleton);
        Parallel.For(0, count, vertex => nets.Finish(mesh, vertex, boneOfLump, skeleton?.Count ?? 0));
        return mesh;
    }

    /// <summary>
    /// Finds the four largest holds by repeated search, zeroing each winner so the next pass finds
    /// the runner-up; the caller's span is used up. Holds of 0.6, 0.3, 0.005 and 0.1 give weights
    /// 0.6, 0.3, 0.1 and 0, since 0.005 is under a hundredth of the strongest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BoneWeights Strongest(Span<float> holds)
    {
        Span<byte> bones = stackalloc byte[4];
        // The tiny first weight keeps the sum above zero, so a vertex that no bone holds goes
        // wholly to bone 0.
        var weights = new Vector4(1e-12f, 0, 0, 0);
        for (var rank = 0; rank < 4; rank++)
        {
            for (var bone = 0; bone < holds.Length; bone++)
            {
                bones[rank] = holds[bone] > holds[bones[rank]] ? (byte)bone : bones[rank];
            }

            weights[rank] += holds[bones[rank]] > weights.X * 0.01f ? holds[bones[rank]] : 0;
            holds[bones[rank]] = 0;
        }

        return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleSlab(int slab)
    {
        var z = slab * Block;
        for (var y = 0; y < ny; y += Block)
        {
            for (var x = 0; x < nx; x += Block)
            {
                // Far from the surface only the sign matters, so one sample serves the whole block.
                var middle = clay.Distance(origin + (new Vector3(x, y, z) + new Vector3(1.5f)) * cell);
                // Samples lie at most 1.5 * sqrt(3), about 2.6 cells, from the middle, so with
                // true distances a block beyond 4.5 cells holds no surface. Its stored value also
                // exceeds the 3-cell limit at which Crossing gives up.
                var isFar = MathF.Abs(middle) > 4.5f * cell;
                for (var i = 0; i < Block * Block * Block; i++)
                {
                    var (px, py, pz) = (x + i % Block, y + i / Block % Block, z + i / (Block * Block));
                    field[px + nx * (py + ny * pz)] = isFar ? middle : clay.Distance(origin + new Vector3(px, py, pz) * cell);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3[] Positions, int[] Indices) Stitch()
    {
        var (positions, indices, vertexOf) = (new List<Vector3>(), new List<int>(), new int[field.Length]);
        ReadOnlySpan<int> strides = [1, nx, nx * ny];
        for (var z = 0; z < nz - 1; z++)
        {
            for (var y = 0; y < ny - 1; y++)
            {
                for (var x = 0; x < nx - 1; x++)
                {
                    var at = x + nx * (y + ny * z);
                    if (Crossing(at, strides) is not { } crossing)
                    {
                        continue;
                    }

                    vertexOf[at] = positions.Count;
                    positions.Add(origin + (new Vector3(x, y, z) + crossing) * cell);
                    for (var axis = 0; axis < 3 && x > 0 && y > 0 && z > 0; axis++)
                    {
                        if (field[at] < 0 != field[at + strides[axis]] < 0)
                        {
                            // The four cells round a cut edge form one quad of two triangles. The
                            // other three have lower indices, so the scan has already numbered
                            // their vertices. Swapping u and v with the sign keeps the winding
                            // consistent.
                            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                            (u, v) = field[at] < 0 ? (u, v) : (v, u);
                            indices.AddRange([vertexOf[at], vertexOf[at - u], vertexOf[at - u - v], vertexOf[at], vertexOf[at - u - v], vertexOf[at - v]]);
                        }
                    }
                }
            }
        }

        return ([.. positions], [.. indices]);
    }

    /// <summary>The mean of the points where the surface cuts a cell's edges, in the cell's own 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3? Crossing(int at, ReadOnlySpan<int> strides)
    {
        if (MathF.Abs(field[at]) > 3 * cell)
        {
            return null;
        }

        var sum = Vector4.Zero;
        for (var corner = 0; corner < 8; corner++)
        {
            var index = at + (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                if ((corner >> axis & 1) == 0 && field[index] < 0 != field[index + strides[axis]] < 0)
                {
                    var point = new Vector4(corner & 1, corner >> 1 & 1, corner >> 2, 1);
                    // Linear interpolation to zero: -1 and 3 give -1 / (-1 - 3) = 0.25. The signs
                    // differ, so the divisor cannot be zero.
                    point[axis] = field[index] / (field[index] - field[index + strides[axis]]);
                    sum += point;
                }
            }
        }

        return sum.W > 0 ? sum.AsVector3() / sum.W : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Finish(Mesh mesh, int vertex, int[] boneOfLump, int boneCount)
    {
        var point = mesh.Positions[vertex];
        var normal = Vector3.UnitY;
        // Each push covers the remaining distance but at most half a cell, so a bad estimate
        // cannot throw the vertex far.
        for (var push = 0; push < 2; push++)
        {
            normal = clay.Normal(point);
            point -= normal * Math.Clamp(clay.Distance(point), -cell / 2, cell / 2);
        }

        var openness = 1f;
        for (var sample = 1; sample <= 3; sample++)
        {
            var height = 2.2f * cell * sample;
            // Over open, flat ground the distance equals the height and nothing is lost. At half
            // the height the loss is 0.22 * 0.38, about 0.08.
            openness -= 0.22f * Maths.Clamp01(0.88f - clay.Distance(point + normal * height) / height);
        }

        Span<float> holds = stackalloc float[boneCount];
        var color = clay.Weigh(point, boneOfLump, holds);
        (mesh.Positions[vertex], mesh.Normals[vertex], mesh.Colors[vertex]) = (point, normal, new(color.X, color.Y, color.Z, openness));
        // Without a skeleton Skin is null and Strongest is not called, which matters because holds
        // is then empty.
        mesh.Skin?[vertex] = Strongest(holds);
        if (mesh.Marks is { } marks)
        {
            clay.MarkDistances(point, marks.AsSpan(vertex * Mesh.MarkLayers, Mesh.MarkLayers));
        }
    }
}
