/*
 * Takes one row of a config table from its cells, columns 0 to 3, leaving Num as unparsed text.
 */
namespace Wumble.Game;

/// <summary>A tunable number, kept as text.</summary>
public readonly struct GameConfigDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string Dec = Cell.Text(cells, 1);
    public readonly string Name = Cell.Text(cells, 2);
    public readonly string Num = Cell.Text(cells, 3);
}
