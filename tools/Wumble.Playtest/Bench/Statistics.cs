/*
 * Averages the two middle values, the same one for odd counts; empty input throws.
 */
namespace Wumble.Playtest;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
