using System.Diagnostics;

namespace Wumble.Playtest;

/// <summary>Watches a save file from outside the game, and keeps the last record that landed there.</summary>
internal sealed class SaveWatcher : IDisposable
{
    private static readonly TimeSpan g_poll = TimeSpan.FromMilliseconds(2);

    private readonly string m_path;
    private readonly CancellationTokenSource m_stop = new();
    private readonly Thread m_thread;
    private DateTime m_lastWrite;

    public SaveWatcher(string path)
    {
        m_path = path;
        Look();
        m_thread = new Thread(() =>
        {
            while (!m_stop.IsCancellationRequested)
            {
                Look();
                Thread.Sleep(g_poll);
            }
        })
        {
            IsBackground = true,
        };
        m_thread.Start();
    }

    /// <summary>The newest record seen, and when it was seen on the machine's steady clock.</summary>
    public (PlayerData? Record, long SeenAt) Last { get; private set; }

    /// <summary>How many times the file held something that is not a record.</summary>
    public int Unreadable { get; private set; }

    /// <summary>How many records have landed since the watch began.</summary>
    public int Writes { get; private set; }

    /// <summary>Waits until the condition holds; false when the time runs out.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed >= patience)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Stops watching, after a last look.</summary>
    public void Dispose()
    {
        if (!m_stop.IsCancellationRequested)
        {
            m_stop.Cancel();
            m_thread.Join();
            m_stop.Dispose();
            Look();
        }
    }

    private void Look()
    {
        long now = Stopwatch.GetTimestamp();
        try
        {
            var written = File.GetLastWriteTimeUtc(m_path);
            if (written == m_lastWrite || !File.Exists(m_path))
            {
                return;
            }

            // The game renames a finished file over the save, so a record that does not read is a fault.
            m_lastWrite = written;
            if (NrbfReader.Read<PlayerData>(File.ReadAllBytes(m_path)) is { } record)
            {
                (Last, Writes) = ((record, now), Writes + 1);
            }
            else
            {
                Unreadable++;
            }
        }
        catch (IOException)
        {
            // Replaced while being read: the next look sees the new one.
        }
    }
}
