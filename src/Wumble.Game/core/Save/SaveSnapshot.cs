namespace Wumble.Game;

/// <summary>A record as it was at one moment on the main thread, ready for a worker to write.</summary>
/// <param name="Content">The serialised record.</param>
/// <param name="TakenAt">Real time since start-up.</param>
internal sealed record SaveSnapshot(byte[] Content, TimeSpan TakenAt);
