using NLayer;

namespace Wumble.Engine;

/// <summary>
/// A long clip decoded a little ahead of one voice on a pool thread, into a ring that the voice reads behind it. After
/// the clip's end it goes on from its start, so that a looping voice meets no gap.
/// </summary>
internal sealed class ClipStream : ClipFrames
{
    private const float AheadSeconds = 2;
    private const int ChunkFrames = 4608;

    private readonly AudioClip m_clip;
    private readonly int m_channels;
    private readonly int m_start;
    private readonly short[] m_ring;
    private readonly int m_capacity;
    private readonly Lock m_lock = new();
    private MpegFile? m_decoder;
    private int m_decoderFrame;

    // Counted in frames from the start, across the loops: the decoder writes ahead, the voice reads behind.
    private long m_decoded;
    private long m_read;
    private Task m_filling = Task.CompletedTask;

    public ClipStream(AudioClip clip, int channels, int start)
    {
        (m_clip, m_channels, m_start) = (clip, channels, Math.Clamp(start, 0, Math.Max(0, clip.Frames - 1)));
        m_capacity = Math.Max(2 * ChunkFrames, (int)(AheadSeconds * clip.SampleRate));
        m_ring = new short[m_capacity * channels];
        m_decoderFrame = m_start;
    }

    public override bool Has(int frame) => Ahead(frame) is long at && at < Volatile.Read(ref m_decoded);

    public override Vector2 At(int frame)
    {
        int slot = (int)(Ahead(frame) % m_capacity) * m_channels;
        return new Vector2(m_ring[slot], m_ring[slot + m_channels - 1]) / short.MaxValue;
    }

    public override void Reach(int frame)
    {
        Volatile.Write(ref m_read, Ahead(frame));
        if (m_filling.IsCompleted && Volatile.Read(ref m_decoded) - m_read < m_capacity / 2)
        {
            m_filling = Task.Run(Fill);
        }
    }

    /// <summary>The count from the start of a frame at or after the one last reached.</summary>
    private long Ahead(int frame)
    {
        long read = Volatile.Read(ref m_read);
        int reached = (int)((m_start + read) % m_clip.Frames);
        return read + (((frame - reached) % m_clip.Frames) + m_clip.Frames) % m_clip.Frames;
    }

    private void Fill()
    {
        lock (m_lock)
        {
            float[] chunk = new float[ChunkFrames * m_channels];
            while (m_decoded - Volatile.Read(ref m_read) < m_capacity - ChunkFrames)
            {
                int wanted = Math.Min(ChunkFrames, m_clip.Frames - m_decoderFrame);
                int got = Read(chunk, wanted);
                for (int i = 0; i < wanted; i++)
                {
                    int slot = (int)((m_decoded + i) % m_capacity) * m_channels;
                    for (int channel = 0; channel < m_channels; channel++)
                    {
                        // The rest of a damaged file is silence, so that its voice still comes to an end.
                        float sample = i < got ? chunk[(i * m_channels) + channel] : 0;
                        m_ring[slot + channel] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
                    }
                }

                Volatile.Write(ref m_decoded, m_decoded + wanted);
                m_decoderFrame += wanted;
                if (m_decoderFrame >= m_clip.Frames)
                {
                    m_decoderFrame = 0;
                    m_decoder?.Dispose();
                    m_decoder = null;
                }
            }
        }
    }

    /// <returns>How many frames the decoder gave.</returns>
    private int Read(float[] chunk, int frames)
    {
        try
        {
            if (m_decoder is null)
            {
                // The decoder's own seeking lands hundreds of frames off, so a later start is decoded up to.
                m_decoder = m_clip.OpenDecoder();
                for (int skipped = 0; skipped < m_decoderFrame;)
                {
                    int count = ReadInto(chunk, Math.Min(ChunkFrames, m_decoderFrame - skipped));
                    skipped += count > 0 ? count : m_decoderFrame;
                }
            }

            return ReadInto(chunk, frames);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or ArgumentException)
        {
            return 0;
        }
    }

    private int ReadInto(float[] chunk, int frames)
    {
        int done = 0;
        while (done < frames
            && m_decoder!.ReadSamples(chunk, done * m_channels, (frames - done) * m_channels) is > 0 and int count)
        {
            done += count / m_channels;
        }

        return done;
    }
}
