/*
 * Checks the sources, packs them into a temporary folder, and writes the release from there
 * together with the public key. Each stage runs only if the one before it found no problems, so
 * Release.Write is reached only after both a clean check and a clean pack. Bad keys or versions
 * are refused earlier, by the validator.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class ReleaseVerb : Verb
{
    private readonly SourceOption m_source = new();

    private readonly Argument<DirectoryInfo> m_output = new("output") { Description = "The folder to serve." };

    private readonly Option<DirectoryInfo> m_keys = new("--keys")
    {
        Description = "The folder that the keys verb wrote.",
        Required = true,
    };

    private readonly Option<string> m_version = new("--content-version")
    {
        Description = "Numbers separated by dots. A game takes the release if its own content is older.",
        Required = true,
    };

    public ReleaseVerb()
        : base("release", "Checks and packs the sources into a folder that any web server can serve as an update.")
    {
        Add(m_output);
        Add(m_keys);
        Add(m_version);
        Add(m_source);
        Validators.Add(result =>
        {
            // The pattern matches exactly one token. A missing option or value falls through
            // without a message here, since Required and the parser report those themselves.
            if (result.GetResult(m_keys)?.Tokens is [var keys] && !File.Exists(PublicKeyIn(keys.Value)))
            {
                result.AddError($"There is no {PublicKeyIn(keys.Value)}: make one with the keys verb.");
            }

            if (result.GetResult(m_version)?.Tokens is [var version] && !VersionText.IsValid(version.Value))
            {
                result.AddError("The content version must be numbers separated by dots, such as 1.0.1.");
            }
        });
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        string source = arguments.GetRequiredValue(m_source).FullName;
        var problems = ContentChecks.Run(source);
        // Packing goes here rather than to the output, so a pack that fails leaves nothing
        // half-made in the folder being served.
        var packed = Directory.CreateTempSubdirectory("wumble-release-");
        try
        {
            return problems.Count > 0 ? problems : Publish(source, packed.FullName, arguments);
        }
        finally
        {
            // Runs after success, after problems and after an exception alike, so the packed copy
            // does not outlive the verb.
            packed.Delete(recursive: true);
        }
    }

    private static string PublicKeyIn(string folder) => Path.Combine(folder, RSAHelper.publicKeyFileName);

    /// <summary>
    /// Packs with the picture cache in its default folder, the same one that the pack verb uses
    /// unless told otherwise, so pictures rendered there need not be drawn again.
    /// </summary>
    private IReadOnlyList<Problem> Publish(string source, string packed, ParseResult arguments)
    {
        string version = arguments.GetRequiredValue(m_version);
        var problems = new Packer(new PictureCache(PictureCache.DefaultFolder)).Pack(source, packed, version);
        if (problems.Count == 0)
        {
            string output = arguments.GetRequiredValue(m_output).FullName;
            Release.Write(packed, output, File.ReadAllText(PublicKeyIn(arguments.GetRequiredValue(m_keys).FullName)));
            arguments.InvocationConfiguration.Output.WriteLine($"Version {version} is ready to serve from {output}");
        }

        return problems;
    }
}
