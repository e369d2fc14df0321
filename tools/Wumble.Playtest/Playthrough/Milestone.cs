/*
 * Lists the points of progress that the journal times, each with a test and its bounds in minutes.
 * The journal runs each test after a turn until it holds, and keeps that first minute.
 */
namespace Wumble.Playtest;

/// <summary>A moment of the game, and the minutes of play between which the tables mean it to come.</summary>
internal sealed record Milestone(
    string Key, string Title, int Earliest, int Latest, Func<PlayerDataManager, bool> Holds)
{
    /// <summary>
    /// Must stand above All: static fields are initialised in textual order, so All would otherwise
    /// hold null in its place.
    /// </summary>
    public static readonly Milestone End = new("end", "the end", 180, 480, player =>
        Stages.IsMapComplete && !Stages.HasNextMap && player.CurrentTaskData.NextTaskID == 0);

    public static readonly IReadOnlyList<Milestone> All =
    [
        new("firstDish", "first dish worn", 0, 1, player => player.Data.GetEquipDatas().Exists(dish => dish.Id != 0)),
        new("firstDay", "first business day", 0, 5, player => Standing.Of(player).Days > 0),
        new("firstPartner", "first partner", 0, 10, player => player.CPDatas.Count > 0),
        new("autoBreak", "automatic breaking", 0, 15, player => player.IsUnLockAutoBreak),
        new("firstMap", "first map complete", 25, 50, _ => Stages.IsMapComplete || Stages.ShownMapID > 1),
        End,
    ];

    private static LevelStageManager Stages => LevelStageManager.GetInstance();
}
