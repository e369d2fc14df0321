namespace Wumble.Game;

/// <summary>A button of the main screen that the guide hand can point at.</summary>
public readonly struct UIGuideDataDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);

    /// <summary>The button's name.</summary>
    public readonly string Type = Cell.Text(cells, 2);
}
