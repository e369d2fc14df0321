using System.Collections.Concurrent;
using System.IO.Compression;

namespace Wumble.Engine;

/// <summary>
/// A zip file of assets. Loading it reads only its directory; an asset is parsed when it is first asked for, and
/// kept. While a bundle is loaded, templates and skeletons find its assets through the run's
/// <see cref="IAssetLibrary"/>. Names ignore case.
/// </summary>
public sealed class Bundle
{
    private const string SceneExtension = ".scene";

    private readonly BundleFile m_file;
    private readonly ConcurrentDictionary<string, Asset> m_parsed = new(StringComparer.OrdinalIgnoreCase);

    // Replaced, never changed, because the preloader reads it on its own thread.
    private Dictionary<string, ZipArchiveEntry> m_entries = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(string path, ZipArchive zip)
    {
        Name = Path.GetFileName(path);
        m_file = new BundleFile(path, zip);
        foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
        {
            m_entries[entry.FullName] = entry;
        }
    }

    public string Name { get; }

    /// <summary>The full path of every asset, such as "Assets/ResBundle/Image/Kit/panel.png".</summary>
    public string[] AssetNames => [.. m_entries.Keys.Where(path => !IsScene(path))];

    public string[] ScenePaths => [.. m_entries.Keys.Where(IsScene)];

    internal long StoredBytes => m_entries.Values.Sum(entry => entry.CompressedLength);

    /// <returns>The bundle, or null when the file is missing or is not a bundle.</returns>
    public static Bundle? LoadFromFile(string path)
    {
        FileStream? file = null;
        try
        {
            // A content build may replace the file under a running game.
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var bundle = new Bundle(path, new ZipArchive(file));
            LoadedBundles.Current.Add(bundle);
            return bundle;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            file?.Dispose();
            return null;
        }
    }

    /// <summary>Loads the bundle at the start of the next frame, however fast or slow the machine is.</summary>
    public static BundleRequest LoadFromFileAsync(string path) => new(path);

    /// <param name="name">The asset's full path, or its file name with or without the extension.</param>
    /// <returns>The asset, or null when the bundle holds none of that name and type.</returns>
    public T? LoadAsset<T>(string name)
        where T : Asset => LoadAtPath<T>(name) ?? PathsOf<T>()
            .Where(path => Same(Path.GetFileName(path), name) || Same(Path.GetFileNameWithoutExtension(path), name))
            .Select(LoadAtPath<T>)
            .FirstOrDefault();

    public T[] LoadAllAssets<T>()
        where T : Asset => [.. PathsOf<T>().Select(LoadAtPath<T>).OfType<T>()];

    /// <summary>Closes the file. Assets in use stay valid.</summary>
    /// <param name="unloadAssets">Whether the assets loaded so far stop being found by name, too.</param>
    public void Unload(bool unloadAssets)
    {
        m_file.Dispose();
        m_entries = [];
        if (unloadAssets)
        {
            m_parsed.Clear();
        }

        if (m_parsed.IsEmpty)
        {
            LoadedBundles.Current.Remove(this);
        }
    }

    internal T? LoadAtPath<T>(string path)
        where T : Asset
    {
        if (!m_parsed.TryGetValue(path, out var asset)
            && m_entries.TryGetValue(path, out var entry)
            && AssetKind.ForPath(path) is var kind && kind.Is<T>())
        {
            asset = m_parsed.GetOrAdd(path, kind.Parse(m_file.Describe(entry, kind)));
        }

        return asset as T;
    }

    private static bool IsScene(string path) => path.EndsWith(SceneExtension, StringComparison.OrdinalIgnoreCase);

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private IEnumerable<string> PathsOf<T>() => AssetNames.Where(path => AssetKind.ForPath(path).Is<T>());
}
