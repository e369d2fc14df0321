/*
 * Checks that every mascot level has a source for its values, from rows up to the limit and from
 * formula brackets above it. The limit setting joins the two tables, so changing it can bring
 * faults in either.
 */
namespace Wumble.Content;

/// <summary>The mascot's levels: a row for each up to the limit, and formulas from there on.</summary>
internal static class LevelRules
{
    public const int FormulaFactors = 4;

    public static void Check(DesignTables tables)
    {
        // An absent setting reads as 0, and a negative one would make Range throw.
        int limit = Math.Max(tables.Setting(ConfigIds.LevelLimit), 0);
        var levels = tables.WumbelLevelData;
        levels.RequireKeys(Enumerable.Range(1, limit), $"though the level limit is {limit}");
        levels.Require(nameof(WumbelLevelDataDesc.Experience), row => row.Experience > 0, "must be above 0");

        const string WumbleLevel = nameof(WumbleLevelCaculateDesc.WumbleLevel);
        var formulas = tables.WumbleLevelCaculate;
        formulas.RequireRising(WumbleLevel);
        // With a limit of 50 the first bracket may start at 51 or lower; a start at 52 would leave
        // level 51 without a formula.
        formulas.Require(
            WumbleLevel,
            (row, index) => index > 0 || row.WumbleLevel <= limit + 1,
            $"the first bracket must cover level {limit + 1}, the first above the limit");
        formulas.RequireLength(
            FormulaFactors,
            nameof(WumbleLevelCaculateDesc.ExpFactor),
            nameof(WumbleLevelCaculateDesc.PhysiqueFactor),
            nameof(WumbleLevelCaculateDesc.IntelligenceFactor),
            nameof(WumbleLevelCaculateDesc.SentimentFactor));
    }
}
