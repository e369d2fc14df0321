namespace Wumble.Game;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's progress.
/// The system releases the lock when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "wumble.lock";

    private readonly FileStream m_file;

    private DataFolderLock(FileStream file) => m_file = file;

    /// <summary>Locks the folder, creating it when missing; null when another copy holds it.</summary>
    /// <exception cref="IOException">The folder cannot be created or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder belongs to someone else.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.Read));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => m_file.Dispose();
}
