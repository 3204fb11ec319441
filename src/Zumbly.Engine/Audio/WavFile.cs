/*
 * Walks the chunks of a RIFF file in memory until it has met a fmt chunk and, after it, a data
 * chunk, whose bytes Samples turns into floats. The returned clip already holds its samples, so
 * playing it without a transform needs no background work.
 */
namespace Zumbly.Engine.Audio;

/// <summary>Reads the PCM WAV files that a speech service sends.</summary>
public static class WavFile
{
    /// <summary>The sound of a PCM WAV file of 8 or 16 bits, mixed down to mono; null when the bytes are not one.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            return null;
        }

        (int Channels, int Rate, int Bits)? format = null;
        // A chunk is a four-byte name, a four-byte size and then its body. Unknown chunks are
        // stepped over, and so is a data chunk that comes before the format.
        for (var at = 12; at + 8 <= file.Length;)
        {
            var size = BitConverter.ToInt32(file[(at + 4)..(at + 8)]);
            var body = at + 8;
            if (size < 0)
            {
                return null;
            }

            if (file[at..(at + 4)].SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= file.Length)
            {
                var (kind, channels, rate, bits) = (BitConverter.ToInt16(file[body..]), BitConverter.ToInt16(file[(body + 2)..]), BitConverter.ToInt32(file[(body + 4)..]), BitConverter.ToInt16(file[(body + 14)..]));
                format = kind == 1 && channels is >= 1 and <= 8 && rate is >= 4000 and <= 192000 && bits is 8 or 16 ? (channels, rate, bits) : null;
                if (format is null)
                {
                    return null;
                }
            }
            else if (file[at..(at + 4)].SequenceEqual("data"u8) && format is { } known)
            {
                // A stream's writer may leave the length open: take what is there.
                var data = file[body..Math.Min(file.Length, body + (long)size > int.MaxValue ? file.Length : body + size)];
                return new(name, Samples(data, known.Channels, known.Bits), known.Rate);
            }

            // Chunks start on even offsets, so a body of 5 bytes is followed by one byte of
            // padding. A huge size can overflow the sum to a negative number, which the next check
            // catches.
            at = body + size + (size & 1);
            if (at < body)
            {
                return null;
            }
        }

        return null;
    }

    private static float[] Samples(ReadOnlySpan<byte> data, int channels, int bits)
    {
        var width = bits / 8;
        // Rounds down to whole frames: 1003 bytes of 16-bit stereo give 250 frames, and the last 3
        // bytes are left out.
        var frames = data.Length / (width * channels);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
            {
                var at = (i * channels + c) * width;
                // 16-bit samples are signed, 8-bit ones unsigned around 128, so 16384 and 192 both
                // become 0.5.
                sum += width == 2 ? BitConverter.ToInt16(data[at..]) / 32768f : (data[at] - 128) / 128f;
            }

            samples[i] = sum / channels;
        }

        return samples;
    }
}
