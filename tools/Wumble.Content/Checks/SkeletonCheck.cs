namespace Wumble.Content;

internal static class SkeletonCheck
{
    /// <summary>Finds the pictures that skeletons name and nobody has drawn.</summary>
    public static IEnumerable<Problem> Run(SourceLibrary sources) =>
        from file in sources.FilesOf<SkeletonData>()
        from picture in sources.Get<SkeletonData>(file)?.Pictures ?? []
        where !sources.Has<Sprite>(picture.Name)
        select new Problem(file.File, picture.Line, $"There is no picture \"{picture.Name}\".");
}
