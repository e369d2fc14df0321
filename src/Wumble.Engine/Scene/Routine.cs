using System.Collections;

namespace Wumble.Engine;

/// <summary>
/// Work that is resumed frame by frame. Its steps yield null (go on next frame), <see cref="Wait.EndOfFrame"/>, a
/// <see cref="Task"/>, an <see cref="IOperation"/> such as another routine, or nested steps. Waiting for an operation
/// that is already done, or for nested steps that never pause, takes no frame.
/// </summary>
public sealed class Routine : IOperation
{
    private readonly Stack<IEnumerator> m_steps = new();
    private object? m_awaited;
    private long m_pausedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        m_steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => m_awaited == Wait.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfReady() => Guarded(static self =>
    {
        if (self.m_awaited is null ? Clock.Frame > self.m_pausedInFrame : IsOver(self.m_awaited))
        {
            self.RunToNextPause();
        }
    });

    internal void Resume() => Guarded(static self => self.RunToNextPause());

    private static bool IsOver(object? awaited) => awaited is IOperation { IsDone: true } or Task { IsCompleted: true };

    private void Guarded(Action<Routine> work)
    {
        try
        {
            if (!IsDone)
            {
                work(this);
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private void RunToNextPause()
    {
        while (!IsDone && m_steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                m_steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                m_steps.Push(nested);
            }
            else if (!IsOver(steps.Current))
            {
                m_awaited = steps.Current;
                m_pausedInFrame = Clock.Frame;
                return;
            }
        }

        Stop();
    }
}
