/*
 * An option for the folder of sources, shared by the verbs that read them: it falls back to
 * ResBundle in the working directory, and its validator reports a missing folder.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class SourceOption : Option<DirectoryInfo>
{
    public SourceOption()
        : base("--source")
    {
        Description = "The folder of content sources.";
        DefaultValueFactory = _ => new DirectoryInfo("ResBundle");
        Validators.Add(result =>
        {
            if (result.GetValueOrDefault<DirectoryInfo>() is { Exists: false } folder)
            {
                result.AddError($"There is no folder {folder.FullName}: name the sources with --source.");
            }
        });
    }
}
