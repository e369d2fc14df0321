/*
 * Builds a small set of game tables as text, keyed by table name, for tests that check exact
 * numbers. A row is one line, a space parts its cells, and a bar parts the values inside a cell,
 * so no cell text may hold a space. Rows refer to one another by id across tables, so an id
 * changed in one place has to be followed through the rest. Other tests rely on the values: the
 * task chain runs 100001, 100002, 100003 and ends at next id 0.
 */
namespace Wumble.Tests;

/// <summary>A tiny game in numbers that are easy to reckon with: two maps of two stages and two buildings.</summary>
internal static class SmallTables
{
    /// <summary>
    /// Must equal the id in the third row of ItemData, which Award row 1 also hands out. The tables
    /// spell the number out as plain text, so changing it here alone breaks the link. Task 100003
    /// in TaskData is a different thing with the same number.
    /// </summary>
    public const int Gift = 100003;

    /// <summary>The rows of each table, one per line, with spaces between the cells.</summary>
    public static Dictionary<string, string> Create() => new()
    {
        ["GameConfig"] = """
            10001 - - 1
            10002 - - 0.5
            10003 - - 2
            10102 - - 3
            10114 - - 1
            10115 - - 1
            10116 - - 05:00:00
            10117 - - 3
            10121 - - 1.1
            10122 - - 1.25
            10123 - - 1|0
            """,
        ["WumbelLevelData"] = """
            1 10 10 3 4
            2 20 20 6 8
            3 30 30 9 12
            """,
        ["WumbleLevelCaculate"] = """
            1 4 2|2|0|0 0|1|100|0 0|1|10|0 0|1|1|0
            2 10 0|1|0|1000 0|1|0|7 0|1|0|8 0|1|0|9
            """,
        ["BambooTrainData"] = """
            1 嫩竹 0|0|5 0|0|100 0 1 1
            2 老竹 5|0|0 100|0|0 0 1 1
            """,
        ["EquipLevel"] = """
            1 0|0 0|1|0|100 1|1 0|1|0|200 1|1 0|1|0|400 0.5|0.5 0|1|3|2 7.9 1|1.5|2
            10 2|3 0|1|0|100 1|2 0|1|0|100 1|2 0|1|0|100 1|2 0|1|0|50 20 1|1|1
            """,
        ["EquipPartsWeight"] = """
            1 1 0|1|0
            2 10 0|0|1
            """,
        ["EquipPartsUnlock"] = "2 2 1 1",
        ["EquipInfoData"] = """
            23 笋汤 2 3 鲜 9
            24 重复 2 3 鲜 9
            """,
        ["BuffData"] = """
            30 体力 3 30.7 0 上限{0} 1
            31 体力 3 50 1 上限{0} 2
            60 自动 6 0 -1 自动 3
            70 倍率 7 1 0 倍率{0} 4
            71 倍率 7 2 1 倍率{0} 4
            72 倍率 7 5 -1 倍率{0} 4
            """,
        ["BuffUpdate"] = """
            1 31 1 100 一段
            2 60 0 200 二段
            """,
        ["TaskData"] = """
            100001 100002 6 3 0 - 1 1 敲{0}次 -
            100002 100003 9 3 0 - 1 1 升到{0}级 -
            100003 0 1 500 0 - 1 1 里程{0} -
            """,
        ["ItemData"] = """
            100001 金币 0 0 0 0 1 0
            100003 桂花糕 0 0 0 1 30 10
            """,
        ["Award"] = """
            1 - 0 100001|100002|100003 50|5|2 0
            2 - 0 100001 7 0
            """,
        ["LevelStage"] = """
            1 1 1 0 1 1 1|1|1 0 0|0|0 0 0|0|0 0
            2 1 2 0 1 1 1|1|1 1 1|1|1 0 0|0|0 11
            3 2 1 0 1 1 1|1|1 1 1|1|1 1 1|1|1 0
            4 2 2 0 1 1 1|1|1 0 0|0|0 0 0|0|0 0
            """,
        ["MapResource"] = """
            1 1 山谷 0 3 0 0
            2 1 渡口 0 6 0 0
            """,
        ["Character"] = Partner(1, story: 11) + "\n" + Partner(2, story: 12),
        ["CharacterSkill"] = """
            1 1 1 20 5
            2 2 3 15 5
            """,
        ["TextData"] = "5 - {0}提升{1}",
        ["FavorLevel"] = """
            1 1 1 10
            2 1 2 20
            3 1 3 0
            """,
        ["NewPlayerSignIn"] = """
            1 1 2
            2 2 1
            """,
        ["CityPuzzle"] = """
            1 甲城 10 3 1|2 100 2 0 0
            2 空城 0 1 1 100 1 0 0
            3 丙城 5 2 1 200 1 0 0
            """,
        ["TitleData"] = """
            1 0 0 2 100001 1
            2 0 0 3 100002 2
            """,
    };

    /// <summary>
    /// Both halves form one row: the space that ends the first string keeps the last cell of one
    /// apart from the first cell of the other, and the caller puts the line break between partners.
    /// Partner(1, 11) begins "1 5 - 0 0 0 5 5 2|2 1|1|11", so two partners differ just in their id
    /// and story number.
    /// </summary>
    private static string Partner(int id, int story) =>
        $"{id} 5 - 0 0 0 5 5 2|2 1|1|{story} 1 1|2|-1 1|2 1|3|-1 0 "
        + "2|1|-1 2 2|2|-1 2 2|3|-1 2 3|1|-1 2 3|2|-1 2 3|3|-1 2";
}
