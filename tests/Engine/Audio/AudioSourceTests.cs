/*
 * Drives an AudioSource by a fake clock and compares what the mixer puts out with the clip's own
 * frames. Whether a source is playing depends on time alone, so those checks advance the clock and
 * need no decoding. The checks on sound pull frames through Mix, and where they compare exact
 * samples they await Decode first, because mixing can run ahead of decoding.
 */
using Microsoft.Extensions.Time.Testing;

namespace Wumble.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Stands still until a test advances it, so playing times do not depend on how fast the test
    /// runs.
    /// </summary>
    private readonly FakeTimeProvider m_time = new();
    private readonly Run m_run;
    private readonly AudioClip m_clip = LoadClip("Coin01");
    private readonly AudioSource m_source;

    public AudioSourceTests()
    {
        m_run = new Run(new AppInfo("", ""), m_time, new Random(1));
        m_source = new SceneObject("Source").Add<AudioSource>();
        m_source.Clip = m_clip;
    }

    public void Dispose() => m_run.Dispose();

    [Fact]
    public void PlayingFollowsTheClockAndDecodesNothing()
    {
        m_source.Play();
        Assert.True(IsPlayingAfter(clipLengths: 0.5));

        m_source.Pause();
        Assert.False(IsPlayingAfter(clipLengths: 3));

        // Play resumes at half the clip, as the paused time did not count. At pitch 2 the next
        // 0.24 lengths reach 0.5 + 0.48 = 0.98, and 0.02 more reach 1.02, past the end.
        m_source.Play();
        m_source.Pitch = 2;
        Assert.True(IsPlayingAfter(clipLengths: 0.24));
        Assert.False(IsPlayingAfter(clipLengths: 0.02));

        m_source.Loop = true;
        // Turning on looping does not revive a sound that has ended; it takes another Play.
        Assert.False(m_source.IsPlaying);
        m_source.Play();
        Assert.True(IsPlayingAfter(clipLengths: 10));

        m_source.SetActive(false);
        Assert.False(m_source.IsPlaying);
        Assert.Equal(0, m_clip.DecodedFrames);
    }

    [Fact]
    public void MixingDecodesWhatIsPlaying()
    {
        m_source.Play();

        // Nothing was decoded beforehand, so the first mixes may be silent; mixing is repeated
        // until something is heard.
        Assert.True(SpinWait.SpinUntil(() => Mix(512).Any(frame => frame.Length() > 0.1f), TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// The gain is the volume times 10 / distance, with the distance held between the minimum of 10
    /// and the maximum of 40: 5 gives 1, 20 gives 0.5 and 900 gives 10 / 40 = 0.25. Pitch does not
    /// change it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(0.5f, 2, 0, 0.5f)]
    [InlineData(1, 1, 5, 1)]
    [InlineData(1, 1, 20, 0.5f)]
    [InlineData(1, 1, 900, 0.25f)]
    public async Task TheMixIsTheClipAtItsVolumePitchAndDistance(float volume, int pitch, float distance, float gain)
    {
        await m_clip.Decode();
        var listener = new SceneObject("Ear").Add<AudioListener>();
        (m_source.Volume, m_source.Pitch) = (volume, pitch);
        (m_source.SpatialBlend, m_source.MinDistance, m_source.MaxDistance) = (1, 10, 40);
        m_source.Play();
        listener.Transform.Position = new Vector3(distance, 0, 0);
        m_run.Step(0);

        // The 100 frames beyond the clip show that silence follows its end.
        var heard = Mix(m_clip.Frames + 100);

        // At pitch 2 frame i of the mix is frame 2i of the clip, so the second half is silent.
        var expected = heard.Select((_, i) => i * pitch < m_clip.Frames ? m_clip.FrameAt(i * pitch) * gain : default);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public async Task TheMusicLoopsWithoutAGapAndStopsWhenTold()
    {
        var music = LoadClip("Background01");
        await music.Decode();
        (m_source.Clip, m_source.Loop) = (music, true);
        m_source.Play();

        // Stops 200 frames short of the end, so the seam holds the last 200 frames and the first
        // 200 of the next round.
        Mix(music.Frames - 200);
        var seam = Mix(400);

        Assert.InRange(music.Length, 60, 300);

        // Kept without loss in much less room than 16-bit samples, while a short sound, which may play in several
        // voices at once, is kept plain.
        long plain = (long)music.Frames * AudioMixer.Channels * sizeof(short);
        Assert.InRange(music.DecodedBytes, plain / 4, plain * 2 / 3);
        await m_clip.Decode();
        long samples = m_clip.Frames;
        Assert.InRange(m_clip.DecodedBytes, samples * sizeof(short), samples * AudioMixer.Channels * sizeof(short));
        Assert.Equal(Enumerable.Range(0, 200).Select(music.FrameAt), seam[200..]);
        // A gap would leave a stretch of 100 frames without any loud enough frame.
        Assert.All(seam.Chunk(100), part => Assert.InRange(part.Max(frame => frame.Length()), 0.003, 1));
        Assert.InRange(Vector2.Distance(seam[199], seam[200]), 0, 0.01);

        m_source.Stop();
        Assert.All(Mix(100), frame => Assert.Equal(default, frame));
    }

    private static AudioClip LoadClip(string name) =>
        new(File.ReadAllBytes(Path.Combine(ContentFolder.RealSources, "Sound", name + ".mp3")));

    private static Vector2[] Mix(int frames)
    {
        float[] samples = new float[frames * AudioMixer.Channels];
        AudioMixer.Current.Mix(samples);
        // Vector2 takes two floats from each chunk, so this relies on the mixer having at least
        // two channels.
        return [.. samples.Chunk(AudioMixer.Channels).Select(pair => new Vector2(pair))];
    }

    private bool IsPlayingAfter(double clipLengths)
    {
        m_time.Advance(TimeSpan.FromSeconds(m_clip.Length * clipLengths));
        return m_source.IsPlaying;
    }
}
