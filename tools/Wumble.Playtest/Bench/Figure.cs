/*
 * Pairs each key with its limit and the Bench method that measures it; BenchVerb takes its choices
 * for --only from the same list.
 */
namespace Wumble.Playtest;

/// <summary>One thing that the bench measures, and the most that it should come to.</summary>
internal sealed record Figure(string Key, double Limit, Func<Bench, (double Value, string Detail)> Measure)
{
    /// <summary>
    /// Measured and printed in this order. A value equal to its limit still passes, and each limit
    /// is in the unit that its method returns.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("startRatio", 1.6, bench => bench.Start()),
        new("frameRatio", 3, bench => bench.Frame()),
        new("worstOpenFrames", 2, bench => bench.WorstOpening()),
        new("worstFrameFrames", 3, bench => bench.WorstFrame()),
        new("bytesPerIdleFrame", 512, bench => bench.IdleAllocation()),
        new("extraMemoryMB", 175, bench => bench.ExtraMemory()),
        new("growthPercent", 5, bench => bench.Growth()),
        new("minimisedCpuPercent", 2, bench => bench.MinimisedCpu()),
    ];
}
