using System.Buffers.Binary;
using System.Numerics;

namespace Wumble.Engine;

/// <summary>
/// Decoded sound kept exactly, sample for sample: music in less than half the room of plain 16-bit samples. Each block
/// of frames is packed on its own: a stereo pair becomes its middle and its difference, each sample is told by how far
/// it lies from the straight line through the two before it, and those small numbers are written in few bits.
/// </summary>
/// <remarks>One thread appends blocks while others read those already published.</remarks>
internal sealed class PackedSamples
{
    /// <summary>The frames in each block but the last.</summary>
    public const int BlockFrames = 4096;

    private const int PartSamples = 512;
    private const int ParameterBits = 5;
    private const int LongestRun = 24;
    private const int EscapedBits = 32;

    private readonly byte[]?[] m_blocks;
    private int m_appendedFrames;
    private volatile int m_publishedFrames;

    /// <param name="frames">The number of samples in each channel.</param>
    public PackedSamples(int frames, int channels)
    {
        (Frames, Channels) = (frames, channels);
        m_blocks = new byte[(frames + BlockFrames - 1) / BlockFrames][];
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>How many frames can be read so far.</summary>
    public int PublishedFrames => m_publishedFrames;

    /// <summary>The room that the packed blocks take.</summary>
    public long Bytes => m_blocks.Sum(block => (long)(block?.Length ?? 0));

    /// <summary>Packs the next block, which holds <see cref="BlockFrames"/> frames unless it is the last.</summary>
    /// <param name="samples">The block's samples, the channels of each frame in turn.</param>
    /// <param name="scratch">Room for packing, reused from block to block.</param>
    public void Append(ReadOnlySpan<short> samples, ref byte[] scratch)
    {
        int frames = samples.Length / Channels;
        if (frames == 0 || frames != Math.Min(BlockFrames, Frames - m_appendedFrames) || samples.Length % Channels != 0)
        {
            throw new ArgumentException("A block holds whole frames, a full block unless it is the last, and no more.");
        }

        // Each sample at worst: the longest run, its escape, and the number as it is.
        int most = 8 + (samples.Length * (LongestRun + 1 + EscapedBits) / 8) + (Channels * ParameterBits);
        if (scratch.Length < most)
        {
            scratch = new byte[most];
        }

        var writer = new BitWriter(scratch);
        Span<int> channel = stackalloc int[frames];
        for (int c = 0; c < Channels; c++)
        {
            for (int i = 0; i < frames; i++)
            {
                channel[i] = Split(samples, i, c);
            }

            Write(ref writer, channel);
        }

        m_blocks[m_appendedFrames / BlockFrames] = scratch.AsSpan(0, writer.Flush()).ToArray();
        m_appendedFrames += frames;
        m_publishedFrames = m_appendedFrames;
    }

    /// <summary>Unpacks a published block, the channels of each frame in turn.</summary>
    /// <returns>The number of frames in it.</returns>
    public int Read(int block, Span<short> samples)
    {
        byte[] packed = m_blocks[block] ?? throw new InvalidOperationException("The block has not been packed yet.");
        int frames = Math.Min(BlockFrames, Frames - (block * BlockFrames));
        var reader = new BitReader(packed);
        Span<int> channel = stackalloc int[frames];
        for (int c = 0; c < Channels; c++)
        {
            Read(ref reader, channel);
            if (Channels == 2 && c == 1)
            {
                Join(channel, samples[..(2 * frames)]);
                break;
            }

            for (int i = 0; i < frames; i++)
            {
                samples[(i * Channels) + c] = (short)channel[i];
            }
        }

        return frames;
    }

    /// <summary>For a pair, the first channel becomes the middle and the second the difference: none is lost.</summary>
    private int Split(ReadOnlySpan<short> samples, int frame, int channel)
    {
        int at = frame * Channels;
        if (Channels != 2)
        {
            return samples[at + channel];
        }

        var (left, right) = ((int)samples[at], (int)samples[at + 1]);
        return channel == 0 ? (left + right) >> 1 : left - right;
    }

    /// <summary>Turns the middles, already in place of the left samples, and the differences into the pairs.</summary>
    private static void Join(ReadOnlySpan<int> differences, Span<short> pairs)
    {
        for (int i = 0; i < differences.Length; i++)
        {
            int difference = differences[i];
            int doubled = (pairs[2 * i] << 1) | (difference & 1);
            pairs[2 * i] = (short)((doubled + difference) >> 1);
            pairs[(2 * i) + 1] = (short)((doubled - difference) >> 1);
        }
    }

    private static void Write(ref BitWriter writer, scoped ReadOnlySpan<int> channel)
    {
        Span<uint> residuals = stackalloc uint[channel.Length];
        for (int i = 0; i < channel.Length; i++)
        {
            residuals[i] = ZigZag(channel[i] - Predict(channel, i));
        }

        for (int start = 0; start < residuals.Length; start += PartSamples)
        {
            var part = residuals.Slice(start, Math.Min(PartSamples, residuals.Length - start));
            int parameter = BestParameter(part);
            writer.Write((uint)parameter, ParameterBits);
            foreach (uint residual in part)
            {
                uint run = residual >> parameter;
                if (run < LongestRun)
                {
                    // The ones end with a zero, ahead of the low bits.
                    writer.WriteOnes((int)run);
                    writer.Write(residual & ((1u << parameter) - 1), parameter + 1);
                }
                else
                {
                    writer.WriteOnes(LongestRun);
                    writer.Write(residual, EscapedBits);
                }
            }
        }
    }

    /// <summary>Runs for every sample that plays, so it reads each sample's bits at one look where it can.</summary>
    private static void Read(ref BitReader reader, scoped Span<int> channel)
    {
        var (previous, beforeThat) = (0, 0);
        for (int start = 0; start < channel.Length; start += PartSamples)
        {
            int end = Math.Min(start + PartSamples, channel.Length);
            int parameter = (int)reader.Read(ParameterBits);
            for (int i = start; i < end; i++)
            {
                ulong bits = reader.Peek();
                int run = Math.Min(BitOperations.LeadingZeroCount(~bits), LongestRun);
                uint residual;
                if (run < LongestRun)
                {
                    // The ones, their zero and the low bits all lie within the bits that a look gives.
                    uint low = parameter == 0 ? 0 : (uint)((bits << (run + 1)) >> (64 - parameter));
                    residual = ((uint)run << parameter) | low;
                    reader.Skip(run + 1 + parameter);
                }
                else
                {
                    reader.Skip(LongestRun);
                    residual = reader.Read(EscapedBits);
                }

                // As Predict does: nothing before the first sample, the first before the second.
                int predicted = i >= 2 ? (2 * previous) - beforeThat : previous;
                (beforeThat, previous) = (previous, UnZigZag(residual) + predicted);
                channel[i] = previous;
            }
        }
    }

    /// <summary>The straight line through the two samples before; the block starts from silence.</summary>
    private static int Predict(ReadOnlySpan<int> channel, int i) => i switch
    {
        0 => 0,
        1 => channel[0],
        _ => (2 * channel[i - 1]) - channel[i - 2],
    };

    /// <summary>The number of low bits to write as they are, which makes the part shortest.</summary>
    private static int BestParameter(ReadOnlySpan<uint> part)
    {
        var (best, shortest) = (0, long.MaxValue);
        for (int parameter = 0; parameter < (1 << ParameterBits) && parameter <= EscapedBits - 1; parameter++)
        {
            long length = 0;
            foreach (uint residual in part)
            {
                uint run = residual >> parameter;
                length += run < LongestRun ? run + 1 + parameter : LongestRun + EscapedBits;
            }

            if (length < shortest)
            {
                (best, shortest) = (parameter, length);
            }
            else if (length > shortest)
            {
                // The length falls and then rises again as the parameter grows.
                break;
            }
        }

        return best;
    }

    private static uint ZigZag(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int UnZigZag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Bits from the most significant down.</summary>
    private ref struct BitWriter(Span<byte> output)
    {
        private readonly Span<byte> m_output = output;
        private ulong m_bits;
        private int m_count;
        private int m_length;

        public void Write(uint value, int count)
        {
            if (count > 24)
            {
                Write(value >> 16, count - 16);
                Write(value & 0xFFFF, 16);
                return;
            }

            m_bits = (m_bits << count) | (value & ((1ul << count) - 1));
            m_count += count;
            while (m_count >= 8)
            {
                m_count -= 8;
                m_output[m_length++] = (byte)(m_bits >> m_count);
            }
        }

        public void WriteOnes(int count) => Write((1u << count) - 1, count);

        /// <returns>The number of bytes written.</returns>
        public int Flush()
        {
            if (m_count > 0)
            {
                Write(0, 8 - m_count);
            }

            return m_length;
        }
    }

    /// <summary>Reads bits from the most significant down; past the end come zeros.</summary>
    private ref struct BitReader(ReadOnlySpan<byte> input)
    {
        private readonly ReadOnlySpan<byte> m_input = input;
        private int m_position;

        /// <summary>The next bits, at the top: at least 57 of them are the input's.</summary>
        public readonly ulong Peek()
        {
            int at = m_position >> 3;
            ulong bits = at + sizeof(ulong) <= m_input.Length
                ? BinaryPrimitives.ReadUInt64BigEndian(m_input[at..])
                : Tail(at);
            return bits << (m_position & 7);
        }

        public void Skip(int count) => m_position += count;

        /// <param name="count">Up to 32.</param>
        public uint Read(int count)
        {
            if (count == 0)
            {
                return 0;
            }

            uint value = (uint)(Peek() >> (64 - count));
            m_position += count;
            return value;
        }

        private readonly ulong Tail(int at)
        {
            ulong bits = 0;
            for (int i = at; i < at + sizeof(ulong); i++)
            {
                bits = (bits << 8) | (i < m_input.Length ? m_input[i] : 0u);
            }

            return bits;
        }
    }
}
