namespace Wumble.Content;

/// <summary>Leaves, paper or wind: noise around the note's pitch that rises quickly and dies away.</summary>
internal sealed class Rustle : Instrument
{
    private const double Peak = 0.3;

    public override float[] Play(Note note, Random noise)
    {
        var samples = Silence(note.Length);
        var band = new NoiseBand(noise, sharpness: 1.6);
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var envelope = Shapes.Ease(progress / Peak) * Shapes.Ease((1 - progress) / (1 - Peak));
            samples[i] = (float)(band.Next(note.PitchAt(i * Step)) * envelope * note.Strength);
        }

        return samples;
    }
}
