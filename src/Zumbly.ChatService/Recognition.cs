namespace Zumbly.ChatService;

/// <summary>Speech to text with pocketsphinx, which knows English only and wants 16 kHz mono.</summary>
public static class Recognition
{
    public const int SampleRate = 16000;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(25);

    /// <summary>What was said in a 16 kHz mono WAV file.</summary>
    public static async Task<string> Hear(byte[] wav, CancellationToken cancel)
    {
        var file = Path.Combine(Path.GetTempPath(), "zumbly-hear-" + Guid.NewGuid().ToString("N") + ".wav");
        try
        {
            await File.WriteAllBytesAsync(file, wav, cancel);
            var printed = await Programs.Run("pocketsphinx_continuous", ["-infile", file, "-logfn", "/dev/null"], null, Limit, cancel);
            var lines = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            return string.Join(' ', lines.Where(line => !line.StartsWith("INFO", StringComparison.Ordinal)));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
