using NLayer;

namespace Wumble.Engine;

/// <summary>
/// A sound, kept as MP3 until a mixer first needs it: a run that nobody listens to never decodes. Once decoded, it is
/// no longer kept as MP3: a long one, such as the music, is kept packed without loss, and a short one plain, since
/// several voices may play it at once.
/// </summary>
public sealed class AudioClip : Asset
{
    private const int ChunkFrames = 4608;

    /// <summary>Ten seconds; a sound this short takes little room as it is.</summary>
    private const int LongestPlainFrames = 441_000;

    private static readonly bool g_packsSamples = Mechanisms.IsOn(Mechanisms.PackedSamples);

    private readonly int m_channels;
    private readonly PackedSamples? m_packed;
    private readonly Lazy<Task> m_decoding;
    private short[] m_plain = [];
    private volatile int m_plainFrames;
    private byte[]? m_mp3;
    private PackedReader? m_reader;

    /// <exception cref="InvalidDataException">The bytes are not an MP3.</exception>
    public AudioClip(byte[] mp3)
    {
        m_mp3 = LameTag.IncludeDecoderDelay(mp3);
        using var decoder = new MpegFile(new MemoryStream(m_mp3));
        (SampleRate, m_channels) = (decoder.SampleRate, decoder.Channels);
        Frames = (int)(decoder.Length / (sizeof(float) * m_channels));
        m_packed = Frames > LongestPlainFrames && g_packsSamples ? new PackedSamples(Frames, m_channels) : null;
        m_decoding = new(() => Task.Run(DecodeAll));
    }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    internal int Frames { get; }

    /// <summary>How many frames can be read so far; playing starts long before a whole piece is decoded.</summary>
    internal int DecodedFrames => m_packed?.PublishedFrames ?? m_plainFrames;

    /// <summary>The room that the decoded sound takes.</summary>
    internal long DecodedBytes => m_packed?.Bytes ?? ((long)m_plain.Length * sizeof(short));

    public static AudioClip Parse(AssetFile file)
    {
        try
        {
            return new AudioClip(file.Bytes) { Name = file.Name };
        }
        catch (InvalidDataException)
        {
            throw new ContentException(file.Path, 1, "The sound is not an MP3.");
        }
    }

    /// <summary>Starts decoding on a pool thread, unless that has been done.</summary>
    internal Task Decode() => m_decoding.Value;

    /// <summary>What one thread needs to read a packed sound; null for a plain one, which any thread reads.</summary>
    internal PackedReader? OpenReader() => m_packed is null ? null : new(m_packed);

    /// <summary>The left (X) and right (Y) sample of a decoded frame.</summary>
    /// <param name="reader">The reader that <see cref="OpenReader"/> gave this thread.</param>
    internal Vector2 FrameAt(int frame, PackedReader? reader) => reader?.FrameAt(frame)
        ?? new Vector2(m_plain[frame * m_channels], m_plain[(frame + 1) * m_channels - 1]) / short.MaxValue;

    /// <summary>The left (X) and right (Y) sample of a decoded frame. For one thread, such as a test's.</summary>
    internal Vector2 FrameAt(int frame) => FrameAt(frame, m_reader ??= OpenReader());

    private void DecodeAll()
    {
        var sink = m_packed is null ? null : new PackingSink(m_packed);
        m_plain = sink is null ? new short[Frames * m_channels] : [];
        int done = 0;
        try
        {
            using var decoder = new MpegFile(new MemoryStream(m_mp3!));
            float[] chunk = new float[ChunkFrames * m_channels];
            int total = Frames * m_channels;
            while (done < total && decoder.ReadSamples(chunk, 0, Math.Min(chunk.Length, total - done)) is > 0 and int n)
            {
                foreach (float sample in chunk.AsSpan(0, n))
                {
                    short value = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
                    if (sink is null)
                    {
                        m_plain[done] = value;
                    }
                    else
                    {
                        sink.Add(value);
                    }

                    done++;
                }

                m_plainFrames = sink is null ? done / m_channels : 0;
            }
        }
        finally
        {
            // The rest of a damaged file is silence, so that its voice still comes to an end.
            sink?.Finish();
            m_plainFrames = sink is null ? Frames : 0;
            m_mp3 = null;
        }
    }

    /// <summary>Gathers decoded samples into the blocks of packed samples.</summary>
    private sealed class PackingSink(PackedSamples packed)
    {
        private readonly short[] m_block =
            new short[Math.Min(PackedSamples.BlockFrames, packed.Frames) * packed.Channels];
        private byte[] m_scratch = [];
        private int m_filled;

        public void Add(short sample)
        {
            m_block[m_filled++] = sample;
            if (m_filled == NextBlockSamples())
            {
                packed.Append(m_block.AsSpan(0, m_filled), ref m_scratch);
                m_filled = 0;
            }
        }

        /// <summary>Fills what is left with silence.</summary>
        public void Finish()
        {
            while (packed.PublishedFrames < packed.Frames)
            {
                int length = NextBlockSamples();
                m_block.AsSpan(m_filled, length - m_filled).Clear();
                packed.Append(m_block.AsSpan(0, length), ref m_scratch);
                m_filled = 0;
            }
        }

        private int NextBlockSamples() =>
            Math.Min(PackedSamples.BlockFrames, packed.Frames - packed.PublishedFrames) * packed.Channels;
    }
}
