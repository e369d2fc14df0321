namespace Wumble.Engine;

/// <param name="Context">The object that the message concerns, if any.</param>
public readonly record struct LogEntry(string Message, string StackTrace, LogKind Kind, object? Context = null)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception or LogKind.Assert;
}
