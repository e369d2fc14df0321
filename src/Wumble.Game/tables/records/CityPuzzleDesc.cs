namespace Wumble.Game;

/// <summary>A city of the puzzle.</summary>
public readonly struct CityPuzzleDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);

    /// <summary>How many pieces the city has.</summary>
    public readonly int Number = Cell.Int(cells, 2);

    /// <summary>How many reward stages the city has.</summary>
    public readonly int Stage = Cell.Int(cells, 3);

    /// <summary>The <c>Award</c> ids of every stage but the last.</summary>
    public readonly int[] StageReward = Cell.Ints(cells, 4);

    /// <summary>The mileage at which the city is complete.</summary>
    public readonly int Mileage = Cell.Int(cells, 5);

    /// <summary><c>Award</c> id for completing the city.</summary>
    public readonly int UnlockAward = Cell.Int(cells, 6);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int BackgroundResource = Cell.Int(cells, 7);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int PuzzleResource = Cell.Int(cells, 8);
}
