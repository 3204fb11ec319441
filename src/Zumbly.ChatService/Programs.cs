using System.ComponentModel;
using System.Diagnostics;

namespace Zumbly.ChatService;

/// <summary>A helper program that is not installed, or that failed or took too long.</summary>
public sealed class ProgramFailedException(string message) : Exception(message);

/// <summary>Runs the helper programs: each started directly with its arguments, never through a shell, and stopped when it takes too long.</summary>
public static class Programs
{
    /// <summary>Runs a program to its end and gives what it printed.</summary>
    /// <param name="input">Written to its standard input, which is then closed.</param>
    public static async Task<string> Run(string program, IReadOnlyList<string> arguments, string? input, TimeSpan limit, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardInputEncoding = input is null ? null : new System.Text.UTF8Encoding(false),
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = new Process { StartInfo = start };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new ProgramFailedException($"{program} is not installed.");
        }

        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timer.CancelAfter(limit);
        try
        {
            var output = process.StandardOutput.ReadToEndAsync(timer.Token);
            var errors = process.StandardError.ReadToEndAsync(timer.Token);
            if (input is not null)
            {
                await process.StandardInput.WriteAsync(input.AsMemory(), timer.Token);
            }

            process.StandardInput.Close();
            await process.WaitForExitAsync(timer.Token);
            var printed = await output;
            return process.ExitCode == 0
                ? printed
                : throw new ProgramFailedException($"{program} failed ({process.ExitCode}): {Shorten(await errors)}");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new ProgramFailedException($"{program} took longer than {limit.TotalSeconds:0} s.");
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
        }
    }

    private static string Shorten(string text) => text.Length > 200 ? text[..200] : text.Trim();
}
