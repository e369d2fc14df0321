namespace Wumble.Content;

/// <summary>A hollow piece of wood or bamboo; the lower its pitch, the longer it rings.</summary>
internal sealed class WoodBlock : StruckInstrument
{
    protected override double TickVolume => 0.5;

    protected override IEnumerable<(double Ratio, double Volume, double Decay)> Overtones(Note note)
    {
        var decay = 0.03 * Math.Sqrt(600 / note.Pitch);
        return [(1, 0.8, decay), (1.58, 0.2, decay * 0.55), (2.57, 0.28, decay * 0.45), (4.1, 0.12, decay * 0.25)];
    }
}
