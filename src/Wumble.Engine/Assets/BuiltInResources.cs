namespace Wumble.Engine;

/// <summary>Assets outside any bundle: files in "BuiltIn" under the app's assets, by path less extension.</summary>
public static class BuiltInResources
{
    private static string Folder => Path.Combine(App.AssetsPath, "BuiltIn");

    public static T? Load<T>(string path)
        where T : Asset => LoadWhere<T>(name => name == path).FirstOrDefault();

    /// <summary>The asset at <paramref name="path"/>, or every asset below it when it is a folder.</summary>
    public static T[] LoadAll<T>(string path)
        where T : Asset =>
        [.. LoadWhere<T>(name => path == "" || (name + "/").StartsWith(path + "/", StringComparison.Ordinal))];

    private static IEnumerable<T> LoadWhere<T>(Func<string, bool> isWanted)
        where T : Asset
    {
        string[] files = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [];
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/');
            if (isWanted(name) && AssetKind.ForPath(file) is var kind && kind.Is<T>())
            {
                yield return (T)kind.Parse(new AssetFile(file, name, File.ReadAllBytes(file)));
            }
        }
    }
}
