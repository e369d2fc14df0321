namespace Wumble.Game;

/// <summary>The level formula as the tables hold it: four factors in one cell, one row per bracket of levels.</summary>
internal static class LevelFormula
{
    public static int At(int level, float[] factors) =>
        ExtendTool.CalculateNum(level, factors[0], factors[1], factors[2], factors[3]);

    /// <summary>The rows of the bracket that holds <paramref name="level"/>; none below the first bracket.</summary>
    public static IEnumerable<T> RowsOfBracket<T>(IReadOnlyList<T> rows, List<int> firstLevels, int level)
    {
        if (firstLevels is [] || level < firstLevels[0])
        {
            return [];
        }

        int bracket = ExtendTool.GetLevelAmong(firstLevels, level);
        return rows.Where((_, index) => firstLevels[index] == bracket);
    }
}
