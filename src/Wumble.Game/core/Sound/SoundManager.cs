/*
 * Plays effects on a pool of sources, m_List, that grows when no source is free. Play2DEffect and
 * Play3DEffect differ only in the placing step they pass to PlayEffect, which asks GetAudios for a
 * source by way of m_Loader and falls back on GetAudiosAsync when it gets none. FindFreeSource and
 * Bind share the object's name as the record of what a source holds. Until Init sets other
 * loaders, clips come from the built-in resources.
 */
namespace Wumble.Game;

/// <summary>
/// Plays effects and the background music by clip name. Each pooled source is bound for good to the first name that it
/// is given, which its object's name records, so a repeated effect never reloads its clip.
/// </summary>
public sealed partial class SoundManager : SingleComponent<SoundManager>
{
    public const string cfg_InitName = "QuorvaneAudioCache";

    private readonly List<AudioSource> m_List = [];
    private SoundLoader? m_Loader = BuiltInResources.Load<AudioClip>;
    private SoundLoaderAsync? m_LoaderAsync;

    /// <summary>
    /// The music's source is in m_List too, since CreateSource makes it, so the effect methods have
    /// to pass over it.
    /// </summary>
    private IEnumerable<AudioSource> EffectSources => m_List.Where(source => source != m_BGMusic);

    /// <summary>
    /// Replaces both loaders, even with null, and adds CacheCount unbound sources to those already
    /// there; zero or less adds none, and the pool then grows on demand.
    /// </summary>
    public void Init(SoundLoader? loader, SoundLoaderAsync? loaderAsync, int CacheCount, bool useListener)
    {
        m_Loader = loader;
        m_LoaderAsync = loaderAsync;
        for (int i = 0; i < CacheCount; i++)
        {
            CreateSource();
        }

        if (useListener && Object.GetInChildren<AudioListener>().Count == 0)
        {
            Object.Add<AudioListener>();
        }
    }

    public void Play2DEffect(string name, float volume = 1, float pitch = 1) =>
        PlayEffect(name, volume, pitch, source => source.SpatialBlend = 0);

    public void Play3DEffect(
        string name, Vector3 position, float minDis, float maxDis, float volume = 1, float pitch = 1) =>
        PlayEffect(name, volume, pitch, source =>
        {
            source.SpatialBlend = 1;
            source.MinDistance = minDis;
            source.MaxDistance = maxDis;
            source.Transform.Position = position;
        });

    public void PauseEffect()
    {
        foreach (AudioSource source in EffectSources.Where(source => source.IsPlaying))
        {
            source.Pause();
        }
    }

    public void StopEffect()
    {
        foreach (AudioSource source in EffectSources.Where(source => source.IsPlaying))
        {
            source.Stop();
        }
    }

    /// <summary>Sets the volume of the effects so far; each later one brings its own.</summary>
    public void MuteEffect(float volume)
    {
        foreach (AudioSource source in EffectSources)
        {
            source.Volume = volume;
        }
    }

    private void PlayEffect(string name, float volume, float pitch, Action<AudioSource> place)
    {
        if (GetAudios(name) is { } ready)
        {
            Play(ready);
        }
        else
        {
            GetAudiosAsync(name, Play);
        }

        void Play(AudioSource source)
        {
            source.Loop = false;
            source.Volume = volume;
            source.Pitch = pitch;
            // Runs before Play, so that the sound starts with its blend, distances and position
            // already set.
            place(source);
            source.Play();
        }
    }

    private AudioSource? GetAudios(string name)
    {
        if (m_Loader is null)
        {
            return null;
        }

        AudioSource source = FindFreeSource(name) ?? CreateSource();
        if (source.Object.Name != name)
        {
            Bind(source, name, m_Loader(name));
        }

        return source.Clip is null ? null : source;
    }

    private void GetAudiosAsync(string name, Action<AudioSource> callBack)
    {
        // Without an m_Loader, GetAudios gives up before looking, so a source bound by an earlier
        // asynchronous load is found and reused here.
        if (FindFreeSource(name) is { } bound && bound.Object.Name == name)
        {
            callBack(bound);
            return;
        }

        m_LoaderAsync?.Invoke(name, clip =>
        {
            if (clip is null)
            {
                Debug.LogError("未能加载音频资源:" + name);
                return;
            }

            // Chosen only now: another effect may have taken the free source while this clip was loading.
            AudioSource source = FindFreeSource(name) ?? CreateSource();
            Bind(source, name, clip);
            callBack(source);
        });
    }

    private static void Bind(AudioSource source, string name, AudioClip? clip)
    {
        source.Clip = clip;
        source.Object.Name = name;
    }

    /// <summary>
    /// Takes the first source in list order that is unbound, or idle and bound to this name. New
    /// sources go to the end and binding takes the first unbound one, so idle matches come before
    /// unbound sources. With two pooled sources, a name played twice at once binds both; a third
    /// overlapping call gets null and the caller creates another.
    /// </summary>
    private AudioSource? FindFreeSource(string name) => EffectSources.FirstOrDefault(source =>
        source.Object.Name == cfg_InitName || (source.Object.Name == name && !source.IsPlaying));

    private AudioSource CreateSource()
    {
        AudioSource source = new SceneObject(cfg_InitName, Transform).Add<AudioSource>();
        m_List.Add(source);
        return source;
    }
}
