using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>The C library's functions that Linux alone offers, found where the program runs.</summary>
internal static class Libc
{
    /// <summary>The address of the function, or zero where there is none, as on another system.</summary>
    public static nint Find(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : 0;
}
