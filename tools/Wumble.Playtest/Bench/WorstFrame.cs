namespace Wumble.Playtest;

/// <summary>The longest frame since the first, with the screen on show and the work done ahead in it.</summary>
internal sealed class WorstFrame
{
    private int m_stepsBefore = WorkAheadSteps();

    public double Milliseconds { get; private set; }

    public string What { get; private set; } = "";

    /// <summary>To be called after every frame, with the time that it took.</summary>
    public void Count(double milliseconds)
    {
        int steps = WorkAheadSteps();
        if (milliseconds > Milliseconds)
        {
            Milliseconds = milliseconds;
            string page = UIPageManager.CurrentPage?.GetType().Name ?? "no page";
            What = $"frame {Clock.Frame} on {page}, with {steps - m_stepsBefore} steps of work ahead";
        }

        m_stepsBefore = steps;
    }

    private static int WorkAheadSteps() =>
        (StartScene.Rehearsal?.StepsDone ?? 0) + (StartScene.IdleWork?.StepsDone ?? 0);
}
