namespace Wumble.Engine;

/// <summary>The tag in an MP3's first frame that says how much the encoder added before and after the sound.</summary>
internal static class LameTag
{
    private const int DecoderDelay = 529;
    private const int DelayOffset = 21;
    private const int FirstFrameLength = 256;

    /// <summary>
    /// NLayer trims what the tag says but not the delay of decoding itself, so a sound would start late and lose its
    /// end, and a loop would have a gap. Returns a copy whose tag accounts for both.
    /// </summary>
    public static byte[] IncludeDecoderDelay(byte[] mp3)
    {
        int tag = mp3.AsSpan(0, Math.Min(mp3.Length, FirstFrameLength)).IndexOf("LAME"u8);
        if (tag < 0 || tag + DelayOffset + 3 > mp3.Length)
        {
            return mp3;
        }

        // Two numbers of twelve bits each.
        byte[] copy = [.. mp3];
        var field = copy.AsSpan(tag + DelayOffset, 3);
        int delay = (field[0] << 4 | field[1] >> 4) + DecoderDelay;
        int padding = Math.Max(0, ((field[1] & 0xF) << 8 | field[2]) - DecoderDelay);
        (field[0], field[1], field[2]) = ((byte)(delay >> 4), (byte)(delay << 4 | padding >> 8), (byte)padding);
        return copy;
    }
}
