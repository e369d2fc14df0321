namespace Wumble.Game;

/// <summary>A shown text or format.</summary>
public readonly struct TextDataDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);

    /// <summary>A note for whoever edits the table.</summary>
    public readonly string desc = Cell.Text(cells, 1);

    public readonly string Content = Cell.Text(cells, 2);
}
