using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Wumble.Playtest;

public partial class GameDriver
{
    private const float Patience = 20;

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => m_clock.GetLocalNow().DateTime;

    /// <summary>The game time of all frames so far, across restarts.</summary>
    public double SecondsPlayed { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Advance(m_options.FrameSeconds);
        }
    }

    /// <summary>Plays on for a time. Long waits are quicker with a coarse <paramref name="frameSeconds"/>.</summary>
    public void Wait(double seconds, float? frameSeconds = null)
    {
        float frame = frameSeconds ?? m_options.FrameSeconds;
        for (double left = seconds; left > frame / 2; left -= frame)
        {
            Advance(frame);
        }
    }

    /// <summary>Steps until the condition holds, for at most <paramref name="seconds"/> of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        for (double waited = 0; !condition(); waited += m_options.FrameSeconds)
        {
            if (waited > seconds)
            {
                throw Failure($"Waited {seconds} s of game time in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Waits for another thread, such as a real request's, in frames that take no game time.</summary>
    public void WaitForWorker(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        for (var waited = Stopwatch.StartNew(); !condition(); Advance(0))
        {
            if (waited.Elapsed.TotalSeconds > Patience)
            {
                throw Failure($"Waited {Patience} s of real time in vain for {what}.");
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>Sets the device's date forwards or backwards. No game time passes.</summary>
    public void MoveClock(TimeSpan by) => m_clock.Adjust(by);

    /// <summary>Pauses the application, as a phone does in the background, and comes back later.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Run.Focus(false);
        Run.Pause(true);
        m_clock.Advance(time);
        Run.Pause(false);
        Run.Focus(true);
        Step();
    }

    protected virtual void BeforeFrame() { }

    protected virtual void AfterFrame() { }

    /// <summary>Lets the clock follow frames that something else steps.</summary>
    protected void PassTime(TimeSpan time) => m_clock.Advance(time);

    private void Advance(float seconds)
    {
        PassTime(TimeSpan.FromSeconds(seconds));
        SecondsPlayed += seconds;
        BeforeFrame();
        Run.Step(seconds);
        AfterFrame();
    }
}
