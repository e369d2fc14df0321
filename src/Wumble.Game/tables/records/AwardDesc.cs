namespace Wumble.Game;

/// <summary>A bundle of items.</summary>
public readonly struct AwardDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string RewardDec = Cell.Text(cells, 1);
    public readonly int RewardType = Cell.Int(cells, 2);

    /// <summary><c>ItemData</c> ids, in the order they are shown.</summary>
    public readonly int[] Reward = Cell.Ints(cells, 3);

    /// <summary>The count of each item of <see cref="Reward"/>.</summary>
    public readonly int[] RewardNum = Cell.Ints(cells, 4);

    public readonly int[] SkillType = Cell.Ints(cells, 5);
}
