namespace QuorvaneHotUpdate;

/// <summary>A content folder that the update keeps in step with the server's list of it.</summary>
internal sealed record ListedFolder(string Path, string List, HotUpdateStageMsg StartMessage, string StartText)
{
    public static readonly ListedFolder Bundles =
        new(ContentLayout.Bundles, ContentLayout.BundleList, HotUpdateStageMsg.StartBundleUpdate, "开始更新资源")
        {
            Companions = [ContentLayout.MainBundleName, ContentLayout.ManifestTextName],
        };

    public static readonly ListedFolder Scripts =
        new(ContentLayout.Scripts, ContentLayout.ScriptList, HotUpdateStageMsg.StartLuaUpdate, "开始更新脚本资源")
        {
            HasSubFolders = true,
            MayBeEmpty = true,
        };

    /// <summary>Whether a list without entries can be meant; no game runs without bundles.</summary>
    public bool MayBeEmpty { get; private init; }

    /// <summary>Files fetched after the others whenever anything has changed, they themselves included.</summary>
    private string[] Companions { get; init; } = [];

    private bool HasSubFolders { get; init; }

    /// <exception cref="FormatException">An entry is incomplete, or its name leads outside the folder.</exception>
    public List<T> Parse<T>(string json)
        where T : IListedFile =>
        Tools.ToObject<List<T>>(json) is { } list && list.TrueForAll(entry => IsAcceptable(entry))
            ? list
            : throw new FormatException("An entry is incomplete, or its name leads outside its folder.");

    /// <summary>The files to fetch, in the server's order.</summary>
    public List<WantedFile> FindChanged<T>(List<T> server, List<T> local)
        where T : IListedFile
    {
        Dictionary<string, string> listed = Digests(server);
        Dictionary<string, string> held = Digests(local);
        string[] changed =
        [
            .. server.Select(entry => entry.Name).Distinct()
                .Where(name => held.GetValueOrDefault(name) != listed[name]),
        ];
        IEnumerable<string> wanted = changed.Except(Companions).Concat(Companions);
        return changed.Length == 0
            ? []
            : [.. wanted.Select(name => new WantedFile(name, listed.GetValueOrDefault(name)))];
    }

    private static Dictionary<string, string> Digests<T>(List<T> list)
        where T : IListedFile =>
        list.DistinctBy(entry => entry.Name).ToDictionary(entry => entry.Name, entry => entry.MD5);

    private bool IsAcceptable(IListedFile? entry) =>
        entry is { MD5: not null } && Tools.StaysInside(entry.Name) && (HasSubFolders || !entry.Name.Contains('/'));
}
