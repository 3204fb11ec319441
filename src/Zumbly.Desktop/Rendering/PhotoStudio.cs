using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zumbly.Desktop.Rendering;

/// <summary>
/// Takes the interface's photos on a thread of its own, in a graphics context of its own, so that a driver that
/// compiles a shader the first time that it draws with it holds up no frame: the game goes on drawing meanwhile.
/// </summary>
internal sealed class PhotoStudio : IDisposable
{
    private readonly BlockingCollection<Job> jobs = [];
    private readonly Thread thread;
    private GL gl = null!;
    private SceneRenderer scenes = null!;

    private PhotoStudio(Func<GL> enter, Action leave, Action<Exception?> opened)
    {
        thread = new(() =>
        {
            try
            {
                gl = enter();
                scenes = new(gl, isSoftware: false);
            }
            catch (Exception exception)
            {
                opened(exception);
                return;
            }

            opened(null);
            foreach (var job in jobs.GetConsumingEnumerable())
            {
                try
                {
                    job.Done.SetResult(Still(gl, scenes, job.Scene, job.Width, job.Height, job.Crop, job.WithSky));
                }
                catch (Exception exception)
                {
                    job.Done.SetException(exception);
                }

                // Each photo is of a scene of its own: the copies that the last one used and this one did not go.
                scenes.Sweep();
            }

            scenes.Dispose();
            leave();
        })
        {
            Name = "Photos",
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>Opens a studio, or gives none if its context cannot be made current on its thread.</summary>
    /// <param name="enter">Makes the studio's context current on the calling thread and gives its functions.</param>
    /// <param name="leave">Lets the context go, on the same thread, once the studio has closed.</param>
    public static PhotoStudio? Open(Func<GL> enter, Action leave)
    {
        using var ready = new ManualResetEventSlim();
        Exception? failure = null;
        var studio = new PhotoStudio(enter, leave, exception =>
        {
            failure = exception;
            ready.Set();
        });
        ready.Wait();
        if (failure is null)
        {
            return studio;
        }

        studio.thread.Join();
        studio.jobs.Dispose();
        return null;
    }

    public Task<SKImage> Photograph(Scene scene, int width, int height, Rect crop, bool withSky)
    {
        var job = new Job(scene, width, height, crop, withSky, new(TaskCreationOptions.RunContinuationsAsynchronously));
        jobs.Add(job);
        return job.Done.Task;
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    /// <summary>Draws a scene that does not run into a picture, top row first.</summary>
    public static unsafe SKImage Still(GL gl, SceneRenderer scenes, Scene scene, int width, int height, Rect crop, bool withSky)
    {
        var camera = scene.Find<Camera>() ?? throw new InvalidOperationException("A photo's scene needs a camera.");
        scenes.List.Clear();
        scenes.List.Gather(scene);
        scenes.Begin(scene.Lighting, 0);
        using var buffer = FrameBuffer.Picture(gl, width, height);
        scenes.Draw(View.Of(camera, width / crop.Width / (height / crop.Height)).Cropped(crop).UpsideDown() with { HasSky = withSky }, buffer);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return SKImage.FromBitmap(bitmap);
    }

    private sealed record Job(Scene Scene, int Width, int Height, Rect Crop, bool WithSky, TaskCompletionSource<SKImage> Done);
}
