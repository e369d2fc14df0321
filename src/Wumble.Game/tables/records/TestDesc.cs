namespace Wumble.Game;

/// <summary>A scratch table for trying out the format. No rule reads it.</summary>
public readonly struct TestDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);
    public readonly string Prefab = Cell.Text(cells, 2);
    public readonly string[] Data = Cell.Texts(cells, 3);
}
