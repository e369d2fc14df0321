namespace Wumble.Engine;

/// <summary>The platform log of the current run. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Delivers every message, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Received
    {
        add => Run.Single<Stream>().Received += value;
        remove => Run.Single<Stream>().Received -= value;
    }

    public static void Info(string message) => Write(LogKind.Log, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception failure, object? context = null)
    {
        string message = $"{failure.GetType().Name}: {failure.Message}";
        Run.Single<Stream>().Send(new LogEntry(message, failure.ToString(), LogKind.Exception, context));
    }

    /// <summary>Only failures carry a stack trace, which is too slow to take for every message.</summary>
    public static void Write(LogKind kind, string message, object? context = null, LogOptions options = default)
    {
        var entry = new LogEntry(message, "", kind, context);
        bool isTraced = entry.IsFailure && options != LogOptions.NoStackTrace;
        Run.Single<Stream>().Send(isTraced ? entry with { StackTrace = Environment.StackTrace } : entry);
    }

    private sealed class Stream
    {
        public event Action<LogEntry>? Received;

        public void Send(LogEntry entry) => Received?.Invoke(entry);
    }
}
