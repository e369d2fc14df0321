/*
 * Builds one activity record from a row's cells by fixed position, so moving a column in the table
 * means changing the indexes here. Columns 0 to 12 must all be present.
 */
namespace Wumble.Game;

/// <summary>A timed activity. No rule reads this table yet.</summary>
public readonly struct ActivityDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);
    public readonly int TittleResource = Cell.Int(cells, 2);
    public readonly int Switch = Cell.Int(cells, 3);
    public readonly int Order = Cell.Int(cells, 4);
    /// <summary>
    /// Times stay unparsed text; an empty cell gives an array holding one empty string.
    /// </summary>
    public readonly string[] StartTime = Cell.Texts(cells, 5);
    public readonly string[] EndTime = Cell.Texts(cells, 6);
    public readonly string RefreshTime = Cell.Text(cells, 7);
    public readonly int[] TaskID = Cell.Ints(cells, 8);
    public readonly int[] TaskActivation = Cell.Ints(cells, 9);
    public readonly int[] StageActivation = Cell.Ints(cells, 10);
    public readonly int[] StageAward = Cell.Ints(cells, 11);
    public readonly int Illustration = Cell.Int(cells, 12);
}
