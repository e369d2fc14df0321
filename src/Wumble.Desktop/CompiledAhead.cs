using System.Runtime;

namespace Wumble.Desktop;

/// <summary>
/// Most of the game is compiled ahead, but not what is generic over value types of another library, such as a list
/// of a table's records or a query over numbers: that is compiled where it first runs, and it stalled the first frames
/// of the main screen and of several popups for some 3 to 7 ms each. The runtime notes the methods that it compiled in
/// a file of the data folder, and from the start of the next run it compiles them on a spare core, in the order in
/// which they were needed, ahead of the code that calls them.
/// </summary>
internal static class CompiledAhead
{
    /// <summary>The file's name in the folder.</summary>
    public const string Profile = "compiled-methods";

    private static int g_isStarted;

    /// <summary>Only the first call in a process counts.</summary>
    /// <param name="folder">A folder that this process alone writes, such as a locked data folder.</param>
    /// <param name="profile">One for each way of running the game, since each needs other methods.</param>
    public static void Start(string folder, string profile = Profile)
    {
        // The runtime keeps the first folder that it is given, and the bench gives its own before it plays the game.
        if (Interlocked.Exchange(ref g_isStarted, 1) == 1)
        {
            return;
        }

        // The runtime writes over the file as it finds it, so a new one is made for its owner alone first, as all
        // the files of the data folder are. Without it the game runs as well, only compiling as it goes.
        try
        {
            OwnerOnly.Open(Path.Combine(folder, profile), FileMode.OpenOrCreate).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(profile);
    }
}
