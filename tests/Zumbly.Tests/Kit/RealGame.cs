/*
 * Runs the desktop build against a private X display and a temporary folder, so a test can drive
 * it from outside as a user would. The constructor waits for the display's number, which Start
 * then hands to the game and to tools through Environment. Output from both gathers in one queue,
 * which WaitUntil quotes when a wait times out.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zumbly.Tests.Kit;

/// <summary>The shipped program as a process of its own, on a virtual screen of its own.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// With -displayfd 1 the server picks a free display and writes its number to standard output,
    /// so runs side by side don't collide.
    /// </summary>
    private readonly Process screen = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 480x800x24 -nolisten tcp")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private readonly List<Process> runs = [];
    private readonly ConcurrentQueue<string> lines = [];

    public RealGame() => Environment = new() { ["DISPLAY"] = ":" + screen.StandardOutput.ReadLine(), ["WAYLAND_DISPLAY"] = null, ["ZUMBLY_Ads__Enabled"] = "false" };

    public string Folder { get; } = Directory.CreateTempSubdirectory("zumbly-real-").FullName;

    public string Prefs => Path.Combine(Folder, "prefs.json");

    public Dictionary<string, string?> Environment { get; }

    /// <summary>Everything that its runs have printed.</summary>
    public string Output => string.Join('\n', lines);

    public Process Launch(params string[] arguments)
    {
        // A caller that passes its own --data replaces the folder; otherwise Folder is put in
        // front of the arguments.
        var run = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zumbly.Desktop.dll"), .. arguments.Contains("--data") ? arguments : ["--data", Folder, .. arguments]]);
        runs.Add(run);
        return run;
    }

    /// <summary>Runs a tool on the same screen, to its end.</summary>
    public int Run(string tool, params string[] arguments)
    {
        using var process = Start(tool, arguments);
        return ExitCodeOf(process);
    }

    public int ExitCodeOf(Process process)
    {
        WaitUntil(() => process.HasExited);
        // Returns only after the redirected output has been read to its end, so Output is complete
        // by then.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Clicks a point counted from the window's bottom left.</summary>
    public void Click(Vector2 point) => Run("xdotool", "mousemove", $"{(int)point.X}", $"{800 - (int)point.Y}", "click", "1");

    /// <summary>
    /// The message is built after the wait, so it includes what was printed meanwhile.
    /// </summary>
    public void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "The game never got there. It printed:\n" + Output);

    public void Dispose()
    {
        // The screen goes last, and the folder only once the processes that may write to it have
        // ended.
        foreach (var process in runs.Append(screen))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        var process = Process.Start(start)!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private void Note(object sender, DataReceivedEventArgs line)
    {
        // Data is null at the end of a stream. These calls come from background threads, hence the
        // concurrent queue.
        if (line.Data is { Length: > 0 } text)
        {
            lines.Enqueue(text);
        }
    }
}
