using System.Diagnostics;

namespace Wumble.Desktop;

/// <summary>Reads the window's events, steps the game and draws it, once for each refresh of the display.</summary>
internal sealed class FrameLoop(Run run, GameWindow window)
{
    private const float UnfocusedFrameRate = 30;
    private const float UnseenFrameRate = 8;

    /// <summary>A longer hold-up is not made up for, so that animations do not jump to their ends.</summary>
    private const float LongestFrame = 0.33f;

    /// <summary>Waking a little early leaves the exact pace to the display, where presenting waits for it.</summary>
    private static readonly TimeSpan g_sleepMargin = TimeSpan.FromMilliseconds(0.5);

    private readonly WindowInput m_input = new(run, window);

    public void RunUntil(Func<bool> interrupted)
    {
        long previous = Stopwatch.GetTimestamp();
        while (!m_input.CloseRequested && !run.QuitRequested && !interrupted())
        {
            long start = Stopwatch.GetTimestamp();
            m_input.BeforeFrame();
            run.Step(Math.Min((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds, LongestFrame));
            m_input.AfterFrame();

            bool seen = !window.IsOutOfSight;
            if (seen)
            {
                window.ShowGame();
            }

            SleepOutFrame(start, !seen ? UnseenFrameRate : window.HasFocus ? window.RefreshRate : UnfocusedFrameRate);
            previous = start;
        }
    }

    private static void SleepOutFrame(long start, float frameRate)
    {
        var left = TimeSpan.FromSeconds(1 / frameRate) - Stopwatch.GetElapsedTime(start) - g_sleepMargin;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
