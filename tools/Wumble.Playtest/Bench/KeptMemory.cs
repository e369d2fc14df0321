using System.Diagnostics;
using System.Globalization;

namespace Wumble.Playtest;

/// <summary>
/// The memory of this process that the system cannot take back when it needs it, unlike the pages of files, which it
/// reads again: on Linux the resident anonymous and shared pages, elsewhere the private bytes.
/// </summary>
internal static class KeptMemory
{
    private const string Status = "/proc/self/status";
    private const long KilobyteBytes = 1024;

    public static long Bytes()
    {
        if (!OperatingSystem.IsLinux())
        {
            using var process = Process.GetCurrentProcess();
            return process.PrivateMemorySize64;
        }

        long kilobytes = 0;
        foreach (string line in File.ReadLines(Status))
        {
            if (line.StartsWith("RssAnon:", StringComparison.Ordinal) || line.StartsWith("RssShmem:", StringComparison.Ordinal))
            {
                kilobytes += long.Parse(
                    line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
            }
        }

        return kilobytes * KilobyteBytes;
    }
}
