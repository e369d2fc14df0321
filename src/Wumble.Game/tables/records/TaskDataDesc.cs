namespace Wumble.Game;

/// <summary>A task of the chain.</summary>
public readonly struct TaskDataDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);

    /// <summary>0 ends the chain.</summary>
    public readonly int NextId = Cell.Int(cells, 1);

    /// <summary>A <c>TaskManager.TaskType</c>.</summary>
    public readonly int TaskType = Cell.Int(cells, 2);

    /// <summary>The target to reach.</summary>
    public readonly int Condition1 = Cell.Int(cells, 3);

    /// <summary>By type: a quality, a bamboo level, a city or a map.</summary>
    public readonly int Condition2 = Cell.Int(cells, 4);

    public readonly string Condition3 = Cell.Text(cells, 5);

    /// <summary><c>Award</c> id.</summary>
    public readonly int RewardID = Cell.Int(cells, 6);

    /// <summary><c>UIGuideData</c> id of what the guide hand points at.</summary>
    public readonly int Point = Cell.Int(cells, 7);

    /// <summary>A format that the task rules fill by type.</summary>
    public readonly string TaskDec = Cell.Text(cells, 8);

    public readonly string Notice = Cell.Text(cells, 9);
}
