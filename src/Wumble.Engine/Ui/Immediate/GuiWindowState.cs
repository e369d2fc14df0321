namespace Wumble.Engine;

/// <summary>
/// What a window's last pass measured. A control that stretches must know the size of those that follow it, so it
/// goes by the pass before.
/// </summary>
internal sealed class GuiWindowState
{
    public float ListHeight { get; set; }

    public float HeightBelowList { get; set; }

    /// <summary>How much each stretching control of the row is wider than it needs to be.</summary>
    public float RowShare { get; set; }
}
