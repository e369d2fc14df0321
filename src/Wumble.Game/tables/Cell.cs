/*
 * Turns the text of table cells into typed values. The column readers fetch the cell through Text,
 * parse it and throw a TableCellException carrying the column when that fails, so a record's
 * constructor stops at its first bad column. The Try pair reports failure as false instead, which
 * GameConfig turns into null.
 */
using System.Globalization;

namespace Wumble.Game;

/// <summary>Reads one cell of a row as its column's type, always in the invariant culture.</summary>
public static class Cell
{
    public const char ListSeparator = '|';

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Commas are accepted as group separators without a check of group size, so "1,5" reads as 15.
    /// "1e40" parses as infinity, which IsFinite then refuses.
    /// </summary>
    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value);

    public static string Text(string[] cells, int column) =>
        column < cells.Length ? cells[column] : throw new TableCellException(column, "the cell is missing");

    public static int Int(string[] cells, int column) => ToInt(Text(cells, column), column);

    public static float Float(string[] cells, int column) => ToFloat(Text(cells, column), column);

    /// <summary>
    /// "3|5" gives two pieces. An empty cell gives one empty piece, so Ints and Floats throw on it.
    /// </summary>
    public static string[] Texts(string[] cells, int column) => Text(cells, column).Split(ListSeparator);

    public static int[] Ints(string[] cells, int column) =>
        Array.ConvertAll(Texts(cells, column), piece => ToInt(piece, column));

    public static float[] Floats(string[] cells, int column) =>
        Array.ConvertAll(Texts(cells, column), piece => ToFloat(piece, column));

    private static int ToInt(string text, int column) =>
        TryInt(text, out int value) ? value : throw new TableCellException(column, $"\"{text}\" is not an integer");

    private static float ToFloat(string text, int column) =>
        TryFloat(text, out float value) ? value : throw new TableCellException(column, $"\"{text}\" is not a number");
}
