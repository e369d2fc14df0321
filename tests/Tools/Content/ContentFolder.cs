/*
 * Gives a test its own temporary directory in which content is written, packed and loaded. Write
 * fills ResBundle, Pack turns that into bundles under AppAssets with a picture cache beside them,
 * and StartRun opens a Run on the result. Pack has to come before a bundle file is read, and
 * Dispose deletes the whole directory.
 */
using Wumble.Content;

namespace Wumble.Tests;

/// <summary>A throw-away ResBundle folder, with the places that it is packed to.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo m_root = Directory.CreateTempSubdirectory("wumble-content-");

    public string Sources => Path.Combine(m_root.FullName, "ResBundle");

    public string Assets => Path.Combine(m_root.FullName, "AppAssets");

    /// <summary>The game's own ResBundle folder.</summary>
    public static string RealSources
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the test binaries to the directory with the solution file. At the root
            // of the drive Parent is null, which ends the search with an exception.
            while (!File.Exists(Path.Combine(folder.FullName, "Wumble.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            }

            return Path.Combine(folder.FullName, "ResBundle");
        }
    }

    public static string SvgOf(string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10' viewBox='0 0 20 10' {attributes}>{body}</svg>";

    public string Write(string path, string text)
    {
        // The full path has uniform separators, so callers can compare it as text with the file
        // that a problem names.
        string file = Path.GetFullPath(Path.Combine(Sources, path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public string BundleFile(string name) => Path.Combine(Assets, "Android", "Bundle", name);

    /// <returns>How many pictures had to be drawn.</returns>
    public int Pack()
    {
        // A new cache on the same directory for each call: pictures of an earlier pack are found
        // on disk, while the returned count covers this call alone.
        var cache = new PictureCache(Path.Combine(m_root.FullName, "cache"));
        Assert.Empty(new Packer(cache).Pack(Sources, Assets, "1.2.3"));
        return cache.Rendered;
    }

    /// <summary>
    /// The fixed seed gives each run the same random numbers.
    /// </summary>
    public Run StartRun() => new(new AppInfo(m_root.FullName, Assets), TimeProvider.System, new Random(1));

    public void Dispose() => m_root.Delete(recursive: true);
}
