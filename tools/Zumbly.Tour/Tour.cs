using Zumbly.Desktop.Platform;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using SkiaSharp;
using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Desktop;
using Zumbly.Desktop.Devices;

namespace Zumbly.Tour;

internal sealed record Report(string Pet, string Scene, double LoadMs, double LogicMs, double FrameMs, long AllocBytesPerFrame, List<string> Errors)
{
    /// <summary>For a scene that went on to another by itself, the number of its own frames that were timed.</summary>
    public int? MovedOnAfter { get; init; }

    /// <summary>The seed that the run and its random play were given, from the tour's seed and the pair.</summary>
    public int Seed { get; init; }

    public long ResidentMb { get; init; }

    public long ManagedMb { get; init; }

    public int MonkeyFrames { get; init; }

    /// <summary>The frame of random play at which the first error came, if it came in random play.</summary>
    public int? FailedAtFrame { get; init; }

    /// <summary>How to see the failure again.</summary>
    public string? Replay { get; init; }

    /// <summary>The scenes that random play got to, the visited one first.</summary>
    public List<string> Reached { get; init; } = [];

    public int WidgetsPressed { get; init; }

    /// <summary>How often random play started the game again: after it quit, or after it had long left the scene.</summary>
    public int Restarts { get; init; }

    public List<string> Pictures { get; init; } = [];

    /// <summary>Whether the process that visited the pair died, so that its report is only this.</summary>
    public bool ProcessDied { get; init; }

    /// <summary>Whether the process died with no last word, some time after <see cref="FailedAtFrame"/>.</summary>
    public bool DiedAfter { get; init; }

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static readonly JsonSerializerOptions JsonLine = new(JsonSerializerDefaults.Web);

    /// <summary>One line of timings, and the failure with its replay under it.</summary>
    public void Print()
    {
        Console.WriteLine(
            $"{Pet + " " + Scene,-36} load {LoadMs,4:0} ms  logic {LogicMs,5:0.00} ms  frame {FrameMs,4:0.0} ms  "
            + $"{AllocBytesPerFrame,5} B/frame  {ResidentMb} MB ({ManagedMb} MB managed)"
            + (MovedOnAfter is { } timed ? $"  (timed on {timed} frames: then it moved on)" : ""));
        if (Errors.Count > 0)
        {
            var when = (FailedAtFrame, ProcessDied) switch
            {
                ({ } frame, _) when DiedAfter => $"at or after frame {frame} of random play",
                ({ } frame, _) => $"at frame {frame} of random play",
                (null, true) => "at a frame not known",
                _ => "before random play",
            };
            Console.Error.WriteLine($"FAILED: {Pet} {Scene}, seed {Seed}, {when}. Replay: {Replay}");
            Errors.Distinct().Take(5).ToList().ForEach(error => Console.Error.WriteLine("  " + error.ReplaceLineEndings(Environment.NewLine + "  ")));
        }
    }
}

/// <summary>What a tour is asked to do on each pair.</summary>
internal sealed record Visiting(int Seed, int MonkeyFrames, string? Steps, int ShotsEvery, bool Sample)
{
    /// <summary>The seed of one pair: the same pair on the same tour seed plays the same, in any tour.</summary>
    public int SeedOf(PetDefinition pet, SceneEntry scene)
    {
        var hash = 2166136261u ^ (uint)Seed;
        foreach (var letter in pet.Name + " " + scene.Name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)(hash & int.MaxValue);
    }

    /// <summary>The command that plays a pair again, up to a frame of random play, in the locale that this tour ran in.</summary>
    public string Replay(PetDefinition pet, SceneEntry scene, int? frame) =>
        Locale() + $"./tour --pet {pet.Name} --scene {scene.Name} --seed {Seed}"
        + (frame is { } played ? $" --monkey {played}" : MonkeyFrames > 0 ? $" --monkey {MonkeyFrames}" : "")
        + (Steps is null ? "" : $" --play \"{Steps}\"") + (Sample ? " --promotion-sample" : "");

    private static string Locale() =>
        new[] { "LC_ALL", "LANG" }.Select(name => (name, value: Environment.GetEnvironmentVariable(name))).FirstOrDefault(setting => setting.value is { Length: > 0 }) is (var name, { } value)
            ? $"{name}={value} "
            : "";
}

/// <summary>Visits scenes one after another in one window, each in a fresh run.</summary>
internal sealed class Tour(string folder, Visiting visiting, Dictionary<string, string?> extraSettings, bool makesSheet = true) : IDisposable
{
    private const int WarmFrames = 15;
    private const int MeasuredFrames = 45;
    private const int MonkeyFramesPerPicture = 60;
    private const int MostPhotoFrames = 200;

    private readonly GameWindow window = new();
    private ScreenVideo? video;
    private App? recorded;
    private Action<byte[], int, int>? readFrame;
    private readonly List<Report> reports = [];
    private readonly ContactSheet sheet = new();
    private readonly List<string> pictures = [];
    private int monkeyFrame;
    private (PetDefinition Pet, SceneEntry Scene)? visited;

    /// <summary>The frame of random play under way, 0 outside it.</summary>
    public int MonkeyFrame => monkeyFrame;

    /// <summary>Told the frame of random play before it is drawn, which is where a fault of the graphics driver would come.</summary>
    public Action<int>? Drawing { get; init; }

    /// <summary>Says, when the process is dying, which visit it was in, for a fault that no visit can catch.</summary>
    public string Dying()
    {
        if (visited is not ({ } pet, { } scene))
        {
            return "The tour died between visits.";
        }

        var frame = monkeyFrame > 0 ? monkeyFrame : (int?)null;
        var when = frame is { } played ? $"at frame {played} of random play" : "before random play";
        return $"FAILED: {pet.Name} {scene.Name}, seed {visiting.SeedOf(pet, scene)}, {when}: the process died. Replay: {visiting.Replay(pet, scene, frame)}";
    }

    public Report Visit(PetDefinition pet, SceneEntry scene)
    {
        var seed = visiting.SeedOf(pet, scene);
        var report = new Report(pet.Name, scene.Name, 0, 0, 0, 0, []) { Seed = seed };
        var data = Directory.CreateTempSubdirectory("zumbly-tour-");
        var errors = report.Errors;
        var monkey = new Monkey(seed, scene.Name);
        int? failedAt = null;
        var log = new Log((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                failedAt = errors.Count == 0 ? (monkeyFrame > 0 ? monkeyFrame : null) : failedAt;
                errors.Add(line);
            }
        });
        (monkeyFrame, video, recorded, visited) = (0, null, null, (pet, scene));
        pictures.Clear();
        var app = Start(data, log, seed);
        try
        {
            report = report with { LoadMs = Open(app, pet, scene) };
            var pilot = new Pilot(app);
            if (visiting.Steps is null)
            {
                scene.Enter(pilot);
                Shoot(app, $"{pet.Name}-{scene.Name}");
            }
            else
            {
                new Script(pilot, window, name => Shoot(app, $"{pet.Name}-{name}"), () => report = report with { LoadMs = Open(app, scene) }).Play(visiting.Steps);
            }

            report = Measure(app, report);
            Monkey(ref app, monkey, () => Start(data, log, seed), pet, scene);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            log.Error(exception);
        }
        finally
        {
            app.Dispose();
        }

        var played = monkeyFrame;
        (monkeyFrame, visited) = (0, null);
        data.Delete(recursive: true);
        GC.Collect();
        report = report with
        {
            FailedAtFrame = failedAt,
            Replay = errors.Count > 0 ? visiting.Replay(pet, scene, failedAt) : null,
            Pictures = [.. pictures],
            MonkeyFrames = played,
            Reached = monkey.Reached,
            WidgetsPressed = monkey.WidgetsPressed,
            Restarts = monkey.Restarts,
            ResidentMb = Environment.WorkingSet >> 20,
            ManagedMb = GC.GetTotalMemory(false) >> 20,
        };
        reports.Add(report);
        return report;
    }

    /// <summary>Writes the sheet and the report, and returns whether every visit was clean.</summary>
    public bool Finish() => Write(folder, reports, sheet);

    public static bool Write(string folder, List<Report> reports, ContactSheet sheet)
    {
        Directory.CreateDirectory(folder);
        using var image = sheet.Draw();
        Save(folder, image, "sheet");
        File.WriteAllText(Path.Combine(folder, "report.json"), JsonSerializer.Serialize(reports, Report.Json));
        var failed = reports.Where(report => report.Errors.Count > 0).ToList();
        if (failed.Count > 0)
        {
            // Once more at the end, one line each, so that the end of a long log says what to look at.
            Console.Error.WriteLine($"{failed.Count} of {reports.Count} visits failed:");
            failed.ForEach(report => Console.Error.WriteLine($"  {report.Pet} {report.Scene}: {report.Errors[0].Split('\n')[0].Trim()}  Replay: {report.Replay}"));
        }

        return failed.Count == 0;
    }

    public void Dispose() => window.Dispose();

    private static double Milliseconds(long since) => Math.Round(Stopwatch.GetElapsedTime(since).TotalMilliseconds, 2);

    private static T Median<T>(List<T> values) => values.Order().ElementAt(values.Count / 2);

    private static double Open(App app, SceneEntry scene)
    {
        var start = Stopwatch.GetTimestamp();
        app.Scenes.Load(scene.Name);
        app.Step();
        return Milliseconds(start);
    }

    private static void Save(string folder, SKImage image, string name)
    {
        Directory.CreateDirectory(folder);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
    }

    private App Start(DirectoryInfo data, Log log, int seed) => new(new()
    {
        DataFolder = data.FullName,
        Log = log,
        Settings = new ConfigurationBuilder().AddConfiguration(Launch.ReadSettings(log)).AddInMemoryCollection(extraSettings).Build(),
        Seed = seed,
        InlineWork = true,
        PicturesFolder = Path.Combine(data.FullName, "Pictures"),
        VideosFolder = Path.Combine(data.FullName, "Videos"),
    });

    private double Open(App app, PetDefinition pet, SceneEntry scene)
    {
        window.Attach(app);
        (video, recorded) = (Launch.Equip(app, window), app);
        window.Resize((int)Canvas.Portrait.X, (int)Canvas.Portrait.Y);
        ZumblyGame.Start(app, pet, scene.Name);
        return Open(app, scene);
    }

    private void Draw()
    {
        window.PollEvents();
        window.Draw();
        if (recorded is { } app)
        {
            // A recording started in play gets the frames, so that its cost shows in the timings.
            video?.Hear(app.Audio.Output);
            video?.See(readFrame ??= window.Renderer.ReadFrame, app.Screen.Width, app.Screen.Height);
        }

        window.Renderer.Finish();
    }

    private void Shoot(App app, string name, bool onSheet = true)
    {
        app.MakeCurrent();
        Draw();
        for (var i = 0; i < MostPhotoFrames && window.Renderer.IsWaitingForPhotos; i++)
        {
            Draw();
        }

        using var image = window.Renderer.Capture();
        Save(folder, image, name);
        if (onSheet)
        {
            pictures.Add(name);
            if (makesSheet)
            {
                sheet.Add(name, image);
            }
        }
    }

    /// <summary>
    /// Times the frames of the scene being visited. A scene that moves on by itself, such as a loading scene, is timed
    /// on the frames that it had, after its first: the next scene's frames are the next scene's.
    /// </summary>
    private Report Measure(App app, Report report)
    {
        var (visited, movedOn) = (app.Scenes.Current, false);
        var (logic, frame, allocated) = (new List<double>(), new List<double>(), new List<long>());
        for (var i = -WarmFrames; i < MeasuredFrames; i++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            app.Step();
            var stepped = Milliseconds(start);
            Draw();
            window.Present();
            if (app.Scenes.Current != visited)
            {
                movedOn = true;
                break;
            }

            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
            logic.Add(stepped);
            frame.Add(Milliseconds(start));
        }

        var warm = frame.Count > WarmFrames ? WarmFrames : Math.Min(frame.Count, 1);
        report = report with { MovedOnAfter = movedOn ? frame.Count - warm : null };
        if (frame.Count == warm)
        {
            return report;
        }

        return report with { LogicMs = Median(logic[warm..]), FrameMs = Median(frame[warm..]), AllocBytesPerFrame = Median(allocated[warm..]) };
    }

    /// <summary>Plays random input, drawing now and then, and starts the game again whenever random play wants it.</summary>
    private void Monkey(ref App app, Monkey monkey, Func<App> restart, PetDefinition pet, SceneEntry scene)
    {
        for (monkeyFrame = 1; monkeyFrame <= visiting.MonkeyFrames; monkeyFrame++)
        {
            if (monkey.WantsRestart)
            {
                app.Dispose();
                app = restart();
                Open(app, pet, scene);
            }

            monkey.PlayIn(app);
            monkey.Act();
            app.Step();
            monkey.Stepped();
            if (monkeyFrame % MonkeyFramesPerPicture == 0)
            {
                Drawing?.Invoke(monkeyFrame);
                Draw();
            }

            if (visiting.ShotsEvery > 0 && monkeyFrame % visiting.ShotsEvery == 0)
            {
                Shoot(app, $"{pet.Name}-{scene.Name}-{monkeyFrame:00000}", onSheet: false);
            }
        }

        // An error after the last frame, as the run ends, is seen again by playing them all.
        monkeyFrame = visiting.MonkeyFrames;
    }
}
