namespace Wumble.Playtest;

// What the probes hand back to the bench.

/// <summary>Medians of the frames' times, and of the draw calls that each frame made into OpenGL.</summary>
internal sealed record FrameReading(
    double GameMilliseconds, double FloorMilliseconds, double GameDrawCalls, double FloorDrawCalls);

/// <summary>What the tour met: the first openings' worst frames, its worst frame of all, and the memory kept at its end.</summary>
internal sealed record TourReading(
    Dictionary<string, double> OpeningMilliseconds, double WorstMilliseconds, string WorstFrame, long KeptBytes);

internal sealed record AllocationReading(long Bytes, int Frames);

internal sealed record Census(int Breaks, long HeapBytes, int Objects);

internal sealed record CpuReading(double BusySeconds, double Seconds, int Breaks);
