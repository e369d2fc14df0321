using NLayer;

namespace Wumble.Engine;

/// <summary>A sound, kept as MP3 until a mixer first needs it: a run that nobody listens to never decodes.</summary>
public sealed class AudioClip : Asset
{
    private const int ChunkFrames = 4608;

    private readonly byte[] m_mp3;
    private readonly int m_channels;
    private short[] m_samples = [];
    private volatile int m_decodedFrames;
    private Task? m_decoding;

    /// <exception cref="InvalidDataException">The bytes are not an MP3.</exception>
    public AudioClip(byte[] mp3)
    {
        m_mp3 = LameTag.IncludeDecoderDelay(mp3);
        using var decoder = new MpegFile(new MemoryStream(m_mp3));
        (SampleRate, m_channels) = (decoder.SampleRate, decoder.Channels);
        Frames = (int)(decoder.Length / (sizeof(float) * m_channels));
    }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    internal int Frames { get; }

    /// <summary>How many frames can be read so far; playing starts long before a whole piece is decoded.</summary>
    internal int DecodedFrames => m_decodedFrames;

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
    internal Task Decode() => m_decoding ??= Task.Run(DecodeAll);

    /// <summary>The left (X) and right (Y) sample of a decoded frame.</summary>
    internal Vector2 FrameAt(int frame) =>
        new Vector2(m_samples[frame * m_channels], m_samples[(frame + 1) * m_channels - 1]) / short.MaxValue;

    private void DecodeAll()
    {
        m_samples = new short[Frames * m_channels];
        try
        {
            using var decoder = new MpegFile(new MemoryStream(m_mp3));
            float[] chunk = new float[ChunkFrames * m_channels];
            int done = 0;
            while (decoder.ReadSamples(chunk, 0, Math.Min(chunk.Length, m_samples.Length - done)) is > 0 and int count)
            {
                foreach (float sample in chunk.AsSpan(0, count))
                {
                    m_samples[done++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
                }

                m_decodedFrames = done / m_channels;
            }
        }
        finally
        {
            // The rest of a damaged file is silence, so that its voice still comes to an end.
            m_decodedFrames = Frames;
        }
    }
}
