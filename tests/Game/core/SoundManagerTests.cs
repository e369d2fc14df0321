/*
 * Tests how SoundManager shares out its audio sources, keeps music apart from effects and copes
 * with clips that arrive late. Each test calls Init with a loader first, then plays sounds and
 * reads the sources back from the manager's scene object. Load records the names asked for in
 * m_loaded, which shows when a clip was reused instead of loaded again.
 */
namespace Wumble.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the SoundManager is
    /// fetched.
    /// </summary>
    private readonly BareRun m_game = new();
    private readonly SoundManager m_sound = SoundManager.GetInstance();
    private readonly byte[] m_mp3 = File.ReadAllBytes($"{ContentFolder.RealSources}/Sound/{Sounds.Click}.mp3");
    private readonly List<string> m_loaded = [];

    private List<AudioSource> Sources => m_sound.Object.GetInChildren<AudioSource>();

    private IEnumerable<string> Playing =>
        Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ASourceKeepsItsClipAndThePoolGrowsOnlyWhenNoneCanServe()
    {
        m_sound.Init(Load, null, CacheCount: 3, useListener: true);

        m_sound.Play2DEffect("a");
        m_sound.Play2DEffect("a");
        m_game.Step(seconds: 5);
        // Both sources of "a" have finished by now. The new "a" reuses the first without loading,
        // "b" takes the third, and "c" and "missing" each add one, since the idle second "a" keeps
        // its clip. The second "missing" finds its source and loads nothing.
        Array.ForEach(["a", "b", "c", "missing", "missing"], name => m_sound.Play2DEffect(name));

        Assert.Equal(["a", "a", "b", "c", "missing"], Sources.Select(source => source.Object.Name));
        Assert.Equal(["a", "a", "b", "c", "missing"], m_loaded);
        Assert.Equal(["a", "b", "c"], Playing);
    }

    [Fact]
    public void MusicAndEffectsAreControlledApart()
    {
        m_sound.Init(Load, null, CacheCount: 1, useListener: false);
        m_sound.PlayBGMusic("music", 0.5f);
        m_sound.PlayBGMusic("music", 1);
        m_sound.Play2DEffect("a");

        m_sound.MuteEffect(0);
        m_sound.StopEffect();
        m_game.Step(seconds: 5);
        // Five seconds outlast the clip, as the test above shows, so the music must be repeating.
        // Its second PlayBGMusic loaded nothing, as m_loaded confirms below.
        Assert.Equal(["music"], Playing);

        m_sound.PauseBGMusic();
        m_sound.MuteBGMusic(0);
        Assert.Equal([0, 0.5f], Sources.Select(source => source.Volume));
        Assert.Equal(["music", "a"], m_loaded);
    }

    [Fact]
    public void ClipsThatArriveLaterEachGetASource()
    {
        // Posting the callback delays it until the next Step, so three requests are open at once
        // while the pool starts with one source.
        m_sound.Init(null, (name, callBack) => m_game.Run.Post(() => callBack(Load(name))), 1, useListener: false);

        m_sound.Play2DEffect("a");
        m_sound.Play3DEffect("b", Vector3.One, 1, 10);
        m_sound.PlayBGMusic("missing");
        m_game.Step();

        Assert.Equal(["a", "b"], Playing);
        Assert.Equal(["未能加载clip:missing"], m_game.TakeErrors());
    }

    /// <summary>
    /// Clips share the same sound and differ by name alone. The name "missing" is recorded like the
    /// others but gives null, as a failed load would.
    /// </summary>
    private AudioClip? Load(string name)
    {
        m_loaded.Add(name);
        return name == "missing" ? null : new AudioClip(m_mp3) { Name = name };
    }
}
