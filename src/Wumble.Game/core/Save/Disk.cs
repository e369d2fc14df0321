namespace Wumble.Game;

/// <summary>The file operations behind a save, one per step at which it can fail.</summary>
internal class Disk
{
    public const string TemporarySuffix = ".tmp";

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that, even after a crash, it holds all its old or all its new content.</summary>
    public void Replace(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        CreateFolder(Path.GetDirectoryName(path)!);
        using (FileStream file = Create(temporary))
        {
            Write(file, content);
            Flush(file);
        }

        Move(temporary, path, overwrite: true);
    }

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Moves a file, or a folder that stands where a file should be.</summary>
    public virtual void Move(string from, string to, bool overwrite)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite);
        }
    }

    protected virtual void CreateFolder(string path) => OwnerOnly.CreateFolder(path);

    protected virtual FileStream Create(string path) => OwnerOnly.Open(path, FileMode.Create);

    protected virtual void Write(FileStream file, byte[] content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);
}
