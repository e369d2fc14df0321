namespace Wumble.Game;

/// <summary>One entry of the on-screen console.</summary>
public readonly record struct LogDesc(string message, string stackTrace, LogKind type);
