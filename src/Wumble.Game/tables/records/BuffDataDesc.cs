namespace Wumble.Game;

/// <summary>One step of a skill. The steps of a skill have consecutive ids.</summary>
public readonly struct BuffDataDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);

    /// <summary>A <c>SkillManager.SkillType</c>.</summary>
    public readonly int Type = Cell.Int(cells, 2);

    /// <summary>The step's value; its meaning depends on the type.</summary>
    public readonly float Num = Cell.Float(cells, 3);

    /// <summary>0 marks the step a new game starts with.</summary>
    public readonly int Level = Cell.Int(cells, 4);

    /// <summary>A format whose {0} receives the value.</summary>
    public readonly string Discribe = Cell.Text(cells, 5);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int Icon = Cell.Int(cells, 6);
}
