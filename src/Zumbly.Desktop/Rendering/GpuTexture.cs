/*
 * Owns one OpenGL texture, either blank storage to render into or a painted picture with mipmaps.
 * The constructor leaves it bound to unit 0, so its parameters can be set straight after creation.
 */
using Silk.NET.OpenGL;
using Texture = Zumbly.Engine.Graphics.Texture;

namespace Zumbly.Desktop.Rendering;

internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat storage, PixelFormat format, PixelType type, nint pixels = 0)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        // Row length is shared context state. Zero means rows are exactly as wide as the texture;
        // a value left by other code would skew the upload.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, (void*)pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Painted(GL gl, Texture texture)
    {
        using var bitmap = texture.Paint();
        var painted = new GpuTexture(gl, texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixels());
        // Mipmaps are built from the level just uploaded. Only then may the filter use them, since
        // a texture lacking those levels would be incomplete; the constructor therefore starts
        // with plain linear filtering.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        painted.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        painted.Wrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return painted;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Sets a parameter of this texture, which must be the one last bound.</summary>
    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }
}
