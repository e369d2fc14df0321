/*
 * Parses the command line into a verb and returns its exit code, so that a failed run reaches the
 * shell.
 */
using System.CommandLine;

namespace Wumble.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays the game without a window.")
        {
            new MonkeyVerb(),
            new ShotsVerb(),
            new PlaythroughVerb(),
            new BenchVerb(),
            new KillsVerb(),
        };
        return root.Parse(args).Invoke();
    }
}
