/*
 * Builds a zip in memory, with each file's settings as its entry comment. Entries keep the order
 * given, so equal bytes need an equal order from the caller.
 */
using System.IO.Compression;

namespace Wumble.Content;

/// <summary>Makes zip files whose bytes, and so whose checksums, depend on nothing but what they hold.</summary>
internal static class Archive
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Of(IEnumerable<AssetFile> files)
    {
        using var bytes = new MemoryStream();
        // The inner block closes the archive before ToArray, because the zip's directory is
        // written only on closing.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var isCompressed = Path.GetExtension(file.Path) is ".png" or ".mp3";
                var entry = zip.CreateEntry(
                    file.Path, isCompressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                (entry.LastWriteTime, entry.Comment) = (FixedDate, file.Settings);
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }

        return bytes.ToArray();
    }
}
