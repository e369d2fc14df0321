namespace Wumble.Engine;

/// <summary>
/// The ways of saving time or memory beyond the plain path, each of which the bench can turn off on its own to
/// measure what it buys. They are read once from the environment, and all are on unless it names them.
/// </summary>
public static class Mechanisms
{
    /// <summary>A comma-separated list of the names of the mechanisms to turn off.</summary>
    public const string Variable = "WUMBLE_WITHOUT";

    public const string AtlasPages = "atlas";
    public const string StillParts = "still-parts";
    public const string PackedPictures = "packed-pictures";
    public const string Rehearsal = "rehearsal";
    public const string WaitingRoom = "waiting-room";
    public const string CompileAhead = "compile-ahead";
    public const string HeapTrimmer = "heap-trimmer";
    public const string PackedSamples = "packed-samples";
    public const string Band = "band";
    public const string Settling = "settling";
    public const string Meshes = "meshes";

    private static readonly HashSet<string> g_off = [.. (Environment.GetEnvironmentVariable(Variable) ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    public static IReadOnlyList<string> All { get; } =
    [
        AtlasPages, StillParts, PackedPictures, Rehearsal, WaitingRoom, CompileAhead, HeapTrimmer, PackedSamples,
        Band, Settling, Meshes,
    ];

    public static bool IsOn(string name) => !g_off.Contains(name);
}
