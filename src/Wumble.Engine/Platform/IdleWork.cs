namespace Wumble.Engine;

/// <summary>
/// Work that waits for the frames' spare time, a step at a time and in the order added, such as tables to read and
/// screens to build ahead of their first showing.
/// </summary>
public sealed class IdleWork
{
    private readonly Queue<Action> m_steps = [];
    private readonly SpareTime m_spare = SpareTime.Current;

    public bool IsDone => m_steps.Count == 0;

    /// <summary>How many steps have been carried out.</summary>
    public int StepsDone { get; private set; }

    public void Add(Action step) => m_steps.Enqueue(step);

    /// <summary>Builds something ahead of the screen that will show it, such as a page that waits hidden.</summary>
    public void AddBuild(Action build) => Add(() => m_spare.BuildAhead(build));

    /// <summary>Carries out steps while the frame has time to spare, once the preloader has done its work.</summary>
    public void Advance()
    {
        while (Preloader.IsDone && m_spare.IsLeft && m_steps.TryDequeue(out var step))
        {
            Run.Guard(step);
            StepsDone++;
        }
    }
}
