namespace Wumble.Game;

/// <summary>A partner's skill.</summary>
public readonly struct CharacterSkillDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);

    /// <summary>1 is a flat bonus, 2 a percentage.</summary>
    public readonly int SkillType = Cell.Int(cells, 1);

    /// <summary>The property: 1 full, 2 speed, 3 warm.</summary>
    public readonly int Condition1 = Cell.Int(cells, 2);

    /// <summary>The size of the bonus.</summary>
    public readonly int Condition2 = Cell.Int(cells, 3);

    /// <summary><c>TextData</c> id of a format: {0} is the property's name, {1} the value.</summary>
    public readonly int Desc = Cell.Int(cells, 4);
}
