namespace Wumble.Game;

/// <summary>
/// The data folder holds a phone number, the account records and the save, so on a shared computer its folders and
/// files are for their owner alone. Windows has no such modes; there they keep those of the user's own profile.
/// </summary>
public static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Creates a folder, and any missing above it; one that exists is left as it is.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The system gives the mode to the last folder only, so each missing one is made in turn.
        Stack<string> missing = [];
        for (string? folder = Path.GetFullPath(path); folder is not null && !Directory.Exists(folder);)
        {
            missing.Push(folder);
            folder = Path.GetDirectoryName(folder);
        }

        foreach (string folder in missing)
        {
            Directory.CreateDirectory(folder, FolderMode);
        }
    }

    /// <summary>Opens a file to write. A new one is made for its owner only, and an old one is made so.</summary>
    public static FileStream Open(
        string path, System.IO.FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, options);
        }

        options.UnixCreateMode = FileMode;
        var file = new FileStream(path, options);
        File.SetUnixFileMode(file.SafeFileHandle, FileMode);
        return file;
    }

    /// <summary>Gives a file or a folder that the game keeps, but did not write as it stands, the owner's mode.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, Directory.Exists(path) ? FolderMode : FileMode);
        }
    }

    /// <summary>Writes a whole file, without waiting for the disk.</summary>
    public static void Write(string path, byte[] content)
    {
        using FileStream file = Open(path, System.IO.FileMode.Create);
        file.Write(content);
    }

    /// <summary>Closes the data folder to others where an older version left it open, and says so.</summary>
    public static void CloseDataFolder()
    {
        string folder = App.PersistentDataPath;
        try
        {
            if (Tighten(folder))
            {
                Debug.LogWarning($"The data folder {folder} was open to other users; it is now for its owner alone.");
            }
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Debug.LogWarning($"The data folder {folder} stays open to other users: {error.Message}");
        }
    }

    /// <summary>Takes from everyone else what an older version let them do with a folder.</summary>
    /// <returns>Whether there was anything to take.</returns>
    private static bool Tighten(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
        {
            return false;
        }

        UnixFileMode mode = File.GetUnixFileMode(folder);
        if ((mode & ~FolderMode) == 0)
        {
            return false;
        }

        File.SetUnixFileMode(folder, mode & FolderMode);
        return true;
    }
}
