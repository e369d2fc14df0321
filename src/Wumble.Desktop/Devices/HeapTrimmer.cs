using System.Diagnostics;

namespace Wumble.Desktop;

/// <summary>
/// Hands the freed pages inside the native heap back to the system now and then. glibc gives back only the top of its
/// heap by itself, and the pictures decoded ahead and the screens closed since left some 30 MB free below it.
/// </summary>
internal sealed unsafe class HeapTrimmer : IDisposable
{
    /// <summary>Seldom, so that what the driver frees in every frame is not faulted back in every frame.</summary>
    private static readonly TimeSpan g_interval = TimeSpan.FromSeconds(2);

    private static readonly bool g_trimsHeap = Mechanisms.IsOn(Mechanisms.HeapTrimmer);

    private readonly delegate* unmanaged<nuint, int> m_trim = (delegate* unmanaged<nuint, int>)Libc.Find("malloc_trim");
    private long m_last = Stopwatch.GetTimestamp();
    private Task m_work = Task.CompletedTask;

    /// <summary>Call once a frame. The trimming itself runs on a worker, since it walks the whole heap.</summary>
    public void KeepUp()
    {
        if (m_trim != null && m_work.IsCompleted && Stopwatch.GetElapsedTime(m_last) >= g_interval)
        {
            m_last = Stopwatch.GetTimestamp();
            m_work = Task.Run(Trim);
        }
    }

    public void Dispose() => m_work.Wait();

    private void Trim()
    {
        if (g_trimsHeap)
        {
            m_trim(NativeHeap.KeptBytes);
        }
    }
}
