namespace Wumble.Playtest;

/// <summary>A source of chance whose next weighted picks can be decided beforehand.</summary>
internal sealed class RiggedRandom(int seed) : Random(seed)
{
    private readonly Queue<int?> m_rolls = [];

    /// <summary>Makes the next undecided pick among these weights give the index; null leaves it to chance.</summary>
    public void Decide(int[] weights, int? index)
    {
        if (index is { } chosen && weights.ElementAtOrDefault(chosen) == 0)
        {
            throw new DriverException($"Entry {chosen} of the weights {string.Join('|', weights)} is never drawn.");
        }

        m_rolls.Enqueue(index is { } entry ? weights[..entry].Sum() : null);
    }

    public override int Next(int maxValue) =>
        m_rolls.TryDequeue(out int? roll) && roll is { } decided ? decided : base.Next(maxValue);
}
