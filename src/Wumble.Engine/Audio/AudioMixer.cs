using System.Runtime.InteropServices;

namespace Wumble.Engine;

/// <summary>Adds up the playing sources of a run. A host with a sound device pulls the result.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock m_lock = new();
    private readonly List<Voice> m_voices = [];

    public static AudioMixer Current => Run.Single<AudioMixer>();

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe to call from any thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (m_lock)
        {
            foreach (var voice in m_voices)
            {
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(buffer));
            }

            m_voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref float sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Add(Voice voice)
    {
        lock (m_lock)
        {
            m_voices.Add(voice);
        }
    }

    internal void Remove(Voice voice)
    {
        lock (m_lock)
        {
            m_voices.Remove(voice);
        }
    }
}
