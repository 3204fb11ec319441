/*
 * Measures the curve once, as running distances at evenly numbered samples, and uses that table to
 * turn a share of the length into a place on the curve. At searches the table for the distance and
 * hands Sample a fractional step between two entries.
 */
namespace Zumbly.Engine.Animation;

/// <summary>A Catmull-Rom curve through points, travelled at an even pace.</summary>
public sealed class Spline
{
    private readonly List<Vector3> points = [];
    private readonly float[] distances;
    private readonly int samplesPerSegment;

    public Spline(IEnumerable<Vector3> through, int samplesPerSegment = 8)
    {
        foreach (var point in through)
        {
            // Points within 1e-4 of the last kept one are dropped, so Points and FractionOf count
            // only the kept ones. At least one point is needed, or the table's size below is
            // negative.
            if (points.Count == 0 || Vector3.DistanceSquared(point, points[^1]) > 1e-8f)
            {
                points.Add(point);
            }
        }

        // Must be set before the loop below, because Sample divides by it.
        this.samplesPerSegment = samplesPerSegment;
        distances = new float[(points.Count - 1) * samplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    public float Length => distances[^1];

    public int Points => points.Count;

    /// <summary>The fraction of the length at which the curve passes its point of that number.</summary>
    public float FractionOf(int point) => Length <= 0 ? 1 : distances[Math.Clamp(point, 0, points.Count - 1) * samplesPerSegment] / Length;

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || points.Count == 1)
        {
            return points[^1];
        }

        var distance = MathF.Max(0, fraction) * Length;
        var index = Array.BinarySearch(distances, distance);
        // Between entries the search gives the complement of the next larger index, so one less is
        // the entry before: with distances 0, 1, 3, a distance of 2 gives index 1 and step 1.5.
        // The cap keeps index + 1 inside the table.
        index = Math.Min(index >= 0 ? index : ~index - 1, distances.Length - 2);
        return Sample(index + Maths.InverseLerp(distances[index], distances[index + 1], distance));
    }

    private Vector3 Sample(float step)
    {
        // The cap lets the final step land at t = 1 of the last segment.
        var segment = Math.Min((int)(step / samplesPerSegment), points.Count - 2);
        var t = step / samplesPerSegment - segment;
        var (b, c) = (points[segment], points[segment + 1]);
        // At either end the missing neighbour is mirrored through the end point, so two points
        // alone give a straight line.
        var a = segment > 0 ? points[segment - 1] : 2 * b - c;
        var d = segment + 2 < points.Count ? points[segment + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
