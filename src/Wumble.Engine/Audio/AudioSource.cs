using System.Collections;

namespace Wumble.Engine;

/// <summary>Plays one clip at a time. It keeps time by the run's clock, so it acts the same with no device.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_voice;
    private Routine? m_following;

    // The clip was m_reached seconds in when the run's clock read m_reachedAt.
    private double m_reached;
    private double m_reachedAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Change(ref field, Math.Max(0, value)); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>How much the distance from the listener counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>Within this distance the sound is at full volume; beyond, it halves as the distance doubles.</summary>
    public float MinDistance { get; set => Change(ref field, value); } = 1;

    /// <summary>Beyond this distance the sound gets no quieter.</summary>
    public float MaxDistance { get; set => Change(ref field, value); } = 500;

    public bool IsPlaying => m_voice is not null && (Loop || Time < Clip!.Length);

    private double Time
    {
        get
        {
            double time = m_voice is null ? m_reached : m_reached + (Clock.RealTime - m_reachedAt) * Pitch;
            return Loop && Clip is { Length: > 0 } clip ? time % clip.Length : time;
        }
    }

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (m_voice is not null)
        {
            Stop();
        }

        if (Clip is not null && IsRunning)
        {
            (m_voice, m_reachedAt) = (new Voice(Clip, m_reached), Clock.RealTime);
            UpdateVoice();
            AudioMixer.Current.Add(m_voice);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            Halt(Time);
        }
    }

    public void Stop() => Halt(0);

    protected override void OnDisable() => Stop();

    private void Halt(double time)
    {
        if (m_voice is not null)
        {
            AudioMixer.Current.Remove(m_voice);
        }

        (m_voice, m_reached) = (null, time);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!IsPlaying && m_voice is not null)
        {
            Stop();
        }

        (m_reached, m_reachedAt) = (Time, Clock.RealTime);
        setting = value;
        UpdateVoice();
    }

    private void UpdateVoice()
    {
        if (m_voice is null)
        {
            return;
        }

        (m_voice.Volume, m_voice.Pitch, m_voice.Loop) = (HeardVolume(), Pitch, Loop);
        if (SpatialBlend > 0 && m_following is null or { IsDone: true })
        {
            m_following = StartRoutine(FollowListener());
        }
    }

    private IEnumerator FollowListener()
    {
        while (IsPlaying)
        {
            m_voice!.Volume = HeardVolume();
            yield return null;
        }
    }

    private float HeardVolume()
    {
        float distance = Math.Min(MaxDistance, Vector3.Distance(Transform.Position, AudioListener.Position));
        return Volume * float.Lerp(1, distance > MinDistance ? MinDistance / distance : 1, SpatialBlend);
    }
}
