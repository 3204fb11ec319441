using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using SkiaSharp;
using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Desktop;

namespace Zumbly.Tour;

/// <summary>
/// A tour over several processes at once, each with a window of its own: each takes the next pair as it finishes one,
/// so a slow scene holds up only its own process. A process that dies is reported on the pair it was visiting, and
/// another takes its place.
/// </summary>
internal static class Workers
{
    private const string ReportMark = "@report ";
    private const string DiedMark = "@died ";
    private const string DrawingMark = "@drawing ";

    /// <summary>In a worker: visits the pairs named on standard input, one "pet scene" a line, and reports each.</summary>
    public static int Serve(string folder, Visiting visiting)
    {
        using var server = visiting.Sample ? new SampleServer() : null;
        using var tour = new Tour(folder, visiting, server is null ? [] : Zumbly.Content.Ads.PromoSample.Settings(server.Url), makesSheet: false)
        {
            // A crash in the graphics driver leaves no last word: the frame being drawn is told beforehand.
            Drawing = frame => Console.Out.WriteLine(DrawingMark + frame),
        };

        // A fault on another thread ends the process before any visit can report it: the frame it came at is told first.
        AppDomain.CurrentDomain.UnhandledException += (_, _) =>
        {
            Console.Out.WriteLine(DiedMark + tour.MonkeyFrame);
            Console.Out.Flush();
        };
        while (Console.In.ReadLine() is { } line)
        {
            var (pet, scene) = Find(line);
            var report = tour.Visit(pet, scene);
            Console.Out.WriteLine(ReportMark + JsonSerializer.Serialize(report, Report.JsonLine));
            Console.Out.Flush();
        }

        return 0;
    }

    public static bool Run(string folder, Visiting visiting, List<(PetDefinition Pet, SceneEntry Scene)> pairs, int jobs, string[] arguments)
    {
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, pairs.Count));
        var reports = new Report?[pairs.Count];
        var printing = new Lock();
        Console.WriteLine($"Visiting {pairs.Count} pairs in {jobs} processes.");
        var threads = Enumerable.Range(0, jobs).Select(_ => new Thread(() => Drive(visiting, waiting, pairs, reports, printing, arguments))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var sheet = new ContactSheet();
        foreach (var picture in reports.SelectMany(report => report!.Pictures))
        {
            var file = Path.Combine(folder, picture + ".png");
            if (File.Exists(file))
            {
                using var image = SKImage.FromEncodedData(file);
                sheet.Add(picture, image);
            }
        }

        return Tour.Write(folder, [.. reports.Select(report => report!)], sheet);
    }

    private static (PetDefinition, SceneEntry) Find(string line)
    {
        var words = line.Split(' ', 2);
        var pet = Launch.FindPet(words[0]);
        return (pet, Launch.FindScene(pet, words[1]));
    }

    /// <summary>Feeds one worker pairs until there are none left, starting it again when it dies.</summary>
    private static void Drive(Visiting visiting, ConcurrentQueue<int> waiting, List<(PetDefinition Pet, SceneEntry Scene)> pairs, Report?[] reports, Lock printing, string[] arguments)
    {
        Process? worker = null;
        try
        {
            while (waiting.TryDequeue(out var index))
            {
                var (pet, scene) = pairs[index];
                worker ??= Start(arguments);
                worker.StandardInput.WriteLine($"{pet.Name} {scene.Name}");
                worker.StandardInput.Flush();
                var (report, diedAt, exactly) = Await(worker);
                if (report is null)
                {
                    worker.WaitForExit();
                    report = new Report(pet.Name, scene.Name, 0, 0, 0, 0, [$"The tour's process died while it visited this pair, with exit code {worker.ExitCode}; what it wrote last is above."])
                    {
                        Seed = visiting.SeedOf(pet, scene),
                        ProcessDied = true,
                        FailedAtFrame = diedAt,
                        DiedAfter = !exactly,
                        Replay = visiting.Replay(pet, scene, exactly ? diedAt : null),
                    };
                    worker.Dispose();
                    worker = null;
                }

                reports[index] = report;
                lock (printing)
                {
                    report.Print();
                }
            }
        }
        finally
        {
            if (worker is not null)
            {
                worker.StandardInput.Close();
                worker.WaitForExit();
                worker.Dispose();
            }
        }
    }

    /// <summary>
    /// The worker's report on its pair; or none when it died first, with the frame of random play that it died at if it
    /// could tell, or else the last frame that it began to draw. Whatever else it writes is passed on.
    /// </summary>
    private static (Report?, int?, bool) Await(Process worker)
    {
        int? diedAt = null;
        var told = false;
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ReportMark, StringComparison.Ordinal))
            {
                return (JsonSerializer.Deserialize<Report>(line[ReportMark.Length..], Report.JsonLine), null, true);
            }

            if (line.StartsWith(DiedMark, StringComparison.Ordinal) && int.TryParse(line[DiedMark.Length..], CultureInfo.InvariantCulture, out var frame))
            {
                (diedAt, told) = (frame > 0 ? frame : null, true);
                continue;
            }

            if (line.StartsWith(DrawingMark, StringComparison.Ordinal) && int.TryParse(line[DrawingMark.Length..], CultureInfo.InvariantCulture, out var drawn))
            {
                diedAt = told ? diedAt : drawn;
                continue;
            }

            Console.WriteLine(line);
        }

        return (null, diedAt, told);
    }

    private static Process Start(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Workers).Assembly.Location);
        }

        // The worker is told all that this tour was told, but not which pairs: it is handed them one at a time.
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] is "--pet" or "--scene" or "--jobs")
            {
                i++;
            }
            else if (!arguments[i].StartsWith("--pet=", StringComparison.Ordinal) && !arguments[i].StartsWith("--scene=", StringComparison.Ordinal) && !arguments[i].StartsWith("--jobs=", StringComparison.Ordinal))
            {
                start.ArgumentList.Add(arguments[i]);
            }
        }

        start.ArgumentList.Add("--worker");
        return Process.Start(start) ?? throw new LaunchException($"{program} could not be started for the tour.");
    }
}
