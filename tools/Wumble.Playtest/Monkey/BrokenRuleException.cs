namespace Wumble.Playtest;

/// <summary>The game has done what must never happen.</summary>
internal sealed class BrokenRuleException(string message) : Exception(message);
