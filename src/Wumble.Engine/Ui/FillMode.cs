namespace Wumble.Engine;

public enum FillMode
{
    None,

    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
