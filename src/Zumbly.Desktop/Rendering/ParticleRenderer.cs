/*
 * Builds the quads of a particle system on the processor and draws them in one call. Each Draw
 * refills the shared vertex list, six vertices a particle, and replaces the buffer's contents,
 * while the vertex array keeps the layout set by the constructor. Blending is not set here, so it
 * must already suit colours multiplied by their alpha.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zumbly.Desktop.Rendering;

/// <summary>Draws each particle system as one batch of camera-facing quads.</summary>
internal sealed unsafe class ParticleRenderer
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];

    public ParticleRenderer(GL gl)
    {
        (this.gl, shader) = (gl, new(gl, "Particle"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        ReadOnlySpan<int> sizes = [3, 2, 4];
        // The offsets come to 0, 12 and 20 bytes within a 36-byte vertex.
        for (int index = 0, offset = 0; index < sizes.Length; offset += sizes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, sizes[index], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>Draws with the system's texture already bound.</summary>
    public void Draw(ParticleSystem system, in View view)
    {
        var style = system.Style;
        vertices.Clear();
        foreach (ref readonly var particle in system.Particles)
        {
            // With size 2 and growth 3, a particle halfway through its life is drawn at size 4.
            // Life must not be zero.
            var size = particle.Size * float.Lerp(1, style.Growth, particle.Age / particle.Life);
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
            var across = (view.Right * cos + view.Up * sin) * size;
            // At angle 0 this points opposite to the view's up, so texture row 0 lies along the
            // top edge.
            var down = (view.Right * sin - view.Up * cos) * size * style.Stretch;
            var alpha = particle.Color.A * particle.Opacity;
            // Where blending keeps one minus alpha of the background, an alpha of 0 keeps it
            // whole, so the colour is purely added.
            var color = new Vector4(particle.Color.Vector.AsVector3() * alpha, style.Additive ? 0 : alpha);
            foreach (var corner in Corners)
            {
                vertices.Add(new(particle.Position + across * (corner.X - 0.5f) + down * (corner.Y - 0.5f), corner, color));
            }
        }

        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
    }

    /// <summary>
    /// Vertices are uploaded as raw memory, so the order and sizes of these fields must match the
    /// attributes set in the constructor.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color);
}
