namespace Wumble.Game;

/// <summary>A business day. Each menu has a switch (1 is on) and goals for full, speed and warm.</summary>
public readonly struct LevelStageDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary>The map.</summary>
    public readonly int Chapter = Cell.Int(cells, 1);

    /// <summary>The stage's number within its map.</summary>
    public readonly int Level = Cell.Int(cells, 2);

    /// <summary>Where the map is scrolled to while this stage is current.</summary>
    public readonly int Vector = Cell.Int(cells, 3);

    public readonly int AwardID = Cell.Int(cells, 4);
    public readonly int Switch1 = Cell.Int(cells, 5);
    public readonly float[] GoalData1 = Cell.Floats(cells, 6);
    public readonly int Switch2 = Cell.Int(cells, 7);
    public readonly float[] GoalData2 = Cell.Floats(cells, 8);
    public readonly int Switch3 = Cell.Int(cells, 9);
    public readonly float[] GoalData3 = Cell.Floats(cells, 10);

    /// <summary><c>StoryChapter</c> id of the story told after the day, or 0.</summary>
    public readonly int StoryID = Cell.Int(cells, 11);
}
