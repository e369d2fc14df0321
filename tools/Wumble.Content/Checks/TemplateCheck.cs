/*
 * Tries out each template by expanding it, comparing its skins and animations with the skeletons
 * it names, and building it under an inactive object. Faults are thrown, and Problem.Of turns them
 * into list entries, so one bad template does not stop the others.
 */
namespace Wumble.Content;

/// <summary>Finds what parsing a template does not: broken paths, and missing skins and animations.</summary>
internal static class TemplateCheck
{
    public static IEnumerable<Problem> Run(SourceLibrary sources)
    {
        using var run = new Run(new AppInfo("", ""), TimeProvider.System, new Random(0));
        run.Provide<IAssetLibrary>(sources);

        // Under an inactive object the components get their values but never start.
        var holder = new SceneObject("Templates", active: false);
        List<Problem?> problems = [Problem.Of(sources.Templates.CheckStyles)];
        foreach (var file in sources.FilesOf<Template>())
        {
            if (sources.Get<Template>(file) is { } template)
            {
                // The skeleton check comes first and throws at its first fault, so a template
                // yields at most one problem and is not built if that check fails.
                problems.Add(Problem.Of(() =>
                {
                    CheckSkeletons(sources.Templates.Expand(file), sources);
                    template.Instantiate(holder.Transform);
                }));
            }
        }

        // The templates have been built by now, before the run is disposed; only the filtering out
        // of nulls is left to the caller's enumeration.
        return problems.OfType<Problem>();
    }

    private static void CheckSkeletons(Markup node, SourceLibrary sources)
    {
        if (node["data"] is { } name && sources.Find<SkeletonData>(name) is { } skeleton)
        {
            RequireOneOf(node, "skin", skeleton.SkinNames);
            RequireOneOf(node, "animation", skeleton.Animations.Select(animation => animation.Name));
        }

        node.Children.ForEach(child => CheckSkeletons(child, sources));
    }

    private static void RequireOneOf(Markup node, string what, IEnumerable<string> names)
    {
        if (node.Values.GetValueOrDefault(what) is { Text.Length: > 0 } value && !names.Contains(value.Text))
        {
            throw value.Fault($"the skeleton \"{node["data"]}\" has no {what} \"{value.Text}\"");
        }
    }
}
