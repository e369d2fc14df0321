/*
 * Reads a score in one pass, with a private reader that carries the state from line to line.
 * ReadLine tells settings from notes, and ReadWord adds notes to the staff opened last. Beats are
 * turned into seconds as they are read, so a tempo affects only the lines after it. Faults carry
 * the current line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wumble.Content;

/// <summary>Reads the score notation that docs/content.md describes.</summary>
internal sealed partial class ScoreReader
{
    private const int BeatsPerBar = 4;
    /// <summary>
    /// The index of a letter is its distance from C in semitones, with spaces for the sharps: D is
    /// 2, F is 5 and A is 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    // The notes of a chord are plucked one after the other, as a hand would.
    private const double ChordSpread = 0.028;

    private readonly Score m_score;
    private int m_line;
    private double m_secondsPerBeat = 1;
    /// <summary>
    /// Beats since the start of the current staff.
    /// </summary>
    private double m_beat;
    /// <summary>
    /// The last length and strength given, which later words use when they name none.
    /// </summary>
    private double m_noteBeats;
    private double m_strength;

    private ScoreReader(string file)
    {
        m_score = new Score(file);
    }

    public static Score Read(string file)
    {
        var reader = new ScoreReader(file);
        foreach (var line in File.ReadLines(file))
        {
            reader.m_line++;
            // Only a # standing alone starts a comment, so F#4 is still a note. A blank line gives
            // no words and does nothing.
            reader.ReadLine([.. line.Split(' ', '\t').TakeWhile(word => word != "#").Where(word => word != "")]);
        }

        return reader.m_score.Staves.Any(staff => staff.Notes.Count > 0)
            ? reader.m_score
            : throw reader.Fault("The score has no notes.");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                m_secondsPerBeat = 60 / Positive(beatsPerMinute);
                break;
            case ["loop", var bars]:
                // At tempo 120 a beat lasts 0.5 s, so 8 bars loop after 8 * 4 * 0.5 = 16 s.
                m_score.LoopLength = Positive(bars) * BeatsPerBar * m_secondsPerBeat;
                break;
            case ["level", var decibels]:
                m_score.Level = Number(decibels);
                break;
            case ["reverb", var amount, var seconds]:
                (m_score.ReverbAmount, m_score.ReverbTime) = (Number(amount), Positive(seconds));
                break;
            // Each staff starts again at beat 0, so staves sound together, and its notes default
            // to one beat at strength 1.
            case ["staff", var name, var volume, var pan]:
                var instrument = Instrument.Named(name) ?? throw Fault($"There is no instrument \"{name}\".");
                m_score.Staves.Add(new Staff(instrument, Positive(volume), Math.Clamp(Number(pan), -1, 1)));
                (m_beat, m_noteBeats, m_strength) = (0, 1, 1);
                break;
            // A setting with the wrong number of words also lands here, and is refused as a word
            // that is not a note.
            default:
                Array.ForEach(words, ReadWord);
                break;
        }
    }

    private void ReadWord(string word)
    {
        if (word == "|")
        {
            // The remainder is the distance to the nearest bar line, on either side. Three notes
            // of 1.333 beats reach 3.999 and pass; beat 6 is 2 away and fails.
            if (Math.Abs(Math.IEEERemainder(m_beat, BeatsPerBar)) > 0.01)
            {
                throw Fault($"A bar has {BeatsPerBar} beats, and this bar line falls inside one.");
            }

            return;
        }

        var match = NoteWord().Match(word);
        if (!match.Success || m_score.Staves.Count == 0)
        {
            throw Fault($"\"{word}\" is neither a setting nor a note on a staff.");
        }

        // A rest can set the length too: after "-:2" the next notes last two beats until another
        // length is given.
        m_noteBeats = match.Groups["beats"] is { Success: true } beats ? Positive(beats.Value) : m_noteBeats;
        m_strength = match.Groups["strength"] is { Success: true } strength ? Positive(strength.Value) : m_strength;
        var start = m_beat * m_secondsPerBeat;
        // For C4+E4+G4 the notes start 0, 0.028 and 0.056 s after the beat, yet the beat moves on
        // only once. A rest has no pitches, so it only moves the beat.
        foreach (Capture pitch in match.Groups["pitch"].Captures)
        {
            m_score.Staves[^1].Notes.Add(new Note(start, m_noteBeats * m_secondsPerBeat, Hertz(pitch), m_strength)
            {
                EndPitch = Hertz(match.Groups["bend"] is { Success: true } bend ? bend : pitch),
                Vibrato = match.Groups["vibrato"].Success,
            });
            start += ChordSpread;
        }

        m_beat += m_noteBeats;
    }

    private static double Hertz(Capture pitch)
    {
        var name = pitch.Value;
        // Counts semitones from C4: C#4 is 1 and A5 is 21, which is 12 above A4 and so gives 880
        // Hz. NoteWord guarantees that the last character is a single octave digit.
        var semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '4');
        return 440 * Math.Pow(2, (semitone - Semitones.IndexOf('A')) / 12.0);
    }

    private double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{word}\" is not a number.");

    private double Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw Fault($"\"{word}\" must be above zero.");

    private ContentException Fault(string message) => new(m_score.File, m_line, message);

    /// <summary>
    /// Spaces in the pattern are ignored, and an unescaped # would start a comment in it. Both uses
    /// of the name pitch collect into one group, which gives ReadWord the whole chord.
    /// </summary>
    [GeneratedRegex("""
        ^(- | (?<pitch>[A-G]\#?\d) (\+(?<pitch>[A-G]\#?\d))* (>(?<bend>[A-G]\#?\d))? (?<vibrato>~)?)
        (:(?<beats>[\d.]+))? (!(?<strength>[\d.]+))?$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NoteWord();
}
