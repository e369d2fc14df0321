/*
 * Checks that the stage table runs in unbroken blocks of ten rows a map, and that the building
 * table fits the number of maps found there. Lookups by position and id lean on that order, so the
 * constants here and the layout of both tables have to change together.
 */
namespace Wumble.Content;

/// <summary>The maps, their stages and their buildings.</summary>
internal static class MapRules
{
    // The map's template has this many anchors.
    public const int Stages = 10;
    public const int Buildings = 5;

    public const int Stars = 3 * Stages;

    private const int Properties = 3;

    /// <summary>
    /// Takes the highest Chapter rather than dividing the row count, and gives at least 1, so that
    /// CheckBuildings asks for at least one row after the buildings.
    /// </summary>
    public static int CountMaps(DesignTables tables) => Math.Max(tables.LevelStage.Records.Max(row => row.Chapter), 1);

    public static void Check(DesignTables tables)
    {
        CheckBuildings(tables);
        CheckStageOrder(tables);
        CheckMenus(tables.LevelStage);
        tables.LevelStage.Refer(tables.Award, nameof(LevelStageDesc.AwardID));
    }

    private static void CheckBuildings(DesignTables tables)
    {
        var rows = tables.MapResource;
        int maps = CountMaps(tables);
        // With 3 maps this asks for rows 1 to 8: five buildings, then one row for each map.
        rows.RequireKeys(Enumerable.Range(1, Buildings + maps), "which is a building or names the next map");
        rows.Refer(tables.ArtData, nameof(MapResourceDesc.BuildingIcon), nameof(MapResourceDesc.MapBg));
        rows.Require(
            nameof(MapResourceDesc.StageID),
            row => row.ID is >= 1 and <= Buildings ? row.StageID == 1 : row.StageID != 1,
            $"must be 1 in rows 1 to {Buildings}, the buildings, and in no other");
        // Row 5, the last building, needs exactly 30 stars; other rows may ask for fewer but not
        // more, as no map could supply them.
        rows.Require(
            nameof(MapResourceDesc.StarNum),
            row => row.ID == Buildings ? row.StarNum == Stars : row.StarNum <= Stars,
            $"a map has {Stars} stars, and its last building must need them all");
        // With 3 maps, row 6 must repeat the name in row 2, and row 7 that in row 3. Row 8 is
        // exempt, as no map follows the third.
        rows.Require(
            nameof(MapResourceDesc.StageName),
            row => row.ID <= Buildings || row.ID >= Buildings + maps
                || row.StageName == rows[row.ID - Buildings + 1].StageName,
            $"row m + {Buildings} must name the map after map m");
    }

    private static void CheckStageOrder(DesignTables tables)
    {
        const string Level = nameof(LevelStageDesc.Level);
        var stages = tables.LevelStage;
        stages.Require(nameof(LevelStageDesc.ID), (row, index) => row.ID == index + 1, "the rows count up from 1");
        // Index 0 gives map 1 stage 1, index 9 map 1 stage 10, and index 10 map 2 stage 1.
        stages.Require(
            Level,
            (row, index) => (row.Chapter, row.Level) == (index / Stages + 1, index % Stages + 1),
            $"the rows run map by map, through stages 1 to {Stages}");
        // The order rule looks at existing rows only, so a last map cut short, as with 25 rows,
        // needs this separate count.
        if (stages.Count % Stages != 0)
        {
            stages.Report(Level, $"every map needs {Stages} stages");
        }
        // Uses the stage number as a row id, which works because the first map's ids 1 to 10 equal
        // its levels.
        stages.Require(
            nameof(LevelStageDesc.Vector),
            row => row.Vector == stages[row.Level].Vector,
            "must repeat the first map's, which serves every map");
    }

    private static void CheckMenus(SourceTable<LevelStageDesc> stages)
    {
        const string NoGaps = "must be 0 or 1, and menus are switched on from the first, without gaps";
        // Each switch is compared with the one just before it: 1, 1, 0 passes, while 1, 0, 1 fails
        // at the third.
        static bool Follows(int menu, int before) => menu == 0 || (menu == 1 && before == 1);

        stages.Require(nameof(LevelStageDesc.Switch1), row => row.Switch1 == 1, "the first menu must be on");
        stages.Require(nameof(LevelStageDesc.Switch2), row => Follows(row.Switch2, row.Switch1), NoGaps);
        stages.Require(nameof(LevelStageDesc.Switch3), row => Follows(row.Switch3, row.Switch2), NoGaps);
        stages.RequireLength(
            Properties,
            nameof(LevelStageDesc.GoalData1),
            nameof(LevelStageDesc.GoalData2),
            nameof(LevelStageDesc.GoalData3));
    }
}
