using System.Globalization;
using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>
/// The text engine maps each font file into memory whole, and every page of it that was read, for measuring every
/// letter ahead or for drawing one, stays counted as the game's own: some 10 MB of a Chinese font. The pages are the
/// file's as it lies on disk, so they can be dropped at any time: a page read again is taken back from the system's
/// file cache.
/// </summary>
internal static unsafe class FontPages
{
    private const int DontNeed = 4;

    private static readonly string[] g_fontFiles = [".ttc", ".ttf", ".otf", ".otc"];

    private static readonly delegate* unmanaged<nint, nuint, int, int> g_advise =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out nint address)
            ? (delegate* unmanaged<nint, nuint, int, int>)address
            : null;

    /// <summary>Drops the pages of the font files mapped for reading alone; a no-op where that cannot be done.</summary>
    /// <returns>How many mappings were dropped.</returns>
    public static int Drop()
    {
        if (g_advise == null)
        {
            return 0;
        }

        int dropped = 0;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            if (ReadOnlyFont(line) is var (start, length) && g_advise(start, length, DontNeed) == 0)
            {
                dropped++;
            }
        }

        return dropped;
    }

    /// <summary>
    /// The range of a line of the process's memory map when it maps a font file for reading alone, whose pages were
    /// never written and so are the file's own; null otherwise.
    /// </summary>
    internal static (nint Start, nuint Length)? ReadOnlyFont(string line)
    {
        // "start-end perms offset device inode path", the path missing for memory of no file.
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || !fields[1].StartsWith("r--", StringComparison.Ordinal)
            || !g_fontFiles.Any(ending => fields[5].TrimEnd().EndsWith(ending, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        string[] range = fields[0].Split('-');
        if (range.Length != 2
            || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong start)
            || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong end)
            || end <= start)
        {
            return null;
        }

        return ((nint)start, (nuint)(end - start));
    }
}
