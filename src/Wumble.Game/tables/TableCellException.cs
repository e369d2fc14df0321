namespace Wumble.Game;

/// <summary>A cell that is missing, or does not read as its column's type.</summary>
public sealed class TableCellException(int column, string problem) : FormatException($"column {column}: {problem}")
{
    /// <summary>The column, counted from 0.</summary>
    public int Column => column;

    public string Problem => problem;
}
