/*
 * Pairs an OpenGL framebuffer with the storage it draws into, so that a picture or its depth can
 * be rendered away from the window. The constructor is private: it generates and binds the
 * framebuffer, and the factory methods then attach storage to whichever framebuffer is bound, so
 * no other may be bound in between. The buffer owns its attachments and deletes them with itself.
 */
using Silk.NET.OpenGL;

namespace Zumbly.Desktop.Rendering;

/// <summary>Something to draw into other than the window.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderBuffers = [];

    private FrameBuffer(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture or the depth map; a multisampled buffer has none.</summary>
    public GpuTexture? Texture { get; private set; }

    public static FrameBuffer Picture(GL gl, int width, int height, uint samples = 0)
    {
        var buffer = new FrameBuffer(gl, width, height);
        if (samples > 0)
        {
            buffer.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            buffer.Attach(FramebufferAttachment.ColorAttachment0, new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte));
        }

        // Depth needs the same sample count as colour, or the framebuffer would be incomplete. A
        // count of 0 gives ordinary single-sampled storage.
        buffer.AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return buffer;
    }

    public static FrameBuffer ShadowMap(GL gl, int size)
    {
        var buffer = new FrameBuffer(gl, size, size);
        buffer.Attach(FramebufferAttachment.DepthAttachment, new(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort));
        // Lookups now return the result of comparing a reference depth with the stored one, so
        // shaders must read this through a shadow sampler.
        buffer.Texture!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // There is no colour attachment, so drawing and reading colour are turned off. The
        // framebuffer remembers both settings.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context, not the framebuffer, so it has to follow every
        // change of buffer.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderBuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, GpuTexture texture)
    {
        Texture = texture;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
    }

    private void AttachStorage(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
    }
}
