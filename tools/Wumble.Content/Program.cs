/*
 * Hands the command line to System.CommandLine, which runs the verb it names, and returns the
 * outcome as the exit code.
 */
using System.CommandLine;

namespace Wumble.Content;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Builds and checks the game's content.")
        {
            new PackVerb(),
            new CheckVerb(),
            new PreviewVerb(),
            new SoundsVerb(),
            new KeysVerb(),
            new ReleaseVerb(),
        };
        return root.Parse(args).Invoke();
    }
}
