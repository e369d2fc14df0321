namespace Wumble.Playtest;

// What the probes hand back to the bench.

internal sealed record FrameReading(double GameMilliseconds, double FloorMilliseconds);

internal sealed record TourReading(Dictionary<string, double> OpeningMilliseconds, long ResidentBytes);

internal sealed record AllocationReading(long Bytes, int Frames);

internal sealed record Census(int Breaks, long HeapBytes, int Objects);

internal sealed record CpuReading(double BusySeconds, double Seconds, int Breaks);
