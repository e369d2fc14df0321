namespace Wumble.Playtest;

/// <summary>The driver could not do what it was asked, as a player could not have.</summary>
public sealed class DriverException(string message) : Exception(message);
