namespace Wumble.Playtest;

/// <summary>How a <see cref="GameDriver"/> sets its game up.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at the first start; by default a Wednesday noon.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 4, 12, 0, 0);

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>The least game time from one press of the pointer to the next; the driver waits it out.</summary>
    public double SecondsBetweenPresses { get; init; }

    /// <summary>The least game time that a page, a popup or the map is in view before the first press on it.</summary>
    public double SecondsToRead { get; init; }

    public StartSettings Settings { get; init; } = new();

    /// <summary>Makes each run's source of chance from its seed. The default lets a test decide its breaks.</summary>
    public Func<int, Random> CreateRandom { get; init; } = seed => new RiggedRandom(seed);

    /// <summary>Called for each run before its first frame: the place to provide a service or plant a file.</summary>
    public Action<Run>? Prepare { get; init; }

    /// <summary>Builds a scene in place of the game's start scene.</summary>
    public Action? Scene { get; init; }
}
