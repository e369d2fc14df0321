/*
 * Packs 16-bit samples block by block and checks that they come back without loss. Append takes
 * blocks in order, each of BlockFrames frames except a shorter last one, and PublishedFrames grows
 * with every accepted block. The samples are then read back whole through Read and singly through
 * PackedReader. A second test covers blocks whose length does not fit the place they would take.
 */
namespace Wumble.Tests;

public sealed class PackedSamplesTests
{
    /// <summary>
    /// The lengths cover a single frame, less than a block, exactly one, one frame more, and
    /// several blocks with a partial end.
    /// </summary>
    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 2, 100 },
        { "extremes", 2, PackedSamples.BlockFrames + 1 },
        { "extremes", 1, 3000 },
        { "noise", 2, (3 * PackedSamples.BlockFrames) - 7 },
        { "noise", 3, PackedSamples.BlockFrames },
        { "tone", 2, (2 * PackedSamples.BlockFrames) + 513 },
        { "tone", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EverySampleComesBackAsItWas(string signal, int channels, int frames)
    {
        short[] samples = Make(signal, channels, frames);
        var packed = new PackedSamples(frames, channels);
        // Starts empty and is passed by reference, so Append can put a larger buffer in its place
        // for the following calls to reuse.
        byte[] scratch = [];
        for (int start = 0; start < frames; start += PackedSamples.BlockFrames)
        {
            Assert.Equal(start, packed.PublishedFrames);
            int length = Math.Min(PackedSamples.BlockFrames, frames - start) * channels;
            packed.Append(samples.AsSpan(start * channels, length), ref scratch);
        }

        Assert.Equal(frames, packed.PublishedFrames);
        // One frame of spare room, so that even for the last block the span is longer than the
        // data, and the count returned must come from the block and not from the span.
        short[] unpacked = new short[samples.Length + channels];
        for (int block = 0; block * PackedSamples.BlockFrames < frames; block++)
        {
            int read = packed.Read(block, unpacked.AsSpan(block * PackedSamples.BlockFrames * channels));
            Assert.Equal(Math.Min(PackedSamples.BlockFrames, frames - (block * PackedSamples.BlockFrames)), read);
        }

        Assert.Equal(samples, unpacked[..samples.Length]);

        // Read out of order, as a loop or a jump does, through the two blocks that a reader keeps.
        var reader = new PackedReader(packed);
        foreach (int frame in new[] { frames - 1, 0, frames / 2, frames - 1, 0, Math.Min(1, frames - 1) })
        {
            // A reader gives the first and the last channel: one channel fills both halves, and of
            // three the middle one is passed over.
            var expected = new Vector2(samples[frame * channels], samples[(frame * channels) + channels - 1]);
            Assert.Equal(expected / short.MaxValue, reader.FrameAt(frame));
        }
    }

    [Fact]
    public void ABlockOfTheWrongLengthIsRefused()
    {
        var packed = new PackedSamples(PackedSamples.BlockFrames + 10, 2);
        byte[] scratch = [];

        // Twenty samples are the 10 frames of the last block, but the first block has to be full.
        Assert.Throws<ArgumentException>(() => packed.Append(new short[20], ref scratch));
        short[] oddLength = new short[(2 * PackedSamples.BlockFrames) + 1];
        Assert.Throws<ArgumentException>(() => packed.Append(oddLength, ref scratch));
        // A refused block leaves the count as it was, so the right one can still be appended.
        Assert.Equal(0, packed.PublishedFrames);

        packed.Append(new short[2 * PackedSamples.BlockFrames], ref scratch);
        packed.Append(new short[20], ref scratch);
        // Everything is in by now, and even an empty block is one too many.
        Assert.Throws<ArgumentException>(() => packed.Append([], ref scratch));
        Assert.Equal(PackedSamples.BlockFrames + 10, packed.PublishedFrames);
    }

    private static short[] Make(string signal, int channels, int frames)
    {
        // The fixed seed makes the noise the same on every run.
        var random = new Random(7);
        short[] samples = new short[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            int frame = i / channels, channel = i % channels;
            samples[i] = signal switch
            {
                "silence" => 0,

                // The largest steps there are, and a difference between the channels that needs 17 bits.
                "extremes" => (frame + channel) % 2 == 0 ? short.MinValue : short.MaxValue,
                "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                _ => (short)(20000 * MathF.Sin((frame * 0.05f) + channel)),
            };
        }

        return samples;
    }
}
