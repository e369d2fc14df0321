/*
 * Tests timers at two levels: through the Timer singleton, driven by the frames of a BareRun, and
 * through single TimerDesc slots, stepped by hand. Callbacks write the frame or step on which they
 * ran into m_firedOn, and the tests compare that list with the expected times. Together they fix
 * when a period ends, how slot numbers are reused and what a callback may do to other timers.
 */
using Timer = Wumble.Game.Timer;

namespace Wumble.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly BareRun m_game = new();
    private readonly List<long> m_firedOn = [];

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(1f, 1, new long[] { 5 })]
    [InlineData(0f, 3, new long[] { 1, 2, 3 })]
    [InlineData(0.5f, 0, new long[] { 3, 6, 9, 12 })]
    public void ATimerFiresOnTheFrameAfterItsPeriodIsFull(float period, int times, long[] frames)
    {
        // At 0.25 seconds a frame, a period of 1 is full after frame 4 and fires on frame 5. A
        // period of 0.5 is full after two frames and fires on the third, then starts afresh,
        // giving 3, 6, 9 and 12. Zero times means without end.
        this.Schedule(Fire, period, times);

        m_game.Step(12, seconds: 0.25f);

        Assert.Equal(frames, m_firedOn);
    }

    [Fact]
    public void NumbersNameSlotsAndAreHandedOutAgain()
    {
        var timer = Timer.GetInstance();
        List<object?> arguments = ["x"], received = [];
        Assert.Equal([0u, 1u], [timer.Schedule(received.Add, 9, 2, arguments), timer.Schedule(Fire, 9)]);

        timer.UnSchedule(0, triggerCallback: true);
        // The slot is already empty, so the callback must not run again. The single entry in
        // received proves it, and that entry is the argument list itself.
        timer.UnSchedule(0, triggerCallback: true);
        timer.UnSchedule(1, triggerCallback: false);

        Assert.Same(arguments, Assert.Single(received));
        Assert.Empty(m_firedOn);
        Assert.Equal(0u, timer.Schedule(Fire, 1));
        timer.Clear();
        // Number 0 was handed out again after UnSchedule, but straight after Clear the next timer
        // gets a new number, 2.
        Assert.Equal(2u, timer.Schedule(Fire, 1));
    }

    [Fact]
    public void APausedPeriodResumesWhereItStopped()
    {
        var slot = new TimerDesc();
        int step = 0;
        slot.Run(_ => m_firedOn.Add(step), 2, times: 2);

        for (step = 1; step <= 20; step++)
        {
            // Step 1 fills half the period and steps 2 to 11 do not count. Step 12 completes it
            // and step 13 fires. The second period fills in steps 14 and 15 and fires on 16.
            slot.Pause(step is > 1 and <= 11);
            slot.Simulate(1);
        }

        Assert.Equal([13, 16], m_firedOn);
        Assert.True(slot.isInvail);
    }

    [Fact]
    public void AStatesHooksEnterAndStepItFromOutside()
    {
        var slot = new TimerDesc();
        slot.Run(_ => m_firedOn.Add(1), 1, times: 2);
        slot.SimulateRunningState(1);
        slot.SimulatePauseState(1);
        slot.SimulateInvailState(1);
        slot.EnterPauseState();
        slot.SimulateRunningState(0);
        Assert.Equal([1], m_firedOn);
        Assert.True(slot.isRunning);

        // A third period is one more than the timer has.
        slot.EnterRunningState();
        Assert.True(slot.isInvail);

        slot.Run(_ => m_firedOn.Add(2), 0, times: 0);
        // This drops the callback but leaves the slot's state as running, so the Simulate that
        // follows has nothing to call.
        slot.EnterInvailState();
        slot.Simulate(1);
        Assert.Equal([1], m_firedOn);
        Assert.Equal((true, null), (slot.isRunning, slot.callBack));
    }

    [Fact]
    public void ACallbackMayCancelReplaceOrClearTimers()
    {
        var timer = Timer.GetInstance();
        timer.Schedule(() => timer.UnSchedule(0, triggerCallback: false), 0, times: 0);
        m_game.Step();
        // Getting number 0 again shows that the first timer freed its slot by cancelling itself
        // from its own callback.
        Assert.Equal(0u, timer.Schedule(
            () =>
            {
                // This runs on frame 2. The timers it adds wait until frame 3, where the first
                // Fire runs and Clear then removes the other before its turn. The result is a
                // single entry, 3.
                timer.UnScheduleAll();
                timer.Schedule(Fire, 0);
                timer.Schedule(timer.Clear, 0);
                timer.Schedule(Fire, 0);
            },
            0));

        m_game.Step(5);

        Assert.Equal([3], m_firedOn);
    }

    private void Fire() => m_firedOn.Add(Clock.Frame);
}
