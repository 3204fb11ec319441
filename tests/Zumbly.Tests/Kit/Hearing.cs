/*
 * Estimates pitch and audible length from raw samples, so that tests can judge what was played.
 * Pitches cuts the sound into windows, drops the short last one and the quiet ones, and keeps
 * those in which Pitch finds a repeating period.
 */
namespace Zumbly.Tests.Kit;

/// <summary>Measures sound at the mixer's rate.</summary>
public static class Hearing
{
    private const int Window = 2048;
    private const float Audible = 0.04f;

    /// <summary>The pitch of each stretch of about a twentieth of a second that has one, by autocorrelation.</summary>
    public static List<float> Pitches(IEnumerable<float> sound) =>
        [.. sound.Chunk(Window).Where(window => window.Length == Window && window.Max() > Audible).Select(Pitch).OfType<float>()];

    public static float MedianPitch(IEnumerable<float> sound) => Pitches(sound).Order().ToList() is { Count: > 0 } all ? all[all.Count / 2] : 0;

    /// <summary>
    /// Counts chunks of 441 samples as hundredths of a second, which holds at 44100 samples a
    /// second.
    /// </summary>
    public static float AudibleSeconds(IEnumerable<float> sound) => sound.Chunk(441).Count(window => window.Max() > Audible) / 100f;

    private static float? Pitch(float[] window)
    {
        const int shortest = Mixer.SampleRate / 700, longest = Mixer.SampleRate / 70;
        var likeness = new float[longest + 2];
        for (var lag = 0; lag < likeness.Length; lag++)
        {
            for (var i = 0; i < Window - likeness.Length; i++)
            {
                likeness[lag] += window[i] * window[i + lag];
            }
        }

        var best = likeness[shortest..].Max();
        // Takes the first strong peak, not the highest, because multiples of the period match
        // about as well and would read as a lower pitch. Zero means none was found.
        var period = Enumerable.Range(shortest, longest - shortest)
            .FirstOrDefault(lag => likeness[lag] > 0.85f * best && likeness[lag] >= likeness[lag - 1] && likeness[lag] >= likeness[lag + 1]);
        return period > 0 && best > 0.6f * likeness[0] ? (float)Mixer.SampleRate / period : null;
    }
}
