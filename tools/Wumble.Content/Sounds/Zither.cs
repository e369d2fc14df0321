namespace Wumble.Content;

/// <summary>A long string plucked near its bridge. High notes and high overtones fade first.</summary>
internal sealed class Zither : StruckInstrument
{
    private const int Harmonics = 18;
    private const double PluckPoint = 0.13;
    private const double Stiffness = 0.00006;

    protected override double TickVolume => 0.12;

    protected override IEnumerable<(double Ratio, double Volume, double Decay)> Overtones(Note note)
    {
        var decay = 0.85 * Math.Sqrt(220 / note.Pitch);
        var dullness = 1.9 - 0.5 * note.Strength;
        for (var n = 1; n <= Harmonics; n++)
        {
            var ratio = n * Math.Sqrt(1 + Stiffness * n * n);
            var volume = Math.Sin(Math.PI * n * PluckPoint) / Math.Pow(n, dullness);
            var ownDecay = decay / (1 + 0.16 * (n - 1));

            // A string swings in two planes, one loud and brief, one quiet, long and a shade sharp.
            yield return (ratio, volume, ownDecay * 0.4);
            yield return (ratio * 1.0007, volume * 0.55, ownDecay * 1.3);
        }
    }
}
