namespace Zumbly.Game.GUI;

/// <summary>Finds the folder that pictures are written to: the gallery when it can be written, else the game's own folder.</summary>
public static class ScreenShotPath
{
    /// <summary>The first usable folder, worked out once per run; empty when there is none.</summary>
    public static string persistentDataPath => App.Current.State<Found>().Path ??= Find(App.Current);

    private static string Find(App app)
    {
        List<string> candidates = [];
        foreach (var candidate in new[] { app.PicturesFolder, app.Data.Root })
        {
            if (!string.IsNullOrEmpty(candidate) && !candidates.Contains(candidate))
            {
                candidates.Add(candidate);
            }
        }

        foreach (var candidate in candidates)
        {
            if (Usable(app.Log, candidate))
            {
                return candidate;
            }
        }

        return "";
    }

    /// <summary>A folder counts when its parent exists, it exists or can be made, and a file can be written in it.</summary>
    private static bool Usable(Log log, string path)
    {
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is not { } parent || !Directory.Exists(parent))
            {
                return false;
            }

            if (!Directory.Exists(path))
            {
                log.Info("creating directory: " + path);
                Directory.CreateDirectory(path);
            }

            var probe = Path.Combine(path, Path.GetRandomFileName());
            try
            {
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
                return true;
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception))
            {
                log.Warning("persistent data path not writable: " + path);
                return false;
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception) || exception is ArgumentException or NotSupportedException)
        {
            log.Warning($"{path} cannot hold pictures: {exception.Message}");
            return false;
        }
    }

    private sealed class Found
    {
        public string? Path { get; set; }
    }
}
