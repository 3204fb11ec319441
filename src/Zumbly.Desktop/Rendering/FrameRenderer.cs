/*
 * Draws the scene with OpenGL and the interface with Skia, both in one context and ending in the
 * window's framebuffer 0. Draw renders the cameras into off-screen buffers, passes the main
 * picture to the window through the smoothing shader and lets Skia paint over it. Each library
 * changes state that the other depends on, so Skia is flushed before outside OpenGL work and its
 * context is reset afterwards. Draw must have run once before Capture, because it creates the
 * picture whose size Capture uses.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zumbly.Desktop.Rendering;

/// <summary>Draws a whole frame into the window: the cameras, edge smoothing, then the interface.</summary>
public sealed unsafe class FrameRenderer : IPhotographer, IScreenCapture, IDisposable
{
    private const uint HardwareSamples = 4;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly SceneRenderer scenes;
    private readonly ShaderProgram smoothing;
    private readonly Painter painter;
    private readonly PhotoStudio? studio;
    private FrameBuffer? picture;
    private FrameBuffer? multisampled;
    private SKSurface? window;
    private Scene? lastScene;
    private bool sweepAfterNewScene;

    /// <param name="studio">Takes photos off the game thread; without one they are taken here.</param>
    internal FrameRenderer(GL gl, GRGlInterface skiaInterface, Func<bool, PhotoStudio?> studio)
    {
        this.gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        // Any one of these marks within the driver's renderer name is enough, whatever its case.
        // The answer chooses between multisampling and smoothing, and is also handed to the scene
        // renderer and the studio.
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(mark => name.Contains(mark, StringComparison.OrdinalIgnoreCase));
        skia = GRContext.CreateGl(skiaInterface);
        // The shift makes this 48 MiB, or 50,331,648 bytes.
        skia.SetResourceCacheLimit(48 << 20);
        (scenes, smoothing, painter) = (new(gl, IsSoftware), new(gl, "Smoothing"), new(this));
        this.studio = studio(IsSoftware);
    }

    /// <summary>Software rendering cannot afford multisampling, so its edges are smoothed afterwards.</summary>
    public bool IsSoftware { get; }

    public bool IsWaitingForPhotos => painter.IsWaitingForPhotos;

    public void Draw(App app)
    {
        // This comes first because it creates the picture and the window surface that the steps
        // below take to exist.
        Fit(app.Screen.Width, app.Screen.Height);
        scenes.List.Clear();
        scenes.List.Gather(app.Scenes.Current);
        scenes.List.Gather(app.Scenes.Persistent);
        if (Camera.Main is { } main)
        {
            DrawCameras(app, main);
        }

        // Skia remembers the OpenGL state it last set. The scene has changed that state behind its
        // back, so the memory is dropped before Skia draws again.
        skia.ResetContext();
        // Without a main camera nothing has covered the window, and the previous contents could
        // show behind the interface.
        if (Camera.Main is null)
        {
            window!.Canvas.Clear(app.Scenes.Current.Lighting.Horizon);
        }

        app.Interface.Draw(window!.Canvas, painter);
        skia.Flush();
        scenes.EndFrame();
        if (sweepAfterNewScene)
        {
            // The new scene has drawn a frame, so what it uses is marked: the old scene's copies go now.
            sweepAfterNewScene = false;
            scenes.Sweep();
            painter.BeganScene();
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
            NativeMemory.ReleaseDropped();
        }

        // This stands after the block above so that the flag set here acts at the end of the next
        // Draw, not this one. The first frame counts as a new scene too, since lastScene starts as
        // null.
        if (lastScene != app.Scenes.Current)
        {
            (lastScene, sweepAfterNewScene) = (app.Scenes.Current, true);
            scenes.Sweep();
        }
    }

    /// <summary>Waits until the frame has really been drawn, for timing it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The frame just drawn, before it is presented.</summary>
    /// <summary>
    /// The frame just drawn, read back from the window's framebuffer: a snapshot of Skia's surface would be its cached
    /// last one whenever the interface drew nothing, since the scene is drawn underneath it by OpenGL.
    /// </summary>
    public SKImage Capture()
    {
        skia.Flush();
        var (width, height) = (picture!.Width, picture.Height);
        var (pixels, rows) = (new byte[width * height * 4], new byte[width * height * 4]);
        ReadFrame(pixels, width, height);
        var stride = width * 4;
        for (var y = 0; y < height; y++)
        {
            // OpenGL hands over the bottom row first and an image wants the top one first. With a
            // height of 3, row 0 is copied from row 2.
            Array.Copy(pixels, (height - 1 - y) * stride, rows, y * stride, stride);
        }

        // Bytes 3, 7, 11 and so on are alpha. Blending can leave other values there, but the image
        // is declared opaque.
        for (var i = 3; i < rows.Length; i += 4)
        {
            rows[i] = 255;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rows);
    }

    public Task<SKImage> Photograph(Scene scene, int width, int height, Rect crop, bool withSky)
    {
        if (studio is not null)
        {
            return studio.Photograph(scene, width, height, crop, withSky);
        }

        // Without a studio the photo is drawn here, in the context Skia is using, so the caller
        // waits and gets a task that has already completed.
        skia.Flush();
        var image = PhotoStudio.Still(gl, scenes, scene, width, height, crop, withSky);
        skia.ResetContext();
        return Task.FromResult(image);
    }

    /// <summary>The running scene as the camera sees it, without the interface.</summary>
    public SKImage? Photograph(Camera camera, int width, int height)
    {
        var app = App.Current;
        skia.Flush();
        scenes.List.Clear();
        scenes.List.Gather(app.Scenes.Current);
        scenes.List.Gather(app.Scenes.Persistent);
        scenes.Begin(app.Scenes.Current.Lighting, app.Time.Now);
        using var buffer = FrameBuffer.Picture(gl, width, height);
        // The view is drawn upside down so that reading from the bottom row up yields the top row
        // first, which spares the row flip that Capture needs.
        scenes.Draw(View.Of(camera, (float)width / height).UpsideDown(), buffer);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // Later drawing must go to the window again, as the temporary buffer is deleted on return.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        skia.ResetContext();
        return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    /// <summary>Reads the frame just drawn into <paramref name="pixels"/>, bottom row first, as RGBA.</summary>
    public void ReadFrame(byte[] pixels, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // OpenGL receives only an address, so the array must hold width × height × 4 bytes: 640 by
        // 480 needs 1,228,800.
        fixed (byte* target = pixels)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }
    }

    public void Dispose()
    {
        studio?.Dispose();
        painter.Dispose();
        // The surface was made from the Skia context, so it is released before the context.
        window?.Dispose();
        skia.Dispose();
        scenes.Dispose();
    }

    private void DrawCameras(App app, Camera main)
    {
        scenes.Begin(app.Scenes.Current.Lighting, app.Time.Now);
        // Cameras with a target are drawn before the main one, so that their textures already hold
        // this frame if the main view shows them.
        foreach (var camera in app.Cameras)
        {
            if (camera.Target is { } target)
            {
                scenes.Draw(View.Of(camera, (float)target.Width / target.Height).UpsideDown(), scenes.BufferOf(target));
            }
        }

        var (width, height) = (picture!.Width, picture.Height);
        scenes.Draw(View.Of(main, (float)width / height), multisampled ?? picture);
        if (multisampled is not null)
        {
            // Only the drawing side is rebound: the multisampled buffer must still be bound for
            // reading after the draw above. The blit then merges the samples of each pixel into
            // the plain picture, which a shader can read as a texture.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Handle);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        picture.Texture!.Bind(0);
        smoothing.Use();
        // At 1280 by 720, software rendering passes (1/1280, 1/720), the size of one pixel in
        // texture coordinates. Multisampled edges are already smooth, so the other case passes
        // zero.
        smoothing.Set("texel", IsSoftware ? new Vector2(1f / width, 1f / height) : Vector2.Zero);
        scenes.FillViewport();
    }

    private void Fit(int width, int height)
    {
        // On the first call picture is null, the comparison is false and the buffers are created.
        if (picture?.Width == width && picture.Height == height)
        {
            return;
        }

        picture?.Dispose();
        multisampled?.Dispose();
        window?.Dispose();
        picture = FrameBuffer.Picture(gl, width, height);
        multisampled = IsSoftware ? null : FrameBuffer.Picture(gl, width, height, HardwareSamples);
        // This wraps framebuffer 0, the window itself, with 8 stencil bits. Its origin is bottom
        // left because OpenGL counts rows upwards.
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        window = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
