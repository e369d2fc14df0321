namespace Wumble.Engine;

/// <summary>One playing of a clip on the mixer's thread. Its source may change the settings at any time.</summary>
internal sealed class Voice(AudioClip clip, double startTime)
{
    // A change of volume takes 10 ms, because a jump would click.
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private readonly PackedReader? m_frames = clip.OpenReader();
    private double m_position = startTime * clip.SampleRate;
    private float? m_gain;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool HasEnded => m_position >= clip.Frames;

    /// <summary>Adds the next stretch of the clip to the output, as far as it had been decoded when it began.</summary>
    public void AddTo(Span<Vector2> output)
    {
        clip.Decode();
        double step = (double)Pitch * clip.SampleRate / AudioMixer.SampleRate;
        float volume = Volume;
        float gain = m_gain ?? volume;
        var (frames, decoded, position) = (clip.Frames, clip.DecodedFrames, m_position);

        // At the clip's own pace each step reads the frame that the step before read as the one after.
        var (held, heldFrame) = (-1, Vector2.Zero);
        for (int i = 0; i < output.Length && position < frames; i++)
        {
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            if (Math.Max(frame, next) >= decoded)
            {
                // Nothing sounds while the decoder is behind, so there is nothing to fade.
                gain = volume;
                break;
            }

            gain += Math.Clamp(volume - gain, -GainStep, GainStep);
            var here = frame == held ? heldFrame : clip.FrameAt(frame, m_frames);
            (held, heldFrame) = (next, clip.FrameAt(next, m_frames));
            output[i] += Vector2.Lerp(here, heldFrame, (float)(position - frame)) * gain;
            position += step;
            if (Loop && position >= frames)
            {
                position %= frames;
            }
        }

        (m_position, m_gain) = (position, gain);
    }
}
