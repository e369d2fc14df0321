using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace QuorvaneHotUpdate;

/// <summary>File, archive and JSON operations shared by the resource manager and the content update.</summary>
public static partial class Tools
{
    private const double Kilobyte = 1024;
    private const double Megabyte = 1000 * Kilobyte;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A blocking read of a whole file; null when it is missing, unreadable or empty.</summary>
    public static byte[]? LoadDataByWWW(string path) =>
        FileRequest.Read(path).Bytes is { Length: > 0 } data ? data : null;

    /// <summary>
    /// Copies a folder over another, replacing each file whole or not at all. Gives 1 when everything was copied,
    /// otherwise 0; a failure in one sub-folder does not stop the others.
    /// </summary>
    public static int CopyFolder(string sourceFolder, string destFolder)
    {
        try
        {
            var disk = new Disk();
            OwnerOnly.CreateFolder(destFolder);
            foreach (string file in Directory.GetFiles(sourceFolder))
            {
                disk.Replace(Path.Combine(destFolder, Path.GetFileName(file)), disk.Read(file));
            }

            int result = 1;
            foreach (string folder in Directory.GetDirectories(sourceFolder))
            {
                result &= CopyFolder(folder, Path.Combine(destFolder, Path.GetFileName(folder)));
            }

            return result;
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Debug.LogError(error.Message);
            return 0;
        }
    }

    /// <summary>
    /// Extracts an archive without overwriting, each file for its owner only. One entry that leads elsewhere refuses
    /// it all.
    /// </summary>
    public static void ReadZipFile(string path, string desFolder)
    {
        using ZipArchive archive = ZipFile.OpenRead(path);
        if (archive.Entries.FirstOrDefault(entry => !StaysInside(entry.FullName.TrimEnd('/'))) is { } stray)
        {
            throw new InvalidDataException($"The archive entry '{stray.FullName}' leads outside its folder.");
        }

        OwnerOnly.CreateFolder(desFolder);
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string target = Path.Combine(desFolder, entry.FullName);
            OwnerOnly.CreateFolder(Path.GetDirectoryName(target)!);
            if (entry.Name.Length > 0)
            {
                using Stream content = entry.Open();
                using FileStream file = OwnerOnly.Open(target, FileMode.CreateNew);
                content.CopyTo(file);
            }
        }
    }

    public static void ZipFolder(string sourceFoler, string path)
    {
        File.Delete(path);
        ZipFile.CreateFromDirectory(sourceFoler, path);
    }

    /// <param name="speed">Bytes per second.</param>
    public static string FormatDownloadSpeed(double speed) => FormatSize(speed) + "/s";

    public static string FormatSize(double bytes) => bytes switch
    {
        < Kilobyte => string.Create(CultureInfo.InvariantCulture, $"{(int)bytes}B"),
        < Megabyte => string.Create(CultureInfo.InvariantCulture, $"{bytes / Kilobyte:F2}KB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes / Megabyte:F2}MB"),
    };

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, JsonOptions);

    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonOptions);

    /// <summary>A file as UTF-8 text; empty when there is none.</summary>
    internal static string LoadText(string path) => File.Exists(path) ? DecodeText(LoadDataByWWW(path)) : "";

    internal static string DecodeText(byte[]? data) => Encoding.UTF8.GetString(data ?? []).TrimStart('\uFEFF');

    internal static void WriteText(string path, string text) => new Disk().Replace(path, Encoding.UTF8.GetBytes(text));

    internal static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Whether a relative path names something below its folder, on every system.</summary>
    internal static bool StaysInside(string? relativePath) =>
        relativePath is not null
        && !relativePath.Any(character => character is '\\' or ':' || char.IsControl(character))
        && relativePath.Split('/').All(part => part.TrimEnd('.', ' ').Length > 0);
}
