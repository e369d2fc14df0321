namespace Wumble.Game;

/// <summary>A partner's story.</summary>
public readonly struct StoryChapterDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Title = Cell.Int(cells, 1);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Outline = Cell.Int(cells, 2);

    /// <summary>The layout of its row in the story list: 1, 2 or 3.</summary>
    public readonly int ShowType = Cell.Int(cells, 3);

    public readonly int Award = Cell.Int(cells, 4);

    /// <summary><c>ArtData</c> id of the background.</summary>
    public readonly int SceneRes = Cell.Int(cells, 5);

    /// <summary><c>ArtData</c> id of the closing photo.</summary>
    public readonly int PhotoRes = Cell.Int(cells, 6);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int Thumbnail = Cell.Int(cells, 7);

    /// <summary><c>LinesData</c> id of the first line.</summary>
    public readonly int StartConversation = Cell.Int(cells, 8);
}
