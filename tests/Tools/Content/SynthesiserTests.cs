/*
 * Follows a score from text to sound: ScoreReader makes staves of notes, and Synthesiser turns
 * them into samples. Two tests write short scores into a temporary folder. The last one reads the
 * game's own Sound folder, where each score needs an mp3 of the same name that still matches it.
 */
using Wumble.Content;

namespace Wumble.Tests;

public sealed class SynthesiserTests : IDisposable
{
    private readonly ContentFolder m_content = new();

    public static TheoryData<string> Scores =>
        [.. Directory.GetFiles(ScoreFolder, "*.score").Select(file => Path.GetFileNameWithoutExtension(file))];

    private static string ScoreFolder => Path.Combine(ContentFolder.RealSources, "Sound");

    public void Dispose() => m_content.Dispose();

    [Fact]
    public void LengthAndStrengthCarryOnToTheFollowingNotes()
    {
        // At tempo 120 a beat takes 0.5 seconds, so a length of 0.5 gives 0.25 seconds. The rest
        // and A5 inherit that length, A3 starts at 0.75 and lasts 2.5 beats, or 1.25 seconds, and
        // A2 inherits this and starts at 2. The bar line takes no time.
        var score = Read("tempo 120 # fast\nstaff flute 1 0\nA4:0.5!0.7 - A5 A3>A4~:2.5 | A2");

        Note[] expected =
        [
            new(0, 0.25, 440, 0.7),
            new(0.5, 0.25, 880, 0.7),
            new(0.75, 1.25, 220, 0.7) { EndPitch = 440, Vibrato = true },
            new(2, 1.25, 110, 0.7),
        ];
        Assert.Equal(expected, score.Staves.Single().Notes);
    }

    /// <summary>
    /// Reading and playing both happen inside the assertion, so either may find the fault. A bar of
    /// 3 beats after one of 4 is reported at the line of the short bar.
    /// </summary>
    [Theory]
    [InlineData("staff kazoo 1 0", 1)]
    [InlineData("A4", 1)]
    [InlineData("staff flute 1 0\nA4 H4", 2)]
    [InlineData("staff flute 1 0\nA4:4 |\nA4:3 |", 3)]
    [InlineData("\ntempo 0", 2)]
    [InlineData("level -4\nstaff block 1 0\nA5", 1)]
    public void AFaultyScoreNamesItsLine(string text, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Synthesiser.Play(Read(text))).Line);

    /// <summary>Catches a score edited without making its sound again, and any shift or gap in decoding.</summary>
    [Theory]
    [MemberData(nameof(Scores))]
    public async Task TheShippedSoundPlaysItsScoreSampleForSample(string name)
    {
        var expected = Synthesiser.Play(ScoreReader.Read(Path.Combine(ScoreFolder, name + ".score")));
        var clip = new AudioClip(File.ReadAllBytes(Path.Combine(ScoreFolder, name + ".mp3")));
        // The frames are read after decoding has finished.
        await clip.Decode();

        // Where an effect fades out depends on rounding, which differs a little between machines.
        Assert.InRange(clip.Frames - expected.Length, -500, 500);
        // The lengths may differ by up to 500 frames, so the comparison covers the part that both
        // have.
        var frames = Enumerable.Range(0, Math.Min(clip.Frames, expected.Length));
        float error = frames.Sum(i => (clip.FrameAt(i) - expected[i]).LengthSquared());
        // Dividing the squared error by the energy of the expected sound makes the limit 2 percent
        // at any loudness.
        Assert.InRange(error / expected.Sum(sample => sample.LengthSquared()), 0, 0.02);
    }

    private Score Read(string text) => ScoreReader.Read(m_content.Write("Sound/Test.score", text));
}
