using System.Reflection;

namespace Wumble.Content;

internal static class ContentChecks
{
    private static readonly Func<SourceLibrary, IEnumerable<Problem>>[] All =
    [
        sources => sources.ParseAll(),
        SkeletonCheck.Run,
        TemplateCheck.Run,
        sources => TableCheck.Run(sources.Folder, sources.Has<Sprite>),
    ];

    public static IReadOnlyList<Problem> Run(string sourceFolder)
    {
        // Templates name the game's components, which are only found once its assembly has been loaded.
        Assembly.Load(typeof(TableManager).Assembly.GetName());

        var sources = new SourceLibrary(sourceFolder);
        return [.. All.SelectMany(check => check(sources)).Distinct()];
    }
}
