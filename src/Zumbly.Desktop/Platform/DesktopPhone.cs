using System.Diagnostics;
using Microsoft.Extensions.Configuration;

namespace Zumbly.Desktop.Platform;

/// <summary>
/// What a phone would do, done the desktop's way: sharing copies the text and shows the file in its folder, and a
/// store address opens as the store's web page when the settings name one. Only web pages and the game's own files
/// are ever handed to the system, and never through a shell.
/// </summary>
public sealed class DesktopPhone(IConfiguration settings, Action<string> copy, Action<string> open) : IPhoneServices
{
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    private static App app => App.Current;

    public const string StorePrefix = "market://details?id=";

    /// <summary>The store's web page for an app, with "{id}" where its identifier goes.</summary>
    public const string StoreWebSetting = "Store:WebAddress";

    /// <summary>The system's own opener, started directly with the address as its one argument.</summary>
    public static void OpenWithSystem(string target)
    {
        var (program, arguments) = OperatingSystem.IsWindows() ? ("explorer.exe", new[] { target })
            : OperatingSystem.IsMacOS() ? ("open", [target])
            : ("xdg-open", [target]);
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");

        // The opener hands the file on and ends; one that ends in failure found nothing to open it with. One that is
        // still busy after a while has most likely shown it.
        if (process.WaitForExit(OpenerPatience) && process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} could not open {target} (exit {process.ExitCode}) {process.StandardError.ReadToEnd().Trim()}");
        }
    }


    public void OpenAddress(string address)
    {
        if (address.StartsWith(StorePrefix, StringComparison.Ordinal))
        {
            var id = Uri.UnescapeDataString(address[StorePrefix.Length..]);
            if (settings[StoreWebSetting]?.Trim() is { Length: > 0 } page && page.Contains("{id}", StringComparison.Ordinal))
            {
                address = page.Replace("{id}", Uri.EscapeDataString(id), StringComparison.Ordinal);
            }
            else
            {
                Copy(address, "Capture.StoreLinkCopied");
                return;
            }
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            app.Log.Warning($"Only web pages are opened, not {address}");
            return;
        }

        if (Hand(uri.AbsoluteUri))
        {
            app.TellTerm("Capture.PageOpens");
        }
    }

    public void Share(string text, string? file)
    {
        var said = new List<string>();
        if (text.Trim() != "" && Copied(text))
        {
            said.Add(app.Texts["Capture.TextCopied"]);
        }

        if (file is not null)
        {
            if (OwnFile(file) is { } folder && Hand(folder))
            {
                said.Add(app.Texts["Capture.FileShown"]);
            }
            else if (OwnFile(file) is null)
            {
                app.Log.Warning($"Only the game's own files are shown, not {file}");
            }
        }

        if (said.Count > 0)
        {
            app.Tell(string.Join("\n", said));
        }
    }

    /// <summary>Hands one of the game's own files to the system's opener, off the game thread.</summary>
    public Task OpenFile(string path) => OwnFile(path) is null
        ? Task.FromException(new InvalidOperationException($"Only the game's own files are opened, not {path}"))
        : Task.Run(() => open(path));

    /// <summary>The folder of a file that the game itself keeps or saved, or null for anything else.</summary>
    private string? OwnFile(string file)
    {
        var full = Path.GetFullPath(file);
        var ours = new[] { app.Data.Root, app.PicturesFolder, app.VideosFolder }.Select(Path.GetFullPath);
        var folder = Path.GetDirectoryName(full);
        return File.Exists(full) && folder is not null && ours.Any(root => Path.GetRelativePath(root, full) is var relative && !relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative))
            ? folder
            : null;
    }

    private void Copy(string text, string notice)
    {
        if (Copied(text))
        {
            app.TellTerm(notice);
        }
    }

    private bool Copied(string text)
    {
        try
        {
            copy(text);
            return true;
        }
        catch (IOException exception)
        {
            app.Log.Warning(exception.Message);
            return false;
        }
    }

    private bool Hand(string target)
    {
        try
        {
            open(target);
            return true;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            app.Log.Warning($"The system could not open {target}: {exception.Message}");
            app.TellTerm("Capture.CannotOpen");
            return false;
        }
    }
}
