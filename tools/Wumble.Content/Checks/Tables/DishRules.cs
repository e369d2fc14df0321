/*
 * Checks the chain from a break to a finished dish: the odds of each quality, the award drawn, the
 * dish for each part and quality, the choice of part, and the formulas for its level and values.
 * The number of parts comes from a setting and is read once, then passed to the checks that depend
 * on it. Tables with level brackets share RequireBrackets, and weight columns share AreWeights.
 */
namespace Wumble.Content;

/// <summary>What a break draws, and what a dish roll needs in order to complete.</summary>
internal static class DishRules
{
    /// <summary>
    /// Sets the length of the weight arrays and the range of dish qualities, and CatalogueRules
    /// uses it as the limit for item quality.
    /// </summary>
    public const int Qualities = 6;

    /// <summary>Shown odds may be rounded to two decimals.</summary>
    private const float OddsTolerance = 0.0051f;

    public static void Check(DesignTables tables)
    {
        int parts = tables.Setting(ConfigIds.PartCount);
        CheckQualityOdds(tables);
        CheckDraws(tables);
        CheckCatalogue(tables, parts);
        CheckParts(tables, parts);
        CheckRolls(tables.EquipLevel);
    }

    private static void CheckQualityOdds(DesignTables tables)
    {
        var bamboo = tables.BambooTrainData;
        bamboo.Refer(tables.ArtData, nameof(BambooTrainDataDesc.Icon));
        bamboo.Require(
            nameof(BambooTrainDataDesc.Weight),
            row => AreWeights(row.Weight, Qualities),
            $"needs {Qualities} weights, none negative and not all 0");
        bamboo.Require(nameof(BambooTrainDataDesc.Percentage), ShowsRealOdds, "must be the odds that Weight gives");
    }

    /// <summary>
    /// Weights 1, 1, 1, 0, 0, 0 give 33.333 for the first, so 33.33 passes and 33.3 fails. The
    /// lengths are compared first because Zip would silently drop the surplus of the longer array.
    /// Weights that add up to 0 give NaN, which fails the comparison.
    /// </summary>
    private static bool ShowsRealOdds(BambooTrainDataDesc row) =>
        row.Percentage.Length == row.Weight.Length
        && row.Weight.Zip(row.Percentage, (weight, shown) => 100f * weight / row.Weight.Sum() - shown)
            .All(error => Math.Abs(error) <= OddsTolerance);

    private static void CheckDraws(DesignTables tables)
    {
        const string RewardID = nameof(BambooTrainDataDesc.RewardID);
        // Only the first item of an award decides this, so coins further down the list do not make
        // it a coin draw.
        bool IsCoinDraw(int award) => tables.Award[award].Reward is [ItemIds.Coin, ..];

        var bamboo = tables.BambooTrainData;
        bamboo.Refer(tables.Award, RewardID);
        // IndexOf finds the first occurrence, so this also rules out a second one earlier in the
        // list. An empty list passes with -1 on both sides and is caught by the next rule.
        bamboo.Require(
            RewardID,
            row => Array.IndexOf(row.RewardID, AwardIds.FreeEnergy) == row.RewardID.Length - 1,
            $"{AwardIds.FreeEnergy} must be last, since the last draw is left out during free energy");
        // Since the free-energy award may not be the coin draw, the single coin draw stands before
        // the last place and remains available during free energy.
        bamboo.Require(
            RewardID,
            row => row.RewardID.Count(IsCoinDraw) == 1 && !IsCoinDraw(AwardIds.FreeEnergy),
            $"the coin draw, and no other award, must start with item {ItemIds.Coin}");
        // Weights 0, 0, 5 fail: once the last draw is left out, nothing could be drawn. The length
        // is tested before the slice is taken.
        bamboo.Require(
            nameof(BambooTrainDataDesc.ItemWeight),
            row => AreWeights(row.ItemWeight, row.RewardID.Length) && row.ItemWeight[..^1].Sum() > 0,
            "needs a weight for each award, none negative and one above 0 before the last");
    }

    private static void CheckCatalogue(DesignTables tables, int parts)
    {
        const string EquipQuality = nameof(EquipInfoDataDesc.EquipQuality);
        var dishes = tables.EquipInfoData;
        dishes.Refer(tables.ArtData, nameof(EquipInfoDataDesc.EquipIcon));
        dishes.Require(nameof(EquipInfoDataDesc.EquipId), row => row.EquipId != 0, "0 marks an empty slot");

        // Starts with every pair a roll can give, so 4 parts make 24 pairs. The clamp is needed
        // because Range throws on a negative count.
        var unserved = Enumerable.Range(1, Math.Max(parts, 0))
            .SelectMany(part => Enumerable.Range(1, Qualities), (part, quality) => (part, quality))
            .ToList();
        // The rule changes the list as it goes: Remove succeeds once for each pair, so a repeated
        // or impossible pair returns false. It must run exactly once for each row, and before the
        // loop below, which reports the pairs still left.
        dishes.Require(
            EquipQuality,
            row => unserved.Remove((row.EquipPart, row.EquipQuality)),
            "no roll gives this part and quality, or an earlier row has them");
        foreach (var (part, quality) in unserved)
        {
            dishes.Report(EquipQuality, $"part {part} has no dish of quality {quality}");
        }
    }

    private static void CheckParts(DesignTables tables, int parts)
    {
        tables.EquipPartsUnlock.RequireKeys(Enumerable.Range(1, Math.Max(parts, 0)), "though there is such a part");
        // Only the sum is tested, so one or two of the shares may be 0.
        tables.EquipPartsUnlock.Require(
            nameof(EquipPartsUnlockDesc.Physique),
            row => row.Physique + row.Intelligence + row.Sentiment > 0,
            "the three shares must add up to more than 0");

        var weights = tables.EquipPartsWeight;
        RequireBrackets(weights, nameof(EquipPartsWeightDesc.WumbleLevel), row => row.WumbleLevel);
        weights.Require(nameof(EquipPartsWeightDesc.PartId), row => row.PartId != 0, "a row with key 0 yields no part");
        weights.Require(
            nameof(EquipPartsWeightDesc.PartWeight),
            row => AreWeights(row.PartWeight, parts),
            $"needs {parts} weights, none negative and not all 0");
    }

    private static void CheckRolls(SourceTable<EquipLevelDesc> rolls)
    {
        RequireBrackets(rolls, nameof(EquipLevelDesc.WumbleLevel), row => row.WumbleLevel);
        // The row's level is the lowest in its bracket and so the worst case: a bracket from 10
        // allows a spread below of up to 9, and the one from 1 only 0.
        rolls.Require(
            nameof(EquipLevelDesc.EquipLevel),
            row => row.EquipLevel is [>= 0 and var below, >= 0] && row.WumbleLevel - below >= 1,
            "needs a spread below and a spread above, which never give a dish level below 1");
        rolls.RequireLength(
            LevelRules.FormulaFactors,
            nameof(EquipLevelDesc.PhysiqueFactor),
            nameof(EquipLevelDesc.IntelligenceFactor),
            nameof(EquipLevelDesc.SentimentFactor),
            nameof(EquipLevelDesc.Coin));
        rolls.RequireLength(Qualities, nameof(EquipLevelDesc.QualityFactor));

        // Equal bounds are accepted and give a fixed value; an array of any length but two fails
        // the pattern.
        void RequireRange(string column, Func<EquipLevelDesc, float[]> range) => rolls.Require(
            column, row => range(row) is [var low, var high] && low <= high, "needs a lower and an upper bound");

        RequireRange(nameof(EquipLevelDesc.PhysiqueSection), row => row.PhysiqueSection);
        RequireRange(nameof(EquipLevelDesc.IntelligenceSection), row => row.IntelligenceSection);
        RequireRange(nameof(EquipLevelDesc.SentimentSection), row => row.SentimentSection);
    }

    /// <summary>
    /// A bracket runs from its start to the next row's start. Starting at 1 leaves no level before
    /// the first, and the rising order keeps the brackets apart.
    /// </summary>
    private static void RequireBrackets<T>(SourceTable<T> table, string column, Func<T, int> start)
    {
        table.Require(column, (row, index) => index > 0 || start(row) == 1, "the first bracket must start at level 1");
        table.RequireRising(column);
    }

    /// <summary>
    /// For three weights, 0, 5, 0 passes, while 0, 0, 0 and -1, 2, 3 fail. The length goes first,
    /// so that a wrong count settles the answer.
    /// </summary>
    private static bool AreWeights(int[] weights, int count) =>
        weights.Length == count && weights.Min() >= 0 && weights.Max() > 0;
}
