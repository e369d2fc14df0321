using System.Runtime.InteropServices;

namespace Wumble.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 512 * 1024;

    /// <summary>Left to itself, glibc keeps the room of freed pictures and textures: some 50 MB of it.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
        }
    }
}
