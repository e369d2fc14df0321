namespace Wumble.Game;

/// <summary>Files that hold keys.</summary>
public static class SecretFile
{
    /// <summary>Writes a file that only its owner can read. On Windows it has its folder's permissions.</summary>
    public static void Write(string path, byte[] content)
    {
        // A file that others could open before is removed, so that nobody holds it open across the change.
        OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(path);
        using var file = OwnerOnly.Open(path, FileMode.CreateNew);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }
}
