using System.Runtime.Serialization;

namespace Wumble.Game;

/// <summary>One record's save and its backup. A file that cannot be read is renamed, never overwritten.</summary>
internal sealed class SaveFile(string path, Disk disk)
{
    public const string BackupSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    public static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(5);

    private readonly string m_backupPath = path + BackupSuffix;
    private readonly HashSet<string> m_awaitingSetAside = [];
    private Func<byte[], bool> m_wouldLoad = _ => true;
    private TimeSpan m_nextBackup;
    private int m_failuresInARow;

    /// <summary>Counts the writes of the save itself: without its backup, progress is still kept.</summary>
    public int FailuresInARow => Volatile.Read(ref m_failuresInARow);

    public SaveLoadResult Load<T>(ref T model, Func<T, bool> isSound)
        where T : class
    {
        m_wouldLoad = content => NrbfReader.Read<T>(content) is { } record && isSound(record);

        // A missing save beside a damaged one means that the game stopped in the middle of a recovery.
        if (!Path.Exists(path) && !(Path.Exists(DamagedPath(path, 1)) && Path.Exists(m_backupPath)))
        {
            return SaveLoadResult.NoSave;
        }

        SaveLoadResult result = TryRead(path, ref model, isSound) ? SaveLoadResult.Loaded
            : TryRead(m_backupPath, ref model, isSound) ? SaveLoadResult.RestoredFromBackup
            : SaveLoadResult.Unreadable;

        // Otherwise no backup could be made for as long as the folder stays.
        if (Directory.Exists(m_backupPath))
        {
            SetAsideUnreadable(m_backupPath, "it is a folder");
        }

        return result;
    }

    public void Write(byte[] content)
    {
        try
        {
            Replace(path, content);
            Volatile.Write(ref m_failuresInARow, 0);
        }
        catch
        {
            CountFailure();
            throw;
        }
    }

    public void CountFailure() => Interlocked.Increment(ref m_failuresInARow);

    /// <summary>Makes the content the backup, when one is due and the content would pass the load.</summary>
    public void RenewBackup(SaveSnapshot snapshot)
    {
        if (snapshot.TakenAt >= m_nextBackup && m_wouldLoad(snapshot.Content))
        {
            Replace(m_backupPath, snapshot.Content);
            m_nextBackup = snapshot.TakenAt + BackupInterval;
        }
    }

    public void Delete()
    {
        foreach (string file in new[] { m_backupPath, path }.Where(File.Exists))
        {
            File.Delete(file);
        }

        m_awaitingSetAside.Clear();
        m_nextBackup = TimeSpan.Zero;
    }

    private static string DamagedPath(string file, int number) => $"{file}{DamagedSuffix}{number}";

    private void Replace(string file, byte[] content)
    {
        if (m_awaitingSetAside.Contains(file))
        {
            SetAside(file);
        }

        disk.Replace(file, content);
    }

    private bool TryRead<T>(string file, ref T model, Func<T, bool> isSound)
        where T : class
    {
        if (Directory.Exists(file))
        {
            // Left there by a tool or a copy: it would make every later save fail.
            SetAsideUnreadable(file, "it is a folder");
            return false;
        }

        if (!File.Exists(file))
        {
            return false;
        }

        try
        {
            T? read = NrbfReader.Read<T>(disk.Read(file));
            model = read is not null && isSound(read)
                ? read
                : throw new SerializationException($"It does not hold a sound {typeof(T).Name}.");
            return true;
        }
        catch (Exception error) when (error is SerializationException || Disk.IsFileError(error))
        {
            SetAsideUnreadable(file, error.Message);
            return false;
        }
    }

    private void SetAsideUnreadable(string file, string reason)
    {
        Debug.LogWarning($"{Path.GetFileName(file)} is unreadable: {reason}");
        TrySetAside(file);
    }

    /// <summary>When the rename fails, every later write tries it again first.</summary>
    private void TrySetAside(string file)
    {
        m_awaitingSetAside.Add(file);
        try
        {
            SetAside(file);
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Debug.LogWarning(error.Message);
        }
    }

    private void SetAside(string file)
    {
        int number = 1;
        while (Path.Exists(DamagedPath(file, number)))
        {
            number++;
        }

        string damaged = DamagedPath(file, number);
        bool isThere = Path.Exists(file);
        if (isThere)
        {
            disk.Move(file, damaged, overwrite: false);
        }

        m_awaitingSetAside.Remove(file);
        if (isThere)
        {
            OwnerOnly.Restrict(damaged);
        }
    }
}
