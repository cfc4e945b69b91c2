/*
 * Reduces measured figures to their median, directly or through a selector.
 */
namespace Benchmarks;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> figures)
    {
        double[] sorted = [.. figures.Order()];
        // An even count gives the upper middle: 180 figures give index 90. An empty sequence
        // throws.
        return sorted[sorted.Length / 2];
    }

    public static double Median<T>(this IEnumerable<T> runs, Func<T, double> figure) => runs.Select(figure).Median();
}
