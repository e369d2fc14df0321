namespace Wumble.Content;

/// <summary>White noise through a band-pass filter whose centre may move from sample to sample.</summary>
internal sealed class NoiseBand(Random noise, double sharpness)
{
    private double m_band;
    private double m_low;

    public double Next(double centre)
    {
        // A state-variable filter with trapezoidal integrators, which is stable at any frequency.
        var gain = Math.Tan(Math.PI * Math.Min(0.45, centre / Synthesiser.SampleRate));
        var input = noise.NextDouble() * 2 - 1;
        var band = (m_band + gain * (input - m_low)) / (1 + gain * (gain + 1 / sharpness));
        m_low += 2 * gain * band;
        m_band = 2 * band - m_band;
        return band;
    }
}
