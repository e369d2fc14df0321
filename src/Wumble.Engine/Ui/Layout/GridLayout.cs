namespace Wumble.Engine;

/// <summary>Gives its children one size and sets them in rows, left to right and top to bottom.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 gives as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CenterLastRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<Transform> items)
    {
        int columns = ColumnsFor(items.Count);
        int rows = (items.Count + columns - 1) / columns;
        return items.Count == 0 ? Vector2.Zero : (new Vector2(columns, rows) * Pitch) - Spacing;
    }

    private protected override void Arrange(List<Transform> items, Rect block)
    {
        int columns = ColumnsFor(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int vacant = CenterLastRow ? Math.Max(0, ((row + 1) * columns) - items.Count) : 0;
            items[i].Size = CellSize;
            Place(items[i], new Vector2(block.X, block.Max.Y) + (new Vector2(column + (vacant / 2f), -row) * Pitch));
        }
    }

    private int ColumnsFor(int count)
    {
        int most = Columns > 0 ? Columns : (int)((Room.Width + Spacing.X + 0.5f) / Pitch.X);
        return Math.Max(1, Math.Min(most, count));
    }
}
