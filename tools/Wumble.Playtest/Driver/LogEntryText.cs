namespace Wumble.Playtest;

public static class LogEntryText
{
    private const int MostFrames = 6;

    /// <summary>The message, with the innermost frames of its stack that are not the log's own.</summary>
    public static string Describe(this LogEntry entry)
    {
        var frames = entry.StackTrace.Split('\n')
            .Where(line => line.Contains(".cs:line") && !line.Contains("Log.cs") && !line.Contains("Debug.cs"));
        return string.Join('\n', frames.Take(MostFrames).Prepend(entry.Message));
    }
}
