/*
 * Extends Random with chance, uniform, weighted and area draws, all taken from the instance passed
 * in.
 */
namespace Wumble.Playtest;

internal static class Dice
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>An index, in proportion to its weight.</summary>
    public static int PickIndex(this Random random, List<double> weights)
    {
        double left = random.NextDouble() * weights.Sum();
        // Weights 2, 3 and 5 with a draw of 4 leave 2, then -1, so index 1; no match gives -1,
        // which Max turns into 0.
        return Math.Max(weights.FindIndex(weight => (left -= weight) < 0), 0);
    }

    public static Vector2 PointIn(this Random random, Rect area) =>
        area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
}
