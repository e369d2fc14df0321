namespace Wumble.Content;

/// <summary>A piece of music or an effect, as written in a <c>.score</c> file.</summary>
internal sealed class Score(string file)
{
    public string File { get; } = file;

    public List<Staff> Staves { get; } = [];

    /// <summary>The length in seconds after which the piece starts again; none for an effect.</summary>
    public double? LoopLength { get; set; }

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public double Level { get; set; } = -20;

    public double ReverbAmount { get; set; }

    /// <summary>Seconds in which the reverberation falls by 60 dB.</summary>
    public double ReverbTime { get; set; } = 1;
}
