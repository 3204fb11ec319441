/*
 * Feeds frames and sound to ScreenVideo by hand, as the window would, and checks the files that
 * come out. One test drives a recorder directly through Prepare, Start and Stop and has ffprobe
 * list the streams; the other goes through the game's own recording panel several times in one
 * scene. Both need the external programs that ScreenVideo looks for.
 */
using System.Diagnostics;
using Zumbly.Desktop.Platform;

namespace Zumbly.Tests.Desktop;

public sealed class VideoTests
{
    [Fact]
    public async Task FramesAndSoundBecomeAVideoThatFfprobeAccepts()
    {
        // When a program is not found the test returns early and counts as passed, having checked
        // nothing.
        if (ScreenVideo.Find() is not { } video || ScreenVideo.FindProgram("ffprobe") is not { } probe)
        {
            return;
        }

        using var game = TestGame.Start();
        using var recorder = video.Create();
        await recorder.Prepare();
        await recorder.Start();
        var (width, height) = (game.App.Screen.Width, game.App.Screen.Height);
        // The array stays all zeros, so the sound is silence; the test asks only for an audio
        // stream, not for what it holds.
        var tone = new float[Mixer.FrameSamples * 2];
        for (var frame = 0; frame < 60; frame++)
        {
            // The shade runs from 0 to 59 * 4 = 236, so the cast to byte does not wrap and each
            // picture differs from the last.
            video.See((pixels, _, _) => Array.Fill(pixels, (byte)(frame * 4)), width, height);
            for (var step = 0; step < 2; step++)
            {
                video.Hear(tone);
            }
        }

        var path = await recorder.Stop();
        var start = new ProcessStartInfo(probe) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "-v", "error", "-show_entries", "stream=codec_type", "-of", "csv=p=0", path })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // The output is read to its end before the wait, since a child blocked on a full pipe
        // would never exit.
        var streams = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(0, process.ExitCode);
        Assert.Contains("video", streams, StringComparison.Ordinal);
        Assert.Contains("audio", streams, StringComparison.Ordinal);
    }

    [Fact]
    public void OneRecorderMakesVideoAfterVideoInTheSameScene()
    {
        if (ScreenVideo.Find() is not { } video)
        {
            return;
        }

        using var game = TestGame.WithPet(new GameSetup { Before = app => app.Provide<IScreenRecorders>(video) });
        var recording = game.Find<Zumbly.Game.GUI.UIRecording>();
        var (width, height) = (game.App.Screen.Width, game.App.Screen.Height);
        // A discard on either side of the one save shows that discarding neither stops the next
        // recording nor removes the saved file, hence the single mp4 at the end.
        foreach (var end in new[] { "DiscardRecording", "SaveRecording", "DiscardRecording" })
        {
            game.Tap("Record");
            for (var frame = 0; frame < 20; frame++)
            {
                // What the window does after each drawn frame.
                video.See((pixels, _, _) => Array.Fill(pixels, (byte)frame), width, height);
                game.Step();
                video.Hear(game.App.Audio.Output);
            }

            game.Tap("Record");
            // The encoder works in real time, however fast the game is stepped.
            Assert.True(SpinWait.SpinUntil(() => { game.Step(); return recording.StopSaveSuccess; }, TimeSpan.FromSeconds(60)), "The video was never finished.");
            Assert.True(game.Sees("RecordPanel"));
            game.Tap(end);
            Assert.True(SpinWait.SpinUntil(() => { game.Step(); return !game.Sees("RecordPanel"); }, TimeSpan.FromSeconds(60)), "The panel stayed.");
        }

        Assert.Single(Directory.GetFiles(game.App.VideosFolder, "*.mp4"));
    }
}
