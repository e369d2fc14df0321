/*
 * Play mixes the notes, adds the reverberation, folds a loop onto itself, sets the level and trims
 * an effect. The order matters: the reverberation must exist before its tail can be wrapped,
 * wrapping changes the loudness that SetLevel measures, and TrimEnd compares samples with a fixed
 * floor, so it needs the final level.
 */
namespace Wumble.Content;

/// <summary>Plays a score into stereo samples (X left, Y right). The same score always gives the same sound.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    // Leaves room for the overshoot of MP3 coding, and for effects on top of the music.
    private const double HighestPeak = -3;
    private const double Inaudible = -58;
    private const double LoudnessWindow = 0.1;
    private const double FadeOutTime = 0.03;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Vector2[] Play(Score score)
    {
        var sound = MixNotes(score);
        Reverb.Apply(sound, score.ReverbAmount, score.ReverbTime);
        sound = score.LoopLength is { } length ? WrapAround(sound, Samples(length)) : sound;
        SetLevel(sound, score);
        return score.LoopLength is null ? TrimEnd(sound) : sound;
    }

    private static Vector2[] MixNotes(Score score)
    {
        // Notes are rendered in parallel, each with its own Random. AsOrdered ties the seed to the
        // note's place in the score; without it the noise could differ from run to run.
        var notes = score.Staves.SelectMany(staff => staff.Notes.Select(note => (staff, note)))
            .AsParallel()
            .AsOrdered()
            .Select((played, seed) => (
                Start: Samples(played.note.Start),
                Gain: Gain(played.staff),
                Samples: played.staff.Instrument.Play(played.note, new Random(seed))))
            .ToList();

        // Room for the note that ends last, plus the reverberation's fall. Max needs at least one
        // note, which ScoreReader.Read ensures.
        var sound = new Vector2[notes.Max(note => note.Start + note.Samples.Length) + Samples(score.ReverbTime)];
        foreach (var (start, gain, samples) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                sound[start + i] += gain * samples[i];
            }
        }

        return sound;
    }

    private static Vector2 Gain(Staff staff)
    {
        // The squares of the two gains add up to 1, so panning keeps the power: -1 gives left 1
        // and right 0, and the centre gives both about 0.707.
        var (right, left) = Math.SinCos((staff.Pan + 1) * Math.PI / 4);
        return new Vector2((float)left, (float)right) * (float)staff.Volume;
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    private static Vector2[] WrapAround(Vector2[] sound, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < sound.Length; i++)
        {
            // With a loop of 10 s and a sound of 12 s, the last 2 s are added to the first 2; a
            // longer tail goes round again.
            loop[i % length] += sound[i];
        }

        return loop;
    }

    private static void SetLevel(Vector2[] sound, Score score)
    {
        var window = Samples(LoudnessWindow);
        // The root mean square over both channels, hence twice the window. A short last chunk is
        // still divided by the full window, so it counts as quieter.
        var loudest = sound.Chunk(window).Max(chunk => Math.Sqrt(chunk.Sum(s => s.LengthSquared()) / (2 * window)));
        // A level of -20 dB is 0.1, so a loudest window of 0.25 gives a gain of 0.4.
        var gain = (float)(Shapes.FromDecibels(score.Level) / loudest);
        if (sound.Max(Peak) * gain > Shapes.FromDecibels(HighestPeak))
        {
            throw new ContentException(score.File, 1, $"The peaks pass {HighestPeak} dB: lower the level.");
        }

        foreach (ref var sample in sound.AsSpan())
        {
            sample *= gain;
        }
    }

    private static Vector2[] TrimEnd(Vector2[] sound)
    {
        var floor = Shapes.FromDecibels(Inaudible);
        // When nothing passes the floor the index is -1, and the result is empty.
        sound = sound[..(Array.FindLastIndex(sound, sample => Peak(sample) > floor) + 1)];
        var fade = Math.Min(sound.Length, Samples(FadeOutTime));
        // Runs backwards from the last sample, which becomes 0, so that the cut does not click.
        for (var i = 0; i < fade; i++)
        {
            sound[^(i + 1)] *= (float)i / fade;
        }

        return sound;
    }

    private static float Peak(Vector2 sample) => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
}
