/*
 * Tests TableCheck, which reports broken rules in the data tables as problems with a file, a line
 * and a message. The constructor copies the shipped Data folder, a test alters the copy through
 * SetCell or by removing lines, and Check runs over all of it. The tables are tab-separated text
 * with the column names on the first line and the key in the first cell of a row. The cases name
 * shipped rows and values, so an edit of those tables can require a change here.
 */
using Wumble.Content;

namespace Wumble.Tests;

/// <summary>Each case spoils one cell or row in a copy of the shipped tables.</summary>
public sealed class TableCheckTests : IDisposable
{
    private readonly ContentFolder m_content = new();

    public TableCheckTests()
    {
        // Rules reach across tables, so the whole folder is copied and not just the table that a
        // case spoils.
        foreach (string file in Directory.GetFiles(Path.Combine(ContentFolder.RealSources, "Data")))
        {
            m_content.Write($"Data/{Path.GetFileName(file)}", File.ReadAllText(file));
        }
    }

    public void Dispose() => m_content.Dispose();

    /// <summary>
    /// The other tests build on this one: a fault in the shipped tables would also upset those that
    /// demand exactly one problem.
    /// </summary>
    [Fact]
    public void TheShippedTablesAreSound() => Assert.Empty(Check());

    /// <summary>
    /// The value replaces the whole cell, so a list is written out in full. Some cases break a rule
    /// inside the cell, such as five in a list of integers. Others break a link between tables,
    /// such as award 10008 that names item 42, which ItemData lacks.
    /// </summary>
    [Theory]
    [InlineData("Award", 10007, "RewardNum", "5|five|5", "not an integer")]
    [InlineData("Award", 10007, "RewardNum", "5", "one count")]
    [InlineData("Award", 10008, "Reward", "100002|42", "ItemData has no row 42")]
    [InlineData("GameConfig", 10103, "Num", "2", "must be 1")]
    [InlineData("GameConfig", 10116, "Num", "05:00", "form")]
    [InlineData("GameConfig", 10123, "Num", "1|3", "second number")]
    [InlineData("BambooTrainData", 1, "Percentage", "60|30|10|0|0|0", "odds")]
    [InlineData("BambooTrainData", 2, "RewardID", "10006|10001|10002", "must be last")]
    [InlineData("BambooTrainData", 2, "RewardID", "10007|10002|10006", "coin draw")]
    [InlineData("EquipLevel", 1, "EquipLevel", "1|1", "below 1")]
    [InlineData("EquipLevel", 1, "QualityFactor", "1|2", "needs 6")]
    [InlineData("EquipPartsWeight", 1, "WumbleLevel", "2", "start at level 1")]
    [InlineData("EquipPartsWeight", 2, "WumbleLevel", "1", "above the row before")]
    [InlineData("EquipInfoData", 1012, "EquipQuality", "1", "an earlier row")]
    [InlineData("WumbleLevelCaculate", 1, "WumbleLevel", "999", "first above the limit")]
    [InlineData("BuffData", 700, "Num", "2", "start at 1")]
    [InlineData("BuffData", 102, "Num", "4", "rise by one")]
    [InlineData("BuffData", 201, "Discribe", "{1}", "only {0}")]
    [InlineData("BuffUpdate", 1, "BuffID", "103", "in order")]
    [InlineData("Character", 1, "Level2", "1|2|2", "first story")]
    [InlineData("Character", 2, "Level1", "1|1|1", "partner's own")]
    [InlineData("Character", 1, "Skill2", "111|121", "first skill")]
    [InlineData("FavorLevel", 7, "Favor", "300", "must be 0")]
    [InlineData("LinesData", 101, "NextID", "105", "one higher")]
    [InlineData("MapResource", 5, "StarNum", "27", "need them all")]
    [InlineData("MapResource", 6, "StageName", "别处", "the map after")]
    [InlineData("LevelStage", 1, "Switch3", "1", "without gaps")]
    [InlineData("LevelStage", 1, "GoalData3", "0", "needs 3")]
    [InlineData("LevelStage", 1, "StoryID", "-1", "must be 0")]
    [InlineData("LevelStage", 12, "Vector", "7", "first map's")]
    [InlineData("TaskData", 100002, "TaskType", "22", "cannot complete")]
    [InlineData("TaskData", 100050, "TaskType", "21", "cannot complete")]
    [InlineData("TaskData", 100005, "NextId", "100001", "leads back")]
    [InlineData("TaskData", 100001, "RewardID", "80003", "gift")]
    public void AWrongCellIsReportedWithItsFileRowAndColumn(
        string table, int key, string column, string value, string complaint)
    {
        // The line in the file differs from the key: the message speaks of row 10007, while the
        // problem's Line counts from the top of the file.
        int line = SetCell(table, key, column, value);

        // One wrong cell may break several rules, so further problems are allowed beside the
        // expected one.
        Assert.Contains(
            Check(),
            problem => (problem.File, problem.Line) == (FileOf(table), line)
                && problem.Message.StartsWith($"row {key}, column {column}: ")
                && problem.Message.Contains(complaint));
    }

    /// <summary>
    /// A removed row has no line to point at, so just the file and the text are compared. For rows
    /// that the code refers to by constant, the complaint must name the constant, as in
    /// TextIds.SendGift.
    /// </summary>
    [Theory]
    [InlineData("ArtData", ArtIds.GoalMet, "ArtIds.GoalMet")]
    [InlineData("TextData", TextIds.SendGift, "TextIds.SendGift")]
    [InlineData("Award", AwardIds.DailyGift, "AwardIds.DailyGift")]
    [InlineData("GameConfig", 10123, "no row 10123")]
    [InlineData("EquipInfoData", 1036, "part 3 has no dish of quality 6")]
    [InlineData("BuffData", 300, "skill type 3")]
    [InlineData("BuffData", 202, "consecutive")]
    [InlineData("MapResource", 7, "no row 7")]
    [InlineData("LevelStage", 30, "10 stages")]
    public void AMissingRowIsReported(string table, int key, string complaint)
    {
        // ReadAllLines has closed the file before WriteAllLines opens it; the lazy ReadLines would
        // still hold it. A key without a row leaves the table as it was, and the test then fails
        // for want of a problem.
        File.WriteAllLines(FileOf(table), File.ReadAllLines(FileOf(table)).Where(line => !HasKey(line, key)));

        Assert.Contains(Check(), problem => problem.File == FileOf(table) && problem.Message.Contains(complaint));
    }

    [Fact]
    public void ALevelWithoutABuffMayNotPromiseAReward()
    {
        // Both steps work on the same copy. Without its buff, level 40 still promises a reward,
        // which is one problem; once the reward is 0 as well, the tables are sound again.
        SetCell("BuffUpdate", 40, "BuffID", "-1");
        Assert.Contains("never pays", Assert.Single(Check()).Message);

        SetCell("BuffUpdate", 40, "Reward", "0");
        Assert.Empty(Check());
    }

    [Fact]
    public void AMissingPictureIsReportedAtItsRow()
    {
        // The second argument answers whether a picture exists; here all do but Icon/coin.
        var problems = TableCheck.Run(m_content.Sources, picture => picture != "Icon/coin");

        Assert.StartsWith("row 1, column Name", Assert.Single(problems).Message);
    }

    [Fact]
    public void AMissingTableIsNotBlamedOnTheRowsThatReferToIt()
    {
        // Rows elsewhere refer to TextData. If those references were reported too, the real cause
        // would be lost among them.
        File.Delete(FileOf("TextData"));

        Assert.Equal(FileOf("TextData"), Assert.Single(Check()).File);
    }

    /// <summary>
    /// The tab ends the key: without it, key 1 would also match rows 10 and 10007.
    /// </summary>
    private static bool HasKey(string line, int key) => line.StartsWith($"{key}\t");

    /// <summary>
    /// Takes all pictures as present, because the temporary folder holds tables and no images.
    /// </summary>
    private IReadOnlyList<Problem> Check() => TableCheck.Run(m_content.Sources, _ => true);

    private string FileOf(string table) => Path.Combine(m_content.Sources, "Data", table + ".bytes");

    /// <returns>The line of the row, counted from 1.</returns>
    private int SetCell(string table, int key, string column, string value)
    {
        // The first line gives the position of the column. An unknown key or column yields index
        // -1 and an exception further down, so a mistyped case cannot pass unnoticed.
        string[] lines = File.ReadAllLines(FileOf(table));
        int row = Array.FindIndex(lines, line => HasKey(line, key));
        string[] cells = lines[row].Split('\t');
        cells[Array.IndexOf(lines[0].Split('\t'), column)] = value;
        lines[row] = string.Join('\t', cells);
        File.WriteAllLines(FileOf(table), lines);
        return row + 1;
    }
}
