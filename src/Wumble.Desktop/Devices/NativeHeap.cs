namespace Wumble.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>The free room left at the top of the heap, for the buffers that the driver takes in every frame.</summary>
    internal const int KeptBytes = 16 << 20;

    /// <summary>
    /// Left to itself, glibc keeps the room of freed pictures: some 50 MB of it. A little is still kept, for the
    /// buffers that the graphics driver takes and frees in every frame.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (Libc.Find("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MmapThreshold, LargeBlockBytes);
            setOption(TrimThreshold, KeptBytes);
        }
    }
}
