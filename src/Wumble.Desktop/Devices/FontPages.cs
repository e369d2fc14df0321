using System.Buffers.Text;

namespace Wumble.Desktop;

/// <summary>
/// The text engine maps each font file into memory whole, and every page of it that was read, for measuring every
/// letter ahead or for drawing one, stays counted as the game's own: some 10 MB of a Chinese font. The pages are the
/// file's as it lies on disk, so they are let go of.
/// </summary>
/// <remarks>
/// The Chinese font is read through a mapping that <see cref="Fonts.HeldFile"/> keeps for good, so its pages are
/// dropped: one read again comes back from the system's cache of the file. Paging them out instead had the next new
/// letter wait for the disk, some milliseconds in the frame in which a screen first showed. Other fonts are mapped and
/// unmapped as their faces come and go, so they are paged out, advice that never loses data whatever lies in the range
/// by the time it is given. The memory map is read into a buffer that is kept, so that doing this now and then
/// allocates next to nothing.
/// </remarks>
internal static unsafe class FontPages
{
    private const int DontNeed = 4;
    private const int PageOut = 21;

    private static readonly delegate* unmanaged<nint, nuint, int, int> g_advise =
        (delegate* unmanaged<nint, nuint, int, int>)Libc.Find("madvise");

    private static readonly Lock g_lock = new();
    private static byte[] g_map = new byte[64 << 10];

    /// <summary>Lets go of the font files mapped for reading alone; a no-op where that cannot be done.</summary>
    /// <returns>How many mappings were let go of.</returns>
    public static int Drop() => Drop(Fonts.HeldFile);

    /// <param name="held">A font file mapped for reading alone, and so for as long as the program runs.</param>
    internal static int Drop((nint Start, nuint Length)? held)
    {
        if (g_advise == null)
        {
            return 0;
        }

        lock (g_lock)
        {
            // Read first: reading may move the map to a larger buffer.
            int length = ReadMap(), dropped = 0;
            if (held is var (heldStart, heldLength) && g_advise(heldStart, heldLength, DontNeed) == 0)
            {
                dropped++;
            }

            var rest = g_map.AsSpan(0, length);
            while (!rest.IsEmpty)
            {
                int end = rest.IndexOf((byte)'\n');
                var line = end < 0 ? rest : rest[..end];
                rest = end < 0 ? [] : rest[(end + 1)..];
                if (ReadOnlyFont(line) is var (start, size) && start != held?.Start
                    && g_advise(start, size, PageOut) == 0)
                {
                    dropped++;
                }
            }

            return dropped;
        }
    }

    /// <summary>
    /// The range of a line of the process's memory map when it maps a font file for reading alone, whose pages were
    /// never written and so are the file's own; null otherwise.
    /// </summary>
    internal static (nint Start, nuint Length)? ReadOnlyFont(ReadOnlySpan<byte> line)
    {
        // "start-end perms offset device inode path", the path missing for memory of no file.
        var range = Field(ref line);
        var permissions = Field(ref line);
        for (int skipped = 0; skipped < 3; skipped++)
        {
            Field(ref line);
        }

        var path = line.Trim((byte)' ');
        int dash = range.IndexOf((byte)'-');
        if (!permissions.StartsWith("r--"u8) || !IsFontFile(path) || dash < 0
            || !Utf8Parser.TryParse(range[..dash], out ulong start, out int read, 'x') || read != dash
            || !Utf8Parser.TryParse(range[(dash + 1)..], out ulong end, out read, 'x') || read != range.Length - dash - 1
            || end <= start)
        {
            return null;
        }

        return ((nint)start, (nuint)(end - start));
    }

    private static ReadOnlySpan<byte> Field(ref ReadOnlySpan<byte> line)
    {
        line = line.TrimStart((byte)' ');
        int end = line.IndexOf((byte)' ');
        var field = end < 0 ? line : line[..end];
        line = end < 0 ? [] : line[end..];
        return field;
    }

    private static bool IsFontFile(ReadOnlySpan<byte> path)
    {
        if (path.Length < 4 || path[^4] != '.')
        {
            return false;
        }

        Span<byte> ending = stackalloc byte[3];
        for (int i = 0; i < 3; i++)
        {
            ending[i] = (byte)(path[^(3 - i)] | 0x20);
        }

        return ending.SequenceEqual("ttc"u8) || ending.SequenceEqual("ttf"u8) || ending.SequenceEqual("otf"u8)
            || ending.SequenceEqual("otc"u8);
    }

    private static int ReadMap()
    {
        using var map = File.OpenHandle("/proc/self/maps");
        int length = 0;
        while (true)
        {
            if (length == g_map.Length)
            {
                Array.Resize(ref g_map, 2 * g_map.Length);
            }

            int read = RandomAccess.Read(map, g_map.AsSpan(length), length);
            if (read == 0)
            {
                return length;
            }

            length += read;
        }
    }
}
