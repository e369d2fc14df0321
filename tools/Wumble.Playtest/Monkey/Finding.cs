namespace Wumble.Playtest;

/// <summary>What ended an <see cref="Outing"/> early, and how to get there again.</summary>
internal sealed record Finding(string Problem, bool IsStuck, int Seed, int Step, IReadOnlyList<string> LastActions)
{
    public string InBrief => $"{Label} {Problem.Split('\n')[0]}\n  {Replay}";

    public string InFull => string.Join(
        "\n    ", [$"{Label} {Problem.ReplaceLineEndings("\n    ")}\n  {Replay}\n  Last actions:", .. LastActions]);

    private string Label => IsStuck ? "STUCK" : "ERROR";

    private string Replay => $"Replay: monkey --seed {Seed} --steps {Math.Max(Step, 1)}";
}
