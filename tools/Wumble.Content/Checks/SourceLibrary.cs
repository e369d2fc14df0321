namespace Wumble.Content;

/// <summary>The sources, read by the game's own parsers. Names must match in case, as they would on any disk.</summary>
internal sealed class SourceLibrary(string folder) : IAssetLibrary
{
    private readonly List<SourceFile> m_files = SourceFile.AllIn(folder);
    private readonly PictureReader m_pictures = new();
    private readonly Dictionary<SourceFile, (Asset? Asset, Problem? Problem)> m_parsed = [];

    /// <summary>The ResBundle folder.</summary>
    public string Folder => folder;

    public TemplateSources Templates => field ??= new TemplateSources(folder, m_files);

    /// <summary>Whether there is a source of that name, sound or not.</summary>
    public bool Has<T>(string name)
        where T : Asset => FilesOf<T>().Any(file => file.Name == name);

    /// <returns>The asset, or null when its source is missing or malformed.</returns>
    public T? Find<T>(string name)
        where T : Asset => FilesOf<T>().FirstOrDefault(file => file.Name == name) is { } found ? Get<T>(found) : null;

    public T? Get<T>(SourceFile file)
        where T : Asset => Parse(file).Asset as T;

    public IEnumerable<SourceFile> FilesOf<T>()
        where T : Asset => m_files.Where(file => file.Kind.Is<T>());

    /// <summary>Returns the first fault of each malformed source.</summary>
    public IEnumerable<Problem> ParseAll() => m_files.Select(file => Parse(file).Problem).OfType<Problem>();

    private (Asset? Asset, Problem? Problem) Parse(SourceFile file)
    {
        if (!m_parsed.TryGetValue(file, out var parsed))
        {
            parsed.Problem = Problem.Of(() => parsed.Asset = Read(file));
            m_parsed[file] = parsed;
        }

        return parsed;
    }

    private Asset Read(SourceFile file)
    {
        if (file.IsTemplate)
        {
            return new Template(Templates.Expand(file), this) { Name = file.Name };
        }

        if (!file.IsPicture)
        {
            return file.Kind.Parse(new AssetFile(file.File, file.Name, File.ReadAllBytes(file.File)));
        }

        var picture = m_pictures.Read(file.File);
        return new Sprite(new Vector2(picture.Width, picture.Height), () => picture.Render())
        {
            Name = file.Name,
            Border = picture.Slice,
        };
    }
}
