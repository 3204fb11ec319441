namespace Zumbly.Game.Chat;

/// <summary>Writes a recording as a 16-bit PCM WAV file.</summary>
public static class SaveWav
{
    private const int HeaderBytes = 44;

    /// <summary>Writes the first <paramref name="sampleLength"/> values of the clip to a file of the data folder.</summary>
    /// <param name="filename">Appended to the data folder's path as it stands, so it begins with a separator.</param>
    public static bool Save(DataFolder folder, string filename, AudioClip clip, int sampleLength)
    {
        if (!filename.EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
        {
            filename += ".wav";
        }

        var path = folder.Root + filename;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DataFolder.WriteWhole(path, Encode(clip, sampleLength));
        return true;
    }

    /// <summary>The bytes of the file: the header, then each value clamped to -1..1 and cut towards zero.</summary>
    public static byte[] Encode(AudioClip clip, int sampleLength)
    {
        var count = Math.Clamp(sampleLength, 0, clip.SampleCount);
        var file = new byte[HeaderBytes + count * 2];
        var samples = clip.Samples;
        for (var i = 0; i < count; i++)
        {
            BitConverter.TryWriteBytes(file.AsSpan(HeaderBytes + i * 2), (short)(Math.Clamp(samples[i], -1f, 1f) * 32767));
        }

        const int channels = 1;
        "RIFF"u8.CopyTo(file);
        BitConverter.TryWriteBytes(file.AsSpan(4), file.Length - 8);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BitConverter.TryWriteBytes(file.AsSpan(16), 16);
        BitConverter.TryWriteBytes(file.AsSpan(20), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(22), (short)channels);
        BitConverter.TryWriteBytes(file.AsSpan(24), clip.SampleRate);
        BitConverter.TryWriteBytes(file.AsSpan(28), clip.SampleRate * channels * 2);
        BitConverter.TryWriteBytes(file.AsSpan(32), (short)(channels * 2));
        BitConverter.TryWriteBytes(file.AsSpan(34), (short)16);
        "data"u8.CopyTo(file.AsSpan(36));
        BitConverter.TryWriteBytes(file.AsSpan(40), count * 2);
        return file;
    }
}
