namespace Wumble.Game;

/// <summary>A sound of the catalogue. The game plays sounds by name and does not read it.</summary>
public readonly struct SoundResourceDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string Dec = Cell.Text(cells, 1);
    public readonly string Name = Cell.Text(cells, 2);
    public readonly string Path = Cell.Text(cells, 3);
}
