using System.IO.Compression;

namespace Wumble.Engine;

/// <summary>The zip file of a <see cref="Bundle"/>. Any thread may read its entries.</summary>
internal sealed class BundleFile(string path, ZipArchive zip) : IDisposable
{
    private readonly Lock m_lock = new();
    private bool m_isClosed;

    public AssetFile Describe(ZipArchiveEntry entry, AssetKind kind) => new(
        entry.FullName, kind.NameOf(entry.FullName), (int)entry.Length, buffer => Read(entry, buffer), entry.Comment);

    public void Dispose()
    {
        lock (m_lock)
        {
            m_isClosed = true;
            zip.Dispose();
        }
    }

    private void Read(ZipArchiveEntry entry, Span<byte> buffer)
    {
        lock (m_lock)
        {
            // A picture is read when it is first drawn, which may be after its bundle was unloaded.
            using var reopened = m_isClosed ? ZipFile.OpenRead(path) : null;
            using var stream = (reopened?.GetEntry(entry.FullName) ?? entry).Open();
            stream.ReadExactly(buffer);
        }
    }
}
