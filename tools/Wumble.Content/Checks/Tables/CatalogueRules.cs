/*
 * Checks the tables that other tables point into, and the small ones that hand out awards. Check
 * first requires the rows that code refers to by constant, then the pictures and texts themselves,
 * and then goes through the referring tables group by group. Each rule is a predicate on a row,
 * and whatever fails it is reported through the shared DesignTables rather than returned.
 */
namespace Wumble.Content;

/// <summary>Pictures, texts, items and awards, and the small tables that only hand awards out.</summary>
internal static class CatalogueRules
{
    /// <summary>
    /// An item is a gift exactly when it has this type, a rule that CheckItems ties to the range of
    /// gift ids.
    /// </summary>
    public const int GiftItemType = 1;

    private const int SignInDays = 7;

    public static void Check(DesignTables tables, Func<string, bool> hasPicture)
    {
        NamedIds.RequireRows(tables.ArtData, typeof(ArtIds));
        NamedIds.RequireRows(tables.TextData, typeof(TextIds));
        NamedIds.RequireRows(tables.Award, typeof(AwardIds));
        NamedIds.RequireRows(tables.ItemData, typeof(ItemIds));
        // Path and Name are joined with nothing between them, so Path has to bring its own
        // separator.
        tables.ArtData.Require(
            nameof(ArtDataDesc.Name), row => hasPicture(row.Path + row.Name), "there is no such picture");
        // This one text is formatted with a single argument, so "{1}" or a stray brace in it would
        // fail; other texts are not held to this.
        tables.TextData.Require(
            nameof(TextDataDesc.Content),
            row => row.Id != TextIds.PartnerLevel || Formats.Fits(row.Content, 1),
            "may use only {0}");
        CheckItems(tables);
        CheckAwards(tables);
        CheckSignIn(tables);
        CheckTitlesAndPuzzles(tables);
        CheckActivities(tables);
    }

    private static void CheckItems(DesignTables tables)
    {
        var items = tables.ItemData;
        items.Refer(tables.TextData, nameof(ItemDataDesc.Desc), nameof(ItemDataDesc.ObtainTips));
        items.Refer(tables.ArtData, nameof(ItemDataDesc.Icon));
        // Comparing the two conditions checks both directions: a gift id with another type fails,
        // and so does type 1 outside the gift range.
        items.Require(
            nameof(ItemDataDesc.Type),
            row => (row.Type == GiftItemType) == (row.Id is >= ItemIds.FirstGift and <= ItemIds.LastGift),
            $"items {ItemIds.FirstGift} to {ItemIds.LastGift}, and no others, are gifts (type {GiftItemType})");
        // The column has two meanings. For a gift it is a price with no upper limit, for other
        // items a quality where 0 is allowed.
        items.Require(
            nameof(ItemDataDesc.Quality),
            row => row.Type == GiftItemType ? row.Quality > 0 : row.Quality is >= 0 and <= DishRules.Qualities,
            $"must be a gift's price, or another item's quality up to {DishRules.Qualities}");
    }

    private static void CheckAwards(DesignTables tables)
    {
        tables.Award.Refer(tables.ItemData, nameof(AwardDesc.Reward));
        // Reward and RewardNum are parallel arrays, so three items need three counts.
        tables.Award.Require(
            nameof(AwardDesc.RewardNum),
            row => row.RewardNum.Length == row.Reward.Length && row.RewardNum.All(count => count > 0),
            "needs one count above 0 for each item");
    }

    private static void CheckSignIn(DesignTables tables)
    {
        var days = tables.NewPlayerSignIn;
        days.RequireKeys(Enumerable.Range(1, SignInDays), "which the sign-in screen shows");
        // Tying each ID to its row position rejects swapped and repeated days, and the upper limit
        // rejects an eighth row even if it is numbered 8.
        days.Require(
            nameof(NewPlayerSignInDesc.ID),
            (row, index) => row.ID == index + 1 && row.ID <= SignInDays,
            $"the days are 1 to {SignInDays}, in order");
        days.Refer(tables.Award, nameof(NewPlayerSignInDesc.Award), nameof(NewPlayerSignInDesc.AdAward));
    }

    private static void CheckTitlesAndPuzzles(DesignTables tables)
    {
        tables.TitleData.Refer(tables.TextData, nameof(TitleDataDesc.Tittle));
        tables.TitleData.Refer(tables.TaskData, nameof(TitleDataDesc.MissionID));
        tables.TitleData.Refer(tables.Award, nameof(TitleDataDesc.AwardID));

        var cities = tables.CityPuzzle;
        cities.Refer(tables.Award, nameof(CityPuzzleDesc.StageReward), nameof(CityPuzzleDesc.UnlockAward));
        cities.Refer(tables.ArtData, nameof(CityPuzzleDesc.BackgroundResource), nameof(CityPuzzleDesc.PuzzleResource));
        // Rewards belong to the steps between stages, so two rewards allow stages 1 to 3 and an
        // empty list allows only stage 1.
        cities.Require(
            nameof(CityPuzzleDesc.Stage),
            row => row.Stage > 0 && row.Stage <= row.StageReward.Length + 1,
            "must be at least 1, with a StageReward for every stage but the last");
    }

    private static void CheckActivities(DesignTables tables)
    {
        tables.Activity.Refer(tables.ArtData, nameof(ActivityDesc.TittleResource), nameof(ActivityDesc.Illustration));
        tables.Activity.Refer(tables.TaskData, nameof(ActivityDesc.TaskID));
        tables.Activity.Refer(tables.Award, nameof(ActivityDesc.StageAward));
    }
}
