namespace Wumble.Game;

/// <summary>A bamboo level: what a break can draw, and the quality odds of a dish.</summary>
public readonly struct BambooTrainDataDesc(string[] cells)
{
    /// <summary>The bamboo level.</summary>
    public readonly int Type = Cell.Int(cells, 0);

    public readonly string Name = Cell.Text(cells, 1);

    /// <summary>One weight per dish quality.</summary>
    public readonly int[] Weight = Cell.Ints(cells, 2);

    /// <summary>The odds shown to the player; the roll does not read them.</summary>
    public readonly float[] Percentage = Cell.Floats(cells, 3);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int Icon = Cell.Int(cells, 4);

    /// <summary>The <c>Award</c> ids that a break can draw.</summary>
    public readonly int[] RewardID = Cell.Ints(cells, 5);

    /// <summary>The weight of each award of <see cref="RewardID"/>.</summary>
    public readonly int[] ItemWeight = Cell.Ints(cells, 6);
}
