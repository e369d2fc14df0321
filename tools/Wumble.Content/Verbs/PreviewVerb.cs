/*
 * Draws the given pictures onto one contact sheet and saves it as a PNG. Folders among the inputs
 * are replaced by the pictures that PictureReader finds in them, while files are taken as named.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class PreviewVerb : Verb
{
    private readonly Argument<FileInfo> m_output = new("output") { Description = "The PNG to write." };

    private readonly Argument<FileSystemInfo[]> m_inputs = new("pictures")
    {
        Description = "SVG files, or folders of them.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int> m_cell = new("--cell")
    {
        Description = "The side of one cell, in pixels.",
        DefaultValueFactory = _ => 240,
    };

    public PreviewVerb()
        : base("preview", "Draws a labelled contact sheet of pictures.")
    {
        Add(m_output);
        // Paths that do not exist are refused while the command line is parsed, so Execute does
        // not meet them.
        Add(m_inputs.AcceptExistingOnly());
        Add(m_cell);
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        var files = arguments.GetRequiredValue(m_inputs)
            .SelectMany(input => input is DirectoryInfo ? PictureReader.FilesIn(input.FullName) : [input.FullName]);
        var problems = new List<Problem>();
        var pictures = new PictureReader().ReadAll(files, problems);
        var output = arguments.GetRequiredValue(m_output);
        output.Directory!.Create();
        // Written even when reading added problems, from the pictures that ReadAll returned; the
        // exit code is still 1 then.
        File.WriteAllBytes(output.FullName, ContactSheet.Draw(pictures, arguments.GetValue(m_cell)));
        return problems;
    }
}
