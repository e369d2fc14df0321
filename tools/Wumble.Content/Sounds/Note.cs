namespace Wumble.Content;

/// <summary>One note of a score. Times are in seconds, pitches in hertz.</summary>
internal sealed record Note(double Start, double Length, double Pitch, double Strength)
{
    private const double VibratoRate = 5.2;
    private const double VibratoDepth = 0.009;
    private const double VibratoOnset = 0.45;

    /// <summary>The pitch that the note bends to during its first half.</summary>
    public double EndPitch { get; init; } = Pitch;

    public bool Vibrato { get; init; }

    public double PitchAt(double time)
    {
        var bend = Shapes.Ease((time / Length - 0.1) / 0.4);
        var pitch = Pitch + (EndPitch - Pitch) * bend;
        return Vibrato
            ? pitch * (1 + VibratoDepth * Shapes.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time))
            : pitch;
    }
}
