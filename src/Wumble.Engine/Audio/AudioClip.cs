using NLayer;

namespace Wumble.Engine;

/// <summary>
/// A sound, kept as MP3 until a mixer first needs it: a run that nobody listens to never decodes. Once decoded, it is
/// kept packed without loss, and no longer as MP3.
/// </summary>
public sealed class AudioClip : Asset
{
    private const int ChunkFrames = 4608;

    private readonly int m_channels;
    private readonly PackedSamples m_samples;
    private readonly Lazy<Task> m_decoding;
    private byte[]? m_mp3;
    private PackedReader? m_reader;

    /// <exception cref="InvalidDataException">The bytes are not an MP3.</exception>
    public AudioClip(byte[] mp3)
    {
        m_mp3 = LameTag.IncludeDecoderDelay(mp3);
        using var decoder = new MpegFile(new MemoryStream(m_mp3));
        (SampleRate, m_channels) = (decoder.SampleRate, decoder.Channels);
        Frames = (int)(decoder.Length / (sizeof(float) * m_channels));
        m_samples = new PackedSamples(Frames, m_channels);
        m_decoding = new(() => Task.Run(DecodeAll));
    }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    internal int Frames { get; }

    /// <summary>How many frames can be read so far; playing starts long before a whole piece is decoded.</summary>
    internal int DecodedFrames => m_samples.PublishedFrames;

    /// <summary>The room that the decoded sound takes.</summary>
    internal long DecodedBytes => m_samples.Bytes;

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

    /// <summary>A way to read the decoded frames, for one thread.</summary>
    internal PackedReader OpenReader() => new(m_samples);

    /// <summary>The left (X) and right (Y) sample of a decoded frame. For one thread, such as a test's.</summary>
    internal Vector2 FrameAt(int frame) => (m_reader ??= OpenReader()).FrameAt(frame);

    private void DecodeAll()
    {
        short[] block = new short[Math.Min(PackedSamples.BlockFrames, Frames) * m_channels];
        byte[] scratch = [];
        int filled = 0;
        try
        {
            using var decoder = new MpegFile(new MemoryStream(m_mp3!));
            float[] chunk = new float[ChunkFrames * m_channels];
            int left = Frames * m_channels;
            while (left > 0 && decoder.ReadSamples(chunk, 0, Math.Min(chunk.Length, left)) is > 0 and int count)
            {
                left -= count;
                foreach (float sample in chunk.AsSpan(0, count))
                {
                    block[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
                    if (filled == BlockSamples())
                    {
                        m_samples.Append(block.AsSpan(0, filled), ref scratch);
                        filled = 0;
                    }
                }
            }
        }
        finally
        {
            // The rest of a damaged file is silence, so that its voice still comes to an end.
            while (DecodedFrames < Frames)
            {
                int length = BlockSamples();
                block.AsSpan(filled, length - filled).Clear();
                m_samples.Append(block.AsSpan(0, length), ref scratch);
                filled = 0;
            }

            m_mp3 = null;
        }
    }

    /// <summary>How many samples the next block of <see cref="m_samples"/> holds.</summary>
    private int BlockSamples() => Math.Min(PackedSamples.BlockFrames, Frames - DecodedFrames) * m_channels;
}
