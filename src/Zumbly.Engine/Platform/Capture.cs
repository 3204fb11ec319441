using SkiaSharp;

namespace Zumbly.Engine.Platform;

/// <summary>Renders what a camera sees into a picture, on the game thread. Only a run with a window has one.</summary>
public interface IScreenCapture
{
    /// <summary>The camera's view at <paramref name="width"/> x <paramref name="height"/> pixels, or null when it cannot be made.</summary>
    SKImage? Photograph(Camera camera, int width, int height);
}

/// <summary>Makes screen recorders; a run provides one only when it can record.</summary>
public interface IScreenRecorders
{
    IScreenRecorder Create();
}

/// <summary>
/// Records the screen and the game's sound into a video. Each operation answers with a task that fails with the
/// reason; the answers come off the game thread, so await them in a routine.
/// </summary>
public interface IScreenRecorder : IDisposable
{
    bool CanRecord { get; }

    bool IsRecording { get; }

    Task Prepare();

    Task Start();

    Task Pause();

    /// <summary>Ends the recording and answers the path of the finished video.</summary>
    Task<string> Stop();

    /// <summary>Lets go of what the recorder holds.</summary>
    void Flush();

    /// <summary>Opens the video in the system's player.</summary>
    Task Open(string path);

    /// <summary>Copies the video into the gallery and answers where it went.</summary>
    Task<string> SaveToGallery(string path);
}
