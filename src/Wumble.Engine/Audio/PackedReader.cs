namespace Wumble.Engine;

/// <summary>Reads the frames of packed samples on one thread, keeping the two blocks that it unpacked last.</summary>
internal sealed class PackedReader(PackedSamples samples)
{
    private readonly short[][] m_blocks = [[], []];
    private readonly int[] m_held = [-1, -1];
    private int m_older;

    /// <summary>The first (X) and last (Y) channel of a published frame, each from -1 to 1.</summary>
    public Vector2 FrameAt(int frame)
    {
        int block = frame / PackedSamples.BlockFrames;
        int slot = m_held[0] == block ? 0 : m_held[1] == block ? 1 : Unpack(block);
        m_older = 1 - slot;
        short[] unpacked = m_blocks[slot];
        int at = (frame - (block * PackedSamples.BlockFrames)) * samples.Channels;
        return new Vector2(unpacked[at], unpacked[at + samples.Channels - 1]) / short.MaxValue;
    }

    private int Unpack(int block)
    {
        int slot = m_older;
        if (m_blocks[slot].Length == 0)
        {
            // Only once there is something to play, so that a sound that is never heard takes no room for it.
            m_blocks[slot] = new short[Math.Min(PackedSamples.BlockFrames, samples.Frames) * samples.Channels];
        }

        m_held[slot] = -1;
        samples.Read(block, m_blocks[slot]);
        m_held[slot] = block;
        return slot;
    }
}
