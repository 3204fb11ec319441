/*
 * Holds one mesh in OpenGL buffers described by a single vertex array, so that drawing needs only
 * that array bound. The constructor uploads everything once. For a skinned mesh, Deform has to run
 * before Draw in each picture; it overwrites the first two buffers, which relies on positions and
 * normals both being present and uploaded first.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Zumbly.Desktop.Rendering;

/// <summary>A mesh's vertex buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];
    private readonly uint indexCount;
    private long deformedIn = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        Attribute(0, mesh.Positions, 3);
        Attribute(1, mesh.Normals, 3);
        Attribute(2, mesh.Colors, 4);
        Attribute(3, mesh.Uvs, 2);
        if (mesh.Marks is { } marks)
        {
            // Both attributes share one buffer with MarkLayers floats a vertex: attribute 4 takes
            // floats 0 to 3 and attribute 5 floats 4 to 7.
            Upload(BufferTargetARB.ArrayBuffer, marks);
            Point(4, 4, Mesh.MarkLayers, 0);
            Point(5, 4, Mesh.MarkLayers, 4);
        }

        // The vertex array records the index buffer bound while it is bound itself, so Draw can
        // pass null as the offset.
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
    }

    /// <summary>Bends the vertices to the renderer's pose, once for each picture.</summary>
    public void Deform(SkinnedMeshRenderer renderer, long picture)
    {
        if (deformedIn == picture)
        {
            return;
        }

        deformedIn = picture;
        var count = renderer.Mesh.Positions.Length;
        // The pool may return a longer array, so slices go by count. With 100 vertices, positions
        // fill 0 to 99 and normals 100 to 199.
        var scratch = ArrayPool<Vector3>.Shared.Rent(count * 2);
        renderer.Deform(scratch.AsSpan(0, count), scratch.AsSpan(count, count));
        for (var i = 0; i < 2; i++)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[i]);
            gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, scratch.AsSpan(i * count, count), BufferUsageARB.StreamDraw);
        }

        ArrayPool<Vector3>.Shared.Return(scratch);
    }

    public uint Triangles => indexCount / 3;

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void Attribute<T>(uint index, T[]? values, int floats)
        where T : unmanaged
    {
        if (values is not null)
        {
            Upload(BufferTargetARB.ArrayBuffer, values);
            Point(index, floats, floats, 0);
        }
    }

    private void Upload<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }

    private void Point(uint index, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // The pointer captures the array buffer bound at this moment, so Upload must come just
        // before. Stride and offset arrive in floats and leave in bytes.
        gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)stride * sizeof(float), (void*)(offset * sizeof(float)));
    }
}
