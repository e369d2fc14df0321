namespace Wumble.Content;

/// <summary>A small metal bar, which rings for about as long as its note.</summary>
internal sealed class Chime : StruckInstrument
{
    protected override double TickVolume => 0.06;

    protected override IEnumerable<(double Ratio, double Volume, double Decay)> Overtones(Note note)
    {
        var decay = 0.05 + note.Length * 0.3;
        return [(1, 0.5, decay), (1.002, 0.16, decay), (2.756, 0.17, decay * 0.4), (5.404, 0.06, decay * 0.15)];
    }
}
