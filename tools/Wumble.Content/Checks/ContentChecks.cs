namespace Wumble.Content;

internal static class ContentChecks
{
    private static readonly Func<SourceLibrary, IEnumerable<Problem>>[] All =
    [
        sources => sources.ParseAll(),
        SkeletonCheck.Run,
        sources => TableCheck.Run(sources.Folder, sources.Has<Sprite>),
    ];

    public static IReadOnlyList<Problem> Run(string sourceFolder)
    {
        var sources = new SourceLibrary(sourceFolder);
        return [.. All.SelectMany(check => check(sources)).Distinct()];
    }
}
