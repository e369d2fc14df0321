namespace Wumble.Game;

/// <summary>A picture. Its address is <see cref="Path"/> directly followed by <see cref="Name"/>.</summary>
public readonly struct ArtDataDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string Dec = Cell.Text(cells, 1);
    public readonly string Name = Cell.Text(cells, 2);
    public readonly string Path = Cell.Text(cells, 3);
}
