namespace Wumble.Game;

/// <summary>A line of dialogue. The lines of a story have consecutive ids.</summary>
public readonly struct LinesDataDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary>-1 on the last line; any other value goes on with the next id.</summary>
    public readonly int NextID = Cell.Int(cells, 1);

    /// <summary><c>TextData</c> id of the speaker's name, or 0 for narration.</summary>
    public readonly int CharacterID = Cell.Int(cells, 2);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int CharacterImage = Cell.Int(cells, 3);

    /// <summary>0 left, 1 middle, 2 right.</summary>
    public readonly int Position = Cell.Int(cells, 4);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int LineID = Cell.Int(cells, 5);
}
