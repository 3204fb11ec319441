/*
 * Works out a slope at each key when it is made, then finds the segment around a time and
 * evaluates a cubic from its two values and slopes. The times must rise and hold at least one key.
 */
namespace Zumbly.Engine.Animation;

/// <summary>One channel of a clip, as a monotone cubic curve.</summary>
internal sealed class Track(string target, Channel channel, float[] times, Vector3[] values, bool loop, bool linear)
{
    private readonly Vector3[] slopes = Slopes(times, values, loop);

    public string Target => target;

    public Channel Channel => channel;

    public Vector3 At(float time)
    {
        // Holds the end values outside the keys, without wrapping a looped time, and keeps the
        // search below from running past the last key.
        if (time <= times[0] || time >= times[^1])
        {
            return time <= times[0] ? values[0] : values[^1];
        }

        var i = 0;
        while (times[i + 1] < time)
        {
            i++;
        }

        var span = times[i + 1] - times[i];
        var t = (time - times[i]) / span;
        return linear
            ? Vector3.Lerp(values[i], values[i + 1], t)
            : Vector3.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t)) + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }

    private static Vector3[] Slopes(float[] times, Vector3[] values, bool loop)
    {
        var slopes = new Vector3[times.Length];
        var last = times.Length - 1;
        for (var i = 1; i < last; i++)
        {
            slopes[i] = Between(Chord(i - 1), Chord(i));
        }

        // A loop's first and last key share one slope, so the motion does not jerk at the seam;
        // otherwise both stay at zero and the curve eases in and out.
        if (loop && last > 0)
        {
            slopes[0] = slopes[last] = Between(Chord(last - 1), Chord(0));
        }

        return slopes;

        Vector3 Chord(int i) => (values[i + 1] - values[i]) / (times[i + 1] - times[i]);

        static Vector3 Between(Vector3 a, Vector3 b) => new(Harmonic(a.X, b.X), Harmonic(a.Y, b.Y), Harmonic(a.Z, b.Z));

        // The harmonic mean stays near the gentler slope, which prevents overshoot: 1 and 3 give
        // 1.5. Opposite signs or a flat side give 0, so a peak stays at its key and the sum is
        // never zero when dividing.
        static float Harmonic(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
    }
}
