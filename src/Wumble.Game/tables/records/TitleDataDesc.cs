namespace Wumble.Game;

/// <summary>A step of the title ranks.</summary>
public readonly struct TitleDataDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly int Tittle = Cell.Int(cells, 1);
    public readonly int Level = Cell.Int(cells, 2);

    /// <summary>The mascot level it takes to leave this step.</summary>
    public readonly int DataMax = Cell.Int(cells, 3);

    /// <summary><c>TaskData</c> ids of the tasks it takes to leave this step.</summary>
    public readonly int[] MissionID = Cell.Ints(cells, 4);

    public readonly int AwardID = Cell.Int(cells, 5);
}
