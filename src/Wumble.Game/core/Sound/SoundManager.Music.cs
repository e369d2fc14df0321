/*
 * Keeps the background music on one AudioSource apart from the effects, made on first need and
 * reused for later clips. PlayBGMusic tries m_Loader first and turns to m_LoaderAsync only when
 * that leaves no clip. Pausing, stopping and muting go through PlayingMusic, so they do nothing
 * while no music plays.
 */
namespace Wumble.Game;

public sealed partial class SoundManager
{
    private const string MusicObjectName = "BGMusic";

    private AudioSource? m_BGMusic;

    private AudioSource? PlayingMusic => m_BGMusic is { IsPlaying: true } ? m_BGMusic : null;

    /// <summary>Loops the clip. Only the first call sets the volume and the pitch.</summary>
    public void PlayBGMusic(string name, float volume = 1, float pitch = 1)
    {
        if (m_Loader is null && m_LoaderAsync is null)
        {
            Debug.LogError("未能找到SoundLoader函数");
            return;
        }

        AudioSource music = m_BGMusic ??= CreateMusicSource(volume, pitch);
        // The same name again keeps the clip and just calls Play; another name replaces it, with
        // null when there is no m_Loader, which leads on to m_LoaderAsync.
        if (music.Clip?.Name != name)
        {
            music.Clip = m_Loader?.Invoke(name);
        }

        if (music.Clip is not null)
        {
            music.Play();
            return;
        }

        m_LoaderAsync?.Invoke(name, clip =>
        {
            if (clip is null)
            {
                Debug.LogError("未能加载clip:" + name);
                return;
            }

            music.Clip = clip;
            music.Play();
        });
    }

    public void PauseBGMusic() => PlayingMusic?.Pause();

    public void StopBGMusic() => PlayingMusic?.Stop();

    /// <summary>Sets the music's volume, but only while it plays.</summary>
    public void MuteBGMusic(float volume) => PlayingMusic?.Volume = volume;

    private AudioSource CreateMusicSource(float volume, float pitch)
    {
        AudioSource source = CreateSource();
        source.Object.Name = MusicObjectName;
        source.Loop = true;
        source.Volume = volume;
        source.Pitch = pitch;
        source.SpatialBlend = 0;
        return source;
    }
}
