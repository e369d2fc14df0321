namespace Wumble.Content;

/// <summary>Something plucked or hit: a tick of noise, then a set of overtones that each die away.</summary>
internal abstract class StruckInstrument : Instrument
{
    private const double HighestOvertone = 14000;
    private const double AttackTime = 0.0015;
    private const double TickDecay = 0.003;

    // An overtone is inaudible after this many of its decay times.
    private const double DecaysHeard = 8;

    protected abstract double TickVolume { get; }

    public override float[] Play(Note note, Random noise)
    {
        var overtones = Overtones(note).Where(overtone => overtone.Ratio * note.Pitch < HighestOvertone).ToList();
        var samples = Silence(overtones.Max(overtone => overtone.Decay) * DecaysHeard);
        var phases = new double[samples.Length];
        for (var i = 1; i < phases.Length; i++)
        {
            phases[i] = phases[i - 1] + Math.Tau * note.PitchAt(i * Step) * Step;
        }

        foreach (var (ratio, volume, decay) in overtones)
        {
            var (level, fall) = (volume * note.Strength, Math.Exp(-Step / decay));
            for (int i = 0, end = Synthesiser.Samples(decay * DecaysHeard); i < end; i++, level *= fall)
            {
                samples[i] += (float)(level * Math.Min(1, i * Step / AttackTime) * Math.Sin(ratio * phases[i]));
            }
        }

        AddTick(samples, note, noise);
        return samples;
    }

    /// <summary>Each overtone's multiple of the pitch, its volume, and the seconds in which it falls to 1/e.</summary>
    protected abstract IEnumerable<(double Ratio, double Volume, double Decay)> Overtones(Note note);

    private void AddTick(float[] samples, Note note, Random noise)
    {
        var band = new NoiseBand(noise, sharpness: 1.2);
        for (var i = 0; i < Math.Min(samples.Length, Synthesiser.Samples(TickDecay * DecaysHeard)); i++)
        {
            var level = TickVolume * note.Strength * Math.Exp(-i * Step / TickDecay);
            samples[i] += (float)(level * band.Next(1800 + note.Pitch));
        }
    }
}
