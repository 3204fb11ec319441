/*
 * Reads the sample format from a WAV header and builds silent WAV files, both straight on bytes
 * and without any state. Format walks the chunks until it meets "fmt ", while Silence writes the
 * fixed 44-byte layout with 16-bit mono samples.
 */
namespace Zumbly.ChatService;

/// <summary>The little that the service needs to know of WAV files.</summary>
public static class Wav
{
    /// <summary>The channels and rate of a PCM WAV file, or null when it is not one.</summary>
    public static (int Channels, int SampleRate, int Bits)? Format(ReadOnlySpan<byte> file)
    {
        if (file.Length < 44 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            return null;
        }

        // Chunks follow the header: find "fmt ".
        for (var at = 12; at + 8 <= file.Length;)
        {
            var size = BitConverter.ToInt32(file[(at + 4)..(at + 8)]);
            if (size < 0)
            {
                return null;
            }

            // 24 is the 8 bytes of chunk header plus the 16 bytes of the body that are read below.
            if (file[at..(at + 4)].SequenceEqual("fmt "u8) && size >= 16 && at + 24 <= file.Length)
            {
                var body = file[(at + 8)..];
                // Format tag 1 is plain PCM; any other tag gives null.
                return BitConverter.ToInt16(body[..2]) == 1
                    ? (BitConverter.ToInt16(body[2..4]), BitConverter.ToInt32(body[4..8]), BitConverter.ToInt16(body[14..16]))
                    : null;
            }

            // Chunks are padded to an even length: one of size 3 at 12 puts the next at 12 + 8 + 3
            // + 1 = 24.
            at += 8 + size + (size & 1);
        }

        return null;
    }

    /// <summary>
    /// Zero samples are silence, so the new array needs just its header filled in. 22050 Hz for
    /// 0.05 s is 1102 samples, 2204 bytes of data and a file of 2248.
    /// </summary>
    public static byte[] Silence(int sampleRate, float seconds)
    {
        var data = (int)(sampleRate * seconds) * 2;
        var file = new byte[44 + data];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own first 8 bytes: 44 + data - 8.
        BitConverter.TryWriteBytes(file.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BitConverter.TryWriteBytes(file.AsSpan(16), 16);
        BitConverter.TryWriteBytes(file.AsSpan(20), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(22), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(24), sampleRate);
        BitConverter.TryWriteBytes(file.AsSpan(28), sampleRate * 2);
        BitConverter.TryWriteBytes(file.AsSpan(32), (short)2);
        BitConverter.TryWriteBytes(file.AsSpan(34), (short)16);
        "data"u8.CopyTo(file.AsSpan(36));
        BitConverter.TryWriteBytes(file.AsSpan(40), data);
        return file;
    }
}
