namespace Wumble.Content;

/// <summary>A file under ResBundle that becomes an asset.</summary>
/// <param name="AssetPath">Its full path in its bundle, such as "Assets/ResBundle/Image/Kit/panel.png".</param>
internal sealed record SourceFile(string File, string AssetPath, string Bundle)
{
    public AssetKind Kind => AssetKind.ForPath(AssetPath);

    /// <summary>The name that content refers to it by, such as "Kit/panel".</summary>
    public string Name => Kind.NameOf(AssetPath);

    public bool IsPicture => Kind.Is<Sprite>();

    public bool IsTemplate => Kind.Is<Template>();

    /// <summary>Decides what a file becomes; null for one that is not shipped, such as a score or a style.</summary>
    public static SourceFile? For(string root, string file)
    {
        var path = Path.GetRelativePath(root, file).Replace('\\', '/');
        return (path.Split('/'), Path.GetExtension(path)) switch
        {
            (["Image", var folder, _, ..], ".svg") when PictureReader.IsPicture(file) =>
                In(BundleNames.Pictures(folder), ".png"),
            (["Prefab", "Styles", ..], ".xml") => null,
            (["Prefab", ..], ".xml") => In(BundleNames.Templates, ".prefab"),
            (["Skeleton", ..], ".xml") => In(BundleNames.Templates, ".skeleton"),
            (["Shader", ..], ".mat") => In(BundleNames.Templates, ".mat"),
            (["Data", ..], ".bytes") => In(BundleNames.Data, ".bytes"),
            (["Sound", ..], ".mp3") => In(BundleNames.Sound, ".mp3"),
            _ => null,
        };

        SourceFile In(string bundle, string extension) =>
            new(file, AssetKind.Root + Path.ChangeExtension(path, extension), bundle);
    }

    public static List<SourceFile> AllIn(string root) =>
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => For(root, file))
            .OfType<SourceFile>()
            .OrderBy(source => source.AssetPath, StringComparer.Ordinal),
    ];
}
