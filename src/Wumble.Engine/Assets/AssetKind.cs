namespace Wumble.Engine;

/// <summary>A type of asset: where its files are stored and how they are parsed.</summary>
/// <param name="Folder">The folder that the names of such assets start from.</param>
/// <param name="Extension">Tells the kinds apart in a bundle.</param>
public sealed record AssetKind(Type Type, string Folder, string Extension, Func<AssetFile, Asset> Parse)
{
    /// <summary>The start of the full path of every asset in a bundle.</summary>
    public const string Root = "Assets/ResBundle/";

    private static readonly AssetKind g_text = Of("Data/", ".bytes", file => new TextAsset(file));

    public static IReadOnlyList<AssetKind> All { get; } =
    [
        Of("Image/", ".png", SpriteFile.Parse),
        Of("Prefab/", ".prefab", ParseTemplate),
        Of("Shader/", ".mat", file => Material.Parse(file.Name, file.Text, file.Path)),
        Of("Skeleton/", ".skeleton", file => SkeletonData.Parse(file.Name, file.Text, file.Path)),
        Of("Sound/", ".mp3", AudioClip.Parse),
        Of("", ".manifest", BundleManifest.Parse),
        g_text,
    ];

    /// <summary>The kind of a stored file. One with an unknown extension is text.</summary>
    public static AssetKind ForPath(string path) =>
        All.FirstOrDefault(kind => path.EndsWith(kind.Extension, StringComparison.OrdinalIgnoreCase)) ?? g_text;

    public bool Is<T>() => Type.IsAssignableTo(typeof(T));

    public string PathOf(string name) => Root + Folder + name + Extension;

    public string NameOf(string path) =>
        path.StartsWith(Root + Folder, StringComparison.OrdinalIgnoreCase)
            ? Path.ChangeExtension(path[(Root.Length + Folder.Length)..], null)
            : Path.GetFileNameWithoutExtension(path);

    private static Template ParseTemplate(AssetFile file) =>
        new(Markup.Parse(file.Path, file.Text), Run.Service<IAssetLibrary>()) { Name = file.Name };

    private static AssetKind Of<T>(string folder, string extension, Func<AssetFile, T> parse)
        where T : Asset => new(typeof(T), folder, extension, parse);
}
