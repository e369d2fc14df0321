/*
 * Packs the source folder into the output folder under a content version, with a picture cache
 * that outlives the run. Packer does the work and reports problems, which go back to Verb to be
 * printed and to decide the exit code.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class PackVerb : Verb
{
    private readonly SourceOption m_source = new();

    private readonly Argument<DirectoryInfo> m_output = new("output")
    {
        Description = "The app's assets folder, which receives the platform folder.",
    };

    private readonly Option<string> m_version = new("--content-version")
    {
        Description = "The version that an update server's is compared with.",
        DefaultValueFactory = _ => typeof(PackVerb).Assembly.GetName().Version!.ToString(3),
    };

    private readonly Option<DirectoryInfo> m_cache = new("--cache")
    {
        Description = "Where rendered pictures are kept between builds. It may be deleted at any time.",
        DefaultValueFactory = _ => new DirectoryInfo(PictureCache.DefaultFolder),
    };

    public PackVerb()
        : base("pack", "Packs the sources into bundles, rendering only the pictures that changed.")
    {
        Add(m_output);
        Add(m_source);
        Add(m_version);
        Add(m_cache);
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        // Held in a local because its Rendered count is read once packing is over.
        var cache = new PictureCache(arguments.GetRequiredValue(m_cache).FullName);
        var output = arguments.GetRequiredValue(m_output).FullName;
        var problems = new Packer(cache).Pack(
            arguments.GetRequiredValue(m_source).FullName, output, arguments.GetRequiredValue(m_version));
        // The line of success appears only without problems, so output that carries it comes from
        // a run that ends with exit code 0.
        if (problems.Count == 0)
        {
            arguments.InvocationConfiguration.Output.WriteLine($"Packed {output} ({cache.Rendered} pictures drawn).");
        }

        return problems;
    }
}
