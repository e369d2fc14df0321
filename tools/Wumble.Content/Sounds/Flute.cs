/*
 * Builds a note sample by sample from a sum of harmonics and a band of noise, both under one
 * envelope.
 */
namespace Wumble.Content;

/// <summary>A bamboo flute: a soft tone that swells a little, over the sound of the breath.</summary>
internal sealed class Flute : Instrument
{
    private const double AttackTime = 0.08;
    private const double ReleaseTime = 0.16;

    private static readonly double[] Harmonics = [0.4, 0.11, 0.075, 0.018, 0.012];

    public override float[] Play(Note note, Random noise)
    {
        // A note of 1 s sounds for about 1.053 s and starts to fade at about 0.893 s, so it
        // overlaps the next one slightly.
        var duration = note.Length + ReleaseTime / 3;
        var samples = Silence(duration);
        var breath = new NoiseBand(noise, sharpness: 5);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Step;
            var pitch = note.PitchAt(time);
            // Adding up the phase keeps the wave continuous while the pitch bends or wavers.
            phase += Math.Tau * pitch * Step;
            var tone = 0.0;
            for (var n = 0; n < Harmonics.Length; n++)
            {
                tone += Harmonics[n] * Math.Sin((n + 1) * phase);
            }

            var air = breath.Next(pitch * 2) * (0.05 + 0.15 * Math.Exp(-time / AttackTime));
            // The square root puts the fullest point a quarter of the way through.
            var swell = 0.72 + 0.28 * Math.Sin(Math.PI * Math.Sqrt(time / duration));
            var envelope = Shapes.Ease(time / AttackTime) * Shapes.Ease((duration - time) / ReleaseTime) * swell;
            samples[i] = (float)((tone + air) * envelope * note.Strength);
        }

        return samples;
    }
}
