namespace Wumble.Game;

/// <summary>A skill-coin level and what reaching it brings.</summary>
public readonly struct BuffUpdateDesc(string[] cells)
{
    /// <summary>The skill-coin level.</summary>
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary><c>BuffData</c> id of the step it unlocks, or -1.</summary>
    public readonly int BuffID = Cell.Int(cells, 1);

    /// <summary><c>Award</c> id, or 0.</summary>
    public readonly int Reward = Cell.Int(cells, 2);

    /// <summary>The price of rising to this level.</summary>
    public readonly int Coin = Cell.Int(cells, 3);

    /// <summary>The level's label.</summary>
    public readonly string Numero = Cell.Text(cells, 4);
}
