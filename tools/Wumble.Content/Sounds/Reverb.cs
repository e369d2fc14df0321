namespace Wumble.Content;

/// <summary>A room, made of delay lines that feed one another and lose their treble on every round.</summary>
internal static class Reverb
{
    private const float TrebleKept = 0.55f;

    // Primes, so that no two echoes coincide.
    private static readonly int[] Delays = [601, 887, 1109, 1319, 1571, 1811, 2069, 2341, 2657, 2963, 3301, 3671];

    public static void Apply(Span<Vector2> sound, double amount, double seconds)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(
            Delays, delay => (float)Shapes.FromDecibels(-60.0 * delay / Synthesiser.Samples(seconds)));
        var echoes = new float[Delays.Length];
        for (var i = 0; i < sound.Length; i++)
        {
            var wet = Vector2.Zero;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += TrebleKept * (lines[n][i % Delays[n]] * losses[n] - echoes[n]);
                wet[n % 2] += n % 4 < 2 ? echoes[n] : -echoes[n];
            }

            // Taking twice the mean from each line mixes them all and keeps the energy.
            var (shared, dry) = (2 * echoes.Average(), (sound[i].X + sound[i].Y) / 2);
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Delays[n]] = dry + echoes[n] - shared;
            }

            sound[i] += wet * (float)(amount / Math.Sqrt(lines.Length));
        }
    }
}
