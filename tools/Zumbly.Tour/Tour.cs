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
}

/// <summary>Visits scenes one after another in one window, each in a fresh run.</summary>
internal sealed class Tour(string folder, int seed, Dictionary<string, string?> extraSettings) : IDisposable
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

    public void Visit(PetDefinition pet, SceneEntry scene, string? steps, int monkeyFrames)
    {
        var report = new Report(pet.Name, scene.Name, 0, 0, 0, 0, []);
        var data = Directory.CreateTempSubdirectory("zumbly-tour-");
        var errors = report.Errors;
        var log = new Log((level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []));
        using (var app = new App(new() { DataFolder = data.FullName, Log = log, Settings = new ConfigurationBuilder().AddConfiguration(Launch.ReadSettings(log)).AddInMemoryCollection(extraSettings).Build(), Seed = seed, InlineWork = true, PicturesFolder = Path.Combine(data.FullName, "Pictures"), VideosFolder = Path.Combine(data.FullName, "Videos") }))
        {
            try
            {
                report = report with { LoadMs = Open(app, pet, scene) };
                var pilot = new Pilot(app);
                if (steps is null)
                {
                    scene.Enter(pilot);
                    Shoot(app, $"{pet.Name}-{scene.Name}");
                }
                else
                {
                    new Script(pilot, window, name => Shoot(app, $"{pet.Name}-{name}"), () => report = report with { LoadMs = Open(app, scene) }).Play(steps);
                }

                report = Measure(app, report);
                Monkey(app, monkeyFrames);
            }
            catch (Exception exception) when (exception is not LaunchException)
            {
                log.Error(exception);
            }
        }

        data.Delete(recursive: true);
        reports.Add(report);
        Console.WriteLine(
            $"{pet.Name + " " + scene.Name,-36} load {report.LoadMs,4:0} ms  logic {report.LogicMs,5:0.00} ms  frame {report.FrameMs,4:0.0} ms  "
            + $"{report.AllocBytesPerFrame,5} B/frame  {Environment.WorkingSet >> 20} MB ({GC.GetTotalMemory(false) >> 20} MB managed)"
            + (report.MovedOnAfter is { } timed ? $"  (timed on {timed} frames: then it moved on)" : ""));
        errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        GC.Collect();
    }

    /// <summary>Writes the sheet and the report, and returns whether every visit was clean.</summary>
    public bool Finish()
    {
        using var image = sheet.Draw();
        Save(image, "sheet");
        File.WriteAllText(Path.Combine(folder, "report.json"), JsonSerializer.Serialize(reports, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));
        return reports.All(report => report.Errors.Count == 0);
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

    private void Shoot(App app, string name)
    {
        app.MakeCurrent();
        Draw();
        for (var i = 0; i < MostPhotoFrames && window.Renderer.IsWaitingForPhotos; i++)
        {
            Draw();
        }

        using var image = window.Renderer.Capture();
        Save(image, name);
        sheet.Add(name, image);
    }

    private void Save(SKImage image, string name)
    {
        Directory.CreateDirectory(folder);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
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

    private void Monkey(App app, int frames)
    {
        var monkey = new Monkey(app, seed);
        for (var frame = 1; frame <= frames; frame++)
        {
            monkey.Act();
            app.Step();
            if (frame % MonkeyFramesPerPicture == 0)
            {
                Draw();
            }
        }
    }
}
