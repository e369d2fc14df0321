/*
 * Checks the rows of GameConfig, where every value is text in Num and its form depends on the
 * setting's id. Check asks for the presence of each known id, then for a readable form, and last
 * for the few settings whose value matters to other rules.
 */
namespace Wumble.Content;

/// <summary>The settings: each one present, and in the form its reader parses.</summary>
internal static class ConfigRules
{
    private const string Num = nameof(GameConfigDesc.Num);

    /// <summary>
    /// Settings listed here may have a fraction; one left out is held to a whole number unless
    /// IsWellFormed gives it a form of its own.
    /// </summary>
    private static readonly int[] Decimals =
    [
        ConfigIds.FullWeight, ConfigIds.SpeedWeight, ConfigIds.WarmWeight, ConfigIds.PopupCloseDelay,
        ConfigIds.DishBarScale, ConfigIds.GoalBarScale,
    ];

    public static void Check(DesignTables tables)
    {
        var config = tables.GameConfig;
        NamedIds.RequireRows(config, typeof(ConfigIds));
        config.Require(Num, IsWellFormed, "is not in the form that this setting takes");

        // Narrows a rule to one setting: rows with another id pass before the rule is evaluated,
        // so a fault lands on the right row.
        void Require(int id, Func<bool> rule, string message) =>
            config.Require(Num, row => row.Id != id || rule(), message);

        Require(
            ConfigIds.EnergyPerBreak,
            () => tables.Setting(ConfigIds.EnergyPerBreak) == 1,
            "must be 1, since a break is charged the multiplier alone");
        // Only a pair with a second number other than 0 fails. Text that gives null or another
        // count passes here, because IsWellFormed already reports it.
        Require(
            ConfigIds.PartnerUnlockPoint,
            () => Integers(config[ConfigIds.PartnerUnlockPoint].Num, Cell.ListSeparator) is not [_, not 0],
            "the second number must be 0, or partners lock again on every map");
        Require(
            ConfigIds.AdvertAward,
            () => tables.Award.Has(tables.Setting(ConfigIds.AdvertAward)),
            "must name a row of Award");
    }

    /// <summary>
    /// The two list-like settings must have exactly three and two numbers; a null list matches
    /// neither pattern and so counts as malformed.
    /// </summary>
    private static bool IsWellFormed(GameConfigDesc row) => row.Id switch
    {
        ConfigIds.SignInRefreshTime => Integers(row.Num, ':') is [_, _, _],
        ConfigIds.PartnerUnlockPoint => Integers(row.Num, Cell.ListSeparator) is [_, _],
        _ when Decimals.Contains(row.Id) => Cell.TryFloat(row.Num, out _),
        _ => Cell.TryInt(row.Num, out _),
    };

    /// <summary>The numbers of a text, or null if one of its pieces is not a number.</summary>
    private static List<int>? Integers(string text, char separator)
    {
        var values = new List<int>();
        foreach (string piece in text.Split(separator))
        {
            if (!Cell.TryInt(piece, out int value))
            {
                return null;
            }
            values.Add(value);
        }
        return values;
    }
}
