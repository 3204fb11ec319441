/*
 * Adds ranges, list picks and points in a ball to Random, drawing from the generator it is called
 * on.
 */
namespace Zumbly.Engine;

public static class RandomRanges
{
    extension(Random random)
    {
        /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
        public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        // The list must not be empty: Next(0) gives 0, and there is no item 0 to return.
        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector3 InsideSphere()
        {
            // Points of the cube outside the unit ball are thrown away, which keeps the spread
            // even; about 52% pass, so two tries are typical.
            while (true)
            {
                var point = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                {
                    return point;
                }
            }
        }
    }
}
