namespace Wumble.Game;

/// <summary>Writes saves on a pool thread, in order. A newer save replaces one still waiting.</summary>
internal sealed class SaveWriter(Disk disk) : IDisposable
{
    // Held for whole writes; the main thread takes it only to wait for them.
    private readonly Lock lockObj = new();
    private readonly Lock m_queueLock = new();
    private readonly Dictionary<string, SaveFile> m_files = [];
    private readonly OrderedDictionary<SaveFile, SaveSnapshot> m_waiting = [];
    private bool m_hasWorker;

    public SaveWriter()
        : this(new Disk())
    {
    }

    /// <summary>The longest run of failed writes that any file is in.</summary>
    public int MostFailuresInARow
    {
        get
        {
            int most = 0;
            lock (m_queueLock)
            {
                foreach (SaveFile file in m_files.Values)
                {
                    most = Math.Max(most, file.FailuresInARow);
                }
            }

            return most;
        }
    }

    public SaveFile FileAt(string path)
    {
        lock (m_queueLock)
        {
            return m_files.GetValueOrDefault(path) ?? (m_files[path] = new SaveFile(path, disk));
        }
    }

    public void Enqueue(string path, SaveSnapshot snapshot)
    {
        lock (m_queueLock)
        {
            m_waiting[FileAt(path)] = snapshot;
            if (!m_hasWorker)
            {
                m_hasWorker = true;
                ThreadPool.QueueUserWorkItem(_ => Flush());
            }
        }
    }

    /// <summary>Waits for the write in progress, then does the waiting ones on the calling thread.</summary>
    public void Flush()
    {
        lock (lockObj)
        {
            while (TakeNext() is var (file, snapshot))
            {
                Write(file, snapshot);
            }
        }
    }

    public void Dispose() => Flush();

    private KeyValuePair<SaveFile, SaveSnapshot>? TakeNext()
    {
        lock (m_queueLock)
        {
            m_hasWorker = m_waiting.Count > 0;
            if (!m_hasWorker)
            {
                return null;
            }

            KeyValuePair<SaveFile, SaveSnapshot> next = m_waiting.GetAt(0);
            m_waiting.RemoveAt(0);
            return next;
        }
    }

    private static void Write(SaveFile file, SaveSnapshot snapshot)
    {
        try
        {
            file.Write(snapshot.Content);
            file.RenewBackup(snapshot);
        }
        catch (Exception error)
        {
            // Whatever it is: a failure that escaped a pool thread would end the process.
            Debug.Log(error.Message);
        }
    }
}
