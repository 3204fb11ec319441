/*
 * Records the game in two passes of ffmpeg: pictures are encoded while the game runs, sound is
 * saved raw beside them, and Finish joins the two files. ScreenVideo stands between the frame loop
 * and the recorder, passing See and Hear on to whichever recorder is listening. Prepare must come
 * before Start, since it sets the folder, the picture size and the buffers. The pixel buffers
 * circulate: See takes one from the free bag and queues it, and Feed writes it out and returns it.
 * Time is counted in game steps, not by the clock, so a stalled game does not stretch the video.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Zumbly.Desktop.Platform;

/// <summary>
/// Records the window and the game's sound with ffmpeg. The game thread only copies pixels and samples into buffers
/// that it already has; a thread of the recorder feeds the encoder, and a frame that finds no free buffer is dropped and
/// the previous picture held longer, so that sound and picture stay together.
/// </summary>
public sealed class ScreenVideo : IScreenRecorders
{
    public const int FramesPerSecond = 30;

    /// <summary>
    /// Set by Start and cleared by Stop or Dispose; while it is null, See and Hear do nothing.
    /// </summary>
    private FfmpegRecorder? active;

    private ScreenVideo(string program) => Program = program;

    public string Program { get; }

    /// <summary>Video needs ffmpeg; without it there is none.</summary>
    public static ScreenVideo? Find() => FindProgram("ffmpeg") is { } program ? new(program) : null;

    /// <summary>
    /// Searches the folders of PATH in order and returns the first match. Empty entries are
    /// skipped, and an unset PATH finds nothing.
    /// </summary>
    public static string? FindProgram(string name)
    {
        var file = OperatingSystem.IsWindows() ? name + ".exe" : name;
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder != "" && Path.Combine(folder, file) is var path && File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    public IScreenRecorder Create() => new FfmpegRecorder(this, App.Current);

    /// <summary>After a frame is drawn: <paramref name="read"/> copies it, bottom row first, as RGBA.</summary>
    public void See(Action<byte[], int, int> read, int width, int height) => active?.See(read, width, height);

    /// <summary>After each step of the game, with the sound that it mixed.</summary>
    public void Hear(ReadOnlySpan<float> samples) => active?.Hear(samples);

    internal void Listen(FfmpegRecorder? recorder) => active = recorder;
}

public sealed class FfmpegRecorder : IScreenRecorder
{
    /// <summary>
    /// How many pictures may wait for the encoder. Prepare makes one more buffer, for the picture
    /// that the feeder is busy writing.
    /// </summary>
    private const int Buffers = 3;
    /// <summary>
    /// At 60 game steps a second this is 2: one picture for every second step.
    /// </summary>
    private const int StepsPerFrame = GameClock.FramesPerSecond / ScreenVideo.FramesPerSecond;

    private readonly ScreenVideo video;
    private readonly App app;
    private readonly ConcurrentBag<byte[]> free = [];
    /// <summary>
    /// Room for four seconds of stereo between two drains; filled by Hear and emptied by the
    /// feeder, both under the lock.
    /// </summary>
    private readonly float[] sound = new float[Mixer.SampleRate * 2 * 4];
    private readonly Lock soundLock = new();
    private int soundLength;
    private string folder = "";
    private int width;
    private int height;
    /// <summary>
    /// Steps heard since the first picture of the take, pauses left out. This is the clock of the
    /// recording.
    /// </summary>
    private long steps;
    /// <summary>
    /// Video frames handed over so far, with repeats counted.
    /// </summary>
    private long framesSent;
    private int takes;
    private bool paused;

    // One recording from start to stop; the next one gets its own, while this one may still be finishing.
    private Take? take;

    internal FfmpegRecorder(ScreenVideo video, App app) => (this.video, this.app) = (video, app);

    public bool CanRecord => true;

    public bool IsRecording { get; private set; }

    /// <summary>
    /// Clearing the lowest bit rounds the size down to even numbers, 1081 to 1080, as yuv420p
    /// needs. The buffers still hold the full screen, because ffmpeg does the cropping.
    /// </summary>
    public Task Prepare()
    {
        try
        {
            (width, height) = (app.Screen.Width & ~1, app.Screen.Height & ~1);
            folder = app.Data.PathOf("Recording");
            Directory.CreateDirectory(folder);
            // Old buffers may have the size of an earlier screen.
            while (free.TryTake(out _))
            {
            }

            for (var i = 0; i < Buffers + 1; i++)
            {
                free.Add(new byte[app.Screen.Width * app.Screen.Height * 4]);
            }

            return Task.CompletedTask;
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            return Task.FromException(exception);
        }
    }

    public Task Start()
    {
        if (IsRecording)
        {
            return Task.FromException(new InvalidOperationException("A recording is already running."));
        }

        // The number is raised in the first name and reused in the second, so the files of a take
        // match and do not collide with a previous take that is still finishing.
        var next = new Take(Path.Combine(folder, $"picture-{++takes}.mp4"), Path.Combine(folder, $"sound-{takes}.f32"));
        try
        {
            next.SoundFile = new FileStream(next.SoundPath, FileMode.Create, FileAccess.Write);
            next.Encoder = Process.Start(Encoder(next.PicturePath)) ?? throw new InvalidOperationException("ffmpeg did not start");
            // The messages are thrown away, but they must be read: a full error pipe would block
            // ffmpeg.
            next.Encoder.ErrorDataReceived += (_, line) => { };
            next.Encoder.BeginErrorReadLine();
            next.Feeder = new Thread(() => Feed(next)) { IsBackground = true, Name = "Video" };
            next.Feeder.Start();
            lock (soundLock)
            {
                soundLength = 0;
            }

            (take, steps, framesSent, paused, IsRecording) = (next, 0, 0, false, true);
            // Comes last, when the take and its counters are in place for the first See.
            video.Listen(this);
            return Task.CompletedTask;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            next.SoundFile?.Dispose();
            return Task.FromException(exception);
        }
    }

    public Task Pause()
    {
        // Toggles. While paused neither steps nor pictures are counted, so the pause is missing
        // from the video instead of showing a still picture.
        paused = !paused;
        return Task.CompletedTask;
    }

    public Task<string> Stop()
    {
        if (!IsRecording || take is not { } ending)
        {
            return Task.FromException<string>(new InvalidOperationException("Nothing is being recorded."));
        }

        IsRecording = false;
        video.Listen(null);
        // Lets the feeder write what is still queued and then leave its loop.
        ending.Frames.CompleteAdding();
        var name = "Zumbly_" + DateTime.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + ".mp4";
        // Waiting for the encoder and joining the files takes a while, so it happens off the
        // calling thread.
        return Task.Run(() => Finish(ending, Path.Combine(folder, name)));
    }

    /// <summary>
    /// Lets go of the idle picture memory. Prepare must run again before the next recording.
    /// </summary>
    public void Flush()
    {
        while (free.TryTake(out _))
        {
        }
    }

    public Task Open(string path) => app.Phone.OpenFile(path);

    public Task<string> SaveToGallery(string path) => Task.Run(() =>
    {
        Directory.CreateDirectory(app.VideosFolder);
        var target = Path.Combine(app.VideosFolder, Path.GetFileName(path));
        File.Copy(path, target, overwrite: true);
        return target;
    });

    /// <summary>
    /// Abandons a running take: the encoder is killed and no video is joined.
    /// </summary>
    public void Dispose()
    {
        if (IsRecording && take is { } ending)
        {
            IsRecording = false;
            video.Listen(null);
            ending.Frames.CompleteAdding();
            try
            {
                if (ending.Encoder is { HasExited: false })
                {
                    ending.Encoder.Kill();
                }
            }
            catch (InvalidOperationException)
            {
                // It ended by itself meanwhile.
            }
        }
    }

    internal void See(Action<byte[], int, int> read, int screenWidth, int screenHeight)
    {
        // The frame that should be showing now, counted from 1. With 2 steps to a frame, step 0
        // gives 1 and step 6 gives 4; if 1 was sent, the picture goes out with 3 repeats to fill
        // the gap.
        var due = steps / StepsPerFrame + 1;
        // Taking the buffer is the last test, so none leaves the bag when another test fails. The
        // size test drops pictures after the screen has changed size, as the buffers and the
        // encoder keep the old one.
        if (paused || take is not { } current || due <= framesSent || screenWidth * screenHeight * 4 != (free.TryPeek(out var any) ? any.Length : -1) || !free.TryTake(out var pixels))
        {
            return;
        }

        read(pixels, screenWidth, screenHeight);
        if (!current.Frames.IsAddingCompleted && current.Frames.TryAdd((pixels, (int)(due - framesSent))))
        {
            // Moves on only when the picture was queued; after a drop, the next one carries the
            // missed frames as repeats.
            framesSent = due;
        }
        else
        {
            free.Add(pixels);
        }
    }

    internal void Hear(ReadOnlySpan<float> samples)
    {
        // Sound before the first picture is left out, so that both tracks begin together.
        if (paused || framesSent == 0)
        {
            return;
        }

        steps++;
        lock (soundLock)
        {
            var count = Math.Min(samples.Length, sound.Length - soundLength);
            samples[..count].CopyTo(sound.AsSpan(soundLength));
            soundLength += count;
        }
    }

    private ProcessStartInfo Encoder(string picture)
    {
        var start = new ProcessStartInfo(video.Program) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardError = true };
        foreach (var argument in new[]
        {
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{app.Screen.Width}x{app.Screen.Height}",
            "-r", ScreenVideo.FramesPerSecond.ToString(CultureInfo.InvariantCulture), "-i", "-",
            "-vf", $"vflip,crop={width}:{height}:0:0", "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p",
            picture,
        })
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    /// <summary>Runs on the recorder's thread: pictures to the encoder, sound to its file.</summary>
    private void Feed(Take current)
    {
        var bytes = new byte[sound.Length * sizeof(float)];
        try
        {
            var input = current.Encoder!.StandardInput.BaseStream;
            foreach (var (pixels, repeats) in current.Frames.GetConsumingEnumerable())
            {
                for (var i = 0; i < repeats; i++)
                {
                    input.Write(pixels);
                }

                // Returned only after the last repeat is written, since See may overwrite it at
                // once.
                free.Add(pixels);
                DrainSound(current, bytes);
            }

            DrainSound(current, bytes);
            // The end of its input tells ffmpeg to complete the file.
            input.Close();
        }
        catch (IOException exception)
        {
            current.Fault = exception;
        }
        finally
        {
            // Closed before the thread ends, so the joining pass finds the sound complete.
            current.SoundFile?.Dispose();
        }
    }

    private void DrainSound(Take current, byte[] bytes)
    {
        int count;
        // Only the copy is made under the lock; the slower write to disk follows outside it, so
        // Hear is not held up on the game thread.
        lock (soundLock)
        {
            count = soundLength;
            Buffer.BlockCopy(sound, 0, bytes, 0, count * sizeof(float));
            soundLength = 0;
        }

        current.SoundFile!.Write(bytes, 0, count * sizeof(float));
    }

    private string Finish(Take current, string path)
    {
        // Once the feeder has ended, its fault can be read and the sound file is closed; the
        // encoder's exit then means the picture file is done.
        current.Feeder?.Join();
        using var encoder = current.Encoder!;
        encoder.WaitForExit();
        if (current.Fault is not null || encoder.ExitCode != 0)
        {
            throw new IOException($"ffmpeg could not encode the video (exit {encoder.ExitCode}) {current.Fault?.Message}");
        }

        var mux = new ProcessStartInfo(video.Program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in new[]
        {
            "-hide_banner", "-loglevel", "error", "-y",
            "-i", current.PicturePath,
            "-f", "f32le", "-ar", Mixer.SampleRate.ToString(CultureInfo.InvariantCulture), "-ac", "2", "-i", current.SoundPath,
            "-c:v", "copy", "-c:a", "aac", "-shortest", path,
        })
        {
            mux.ArgumentList.Add(argument);
        }

        using var joining = Process.Start(mux) ?? throw new IOException("ffmpeg did not start");
        // Read to the end before waiting, or ffmpeg could block on a full pipe while this waits
        // for it to exit.
        var errors = joining.StandardError.ReadToEnd();
        joining.WaitForExit();
        File.Delete(current.PicturePath);
        File.Delete(current.SoundPath);
        return joining.ExitCode == 0 ? path : throw new IOException("ffmpeg could not join picture and sound: " + errors.Trim());
    }

    private sealed class Take(string picturePath, string soundPath)
    {
        /// <summary>
        /// Bounded, so that TryAdd fails when the encoder falls behind, where an unbounded queue
        /// would grow.
        /// </summary>
        public BlockingCollection<(byte[] Pixels, int Repeats)> Frames { get; } = new(Buffers);

        public string PicturePath { get; } = picturePath;

        public string SoundPath { get; } = soundPath;

        public Process? Encoder { get; set; }

        public Thread? Feeder { get; set; }

        public FileStream? SoundFile { get; set; }

        public Exception? Fault { get; set; }
    }
}
