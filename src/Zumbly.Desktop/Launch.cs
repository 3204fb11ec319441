/*
 * Builds a run of the game and drives it until it is told to quit. Play creates the log, window,
 * sound and app, has Equip add the screen capture, chat and video services, starts the scene and
 * hands over to RunFrames. There the game advances in fixed steps measured against a stopwatch,
 * while pictures are drawn as often as the loop comes round with steps due. Faults the player can
 * mend travel as LaunchException up to Guarded, which prints them.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Desktop.Devices;
using Zumbly.Desktop.Platform;

namespace Zumbly.Desktop;

/// <summary>Something that the player can put right, to be told in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>Wires the game to the desktop and runs it.</summary>
public static class Launch
{
    /// <summary>
    /// A relative name, so it is looked up in the working folder.
    /// </summary>
    private const string SettingsFile = "zumbly.json";

    /// <summary>After a longer stall the lost time is dropped, not played at speed.</summary>
    private const int MostCatchUpFrames = 15;

    /// <summary>Runs a command, turning what the player can put right into one line and a failing exit code.</summary>
    public static int Guarded(Func<int> command)
    {
        // Other exceptions pass through with their stack trace, since they are not the player's to
        // mend.
        try
        {
            return command();
        }
        catch (Exception exception) when (exception is LaunchException or DataFolderBusyException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// The name must match exactly, capitals included; the error lists the valid ones.
    /// </summary>
    public static PetDefinition FindPet(string name) =>
        PetCatalogue.All.FirstOrDefault(pet => pet.Name == name)
        ?? throw new LaunchException($"There is no pet \"{name}\". The pets are: {string.Join(", ", PetCatalogue.All.Select(pet => pet.Name))}");

    public static SceneEntry FindScene(PetDefinition pet, string name) =>
        SceneCatalogue.For(pet).FirstOrDefault(scene => scene.Name == name)
        ?? throw new LaunchException($"The {pet.Name} has no scene \"{name}\". Its scenes are: {string.Join(", ", SceneCatalogue.For(pet).Select(scene => scene.Name))}");

    /// <summary>The settings file of the working folder, then the environment. A file that cannot be read is reported and skipped.</summary>
    public static IConfiguration ReadSettings(Log log)
    {
        var settings = new ConfigurationManager();
        try
        {
            if (File.Exists(SettingsFile))
            {
                // Parsed in a builder of its own, so that a broken file throws before anything of
                // it has reached the settings.
                settings.AddConfiguration(new ConfigurationBuilder().AddJsonStream(new MemoryStream(File.ReadAllBytes(SettingsFile))).Build());
            }
        }
        catch (Exception exception) when (exception is FormatException or System.Text.Json.JsonException || DataFolder.IsFileFault(exception))
        {
            log.Warning($"{SettingsFile} could not be read and is ignored: {exception.Message}");
        }

        // Added last, so the environment wins over the file. The prefix is cut off and a double
        // underscore stands for a colon: ZUMBLY_Chat__Endpoint sets Chat:Endpoint.
        settings.AddEnvironmentVariables("ZUMBLY_");
        return settings;
    }

    /// <summary>
    /// The using declarations are disposed in reverse order: the signal handlers go first, then the
    /// app, and only then the sound and window that it uses.
    /// </summary>
    public static void Play(PetDefinition pet, SceneEntry scene, string? dataFolder, int? seed)
    {
        // Null means the default folder, but a blank name is refused.
        if (dataFolder is not null && string.IsNullOrWhiteSpace(dataFolder))
        {
            throw new LaunchException("--data needs the name of a folder.");
        }

        var log = new Log((level, line) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line));
        ZumblyGame.Preload(pet);
        using var window = new GameWindow();
        using var sound = new SoundDevices(log);
        var settings = ReadSettings(log);
        using var app = new App(new()
        {
            DataFolder = dataFolder ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zumbly", pet.Name),
            Log = log,
            Settings = settings,
            Phone = new DesktopPhone(settings, GameWindow.Copy, DesktopPhone.OpenWithSystem),
            Speaker = sound,
            Microphone = sound,
            Seed = seed,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        window.Attach(app);
        var video = Equip(app, window);
        ZumblyGame.Start(app, pet, scene.Name);
        RunFrames(app, window, video);
    }

    /// <summary>Gives a run with a window its camera and, when ffmpeg is there, its video recorder.</summary>
    public static ScreenVideo? Equip(App app, GameWindow window)
    {
        app.Provide<IScreenCapture>(new WindowCapture(window.Renderer));
        ChatServiceStarter.StartUnlessSet(app);
        var video = ScreenVideo.Find();
        if (video is not null)
        {
            app.Provide<IScreenRecorders>(video);
        }

        return video;
    }

    /// <summary>
    /// Cancelling the default action keeps the system from ending the process at once; the frame
    /// loop sees the wish to quit and Play unwinds normally.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Quit();
    });

    private static void RunFrames(App app, GameWindow window, ScreenVideo? video)
    {
        Action<byte[], int, int> readFrame = window.Renderer.ReadFrame;
        var clock = Stopwatch.StartNew();
        long played = 0;
        while (!app.WantsToQuit)
        {
            // The number of steps that should have been played by now. The extra one lets the
            // first step run at once: at 60 steps a second, 0.1 seconds gives 7.
            var due = (long)(clock.Elapsed.TotalSeconds * GameClock.FramesPerSecond) + 1;
            if (due == played)
            {
                Thread.Sleep(1);
                continue;
            }

            window.PollEvents();
            // Skips ahead when too far behind: with 40 played and 100 due, counting resumes at 85
            // and 15 steps run.
            for (played = Math.Max(played, due - MostCatchUpFrames); played < due; played++)
            {
                app.Step();
                video?.Hear(app.Audio.Output);
            }

            window.Draw();
            // Read between drawing and presenting, once for each picture, whereas Hear runs once
            // for each step.
            video?.See(readFrame, app.Screen.Width, app.Screen.Height);
            window.Present();
        }
    }

    /// <summary>Lends the run the window's renderer without making it the run's to dispose.</summary>
    private sealed class WindowCapture(Rendering.FrameRenderer renderer) : IScreenCapture
    {
        public SkiaSharp.SKImage? Photograph(Camera camera, int width, int height) => renderer.Photograph(camera, width, height);
    }
}
