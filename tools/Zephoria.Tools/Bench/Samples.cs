/*
 * Times a piece of work and reduces timings to a median or percentile.
 */
namespace Zephoria.Tools.Bench;

internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        /// <summary>The smallest sample that this share of all do not exceed.</summary>
        public double Percentile(int percent)
        {
            double[] sorted = [.. samples.Order()];
            // Adding 99 rounds the rank up: 21 samples at 50 give rank 11, index 10. No samples
            // give index -1, which throws.
            return sorted[(((sorted.Length * percent) + 99) / 100) - 1];
        }
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
