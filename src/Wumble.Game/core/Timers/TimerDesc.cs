/*
 * Runs one timer as a small state machine: Run starts it, Simulate advances it by a frame's time,
 * and SetState carries out each change by calling the matching Enter method. Entering Running
 * begins a period and counts it, so a finished period enters the same state again, and the entry
 * after the last frees the slot. Freeing goes through Clear, which drops the callback and param,
 * so both have to be given anew for each reuse.
 */
namespace Wumble.Game;

/// <summary>One reusable slot of the <see cref="Timer"/>.</summary>
public class TimerDesc
{
    /// <summary>The slot's number, which it keeps when it is reused.</summary>
    public uint Index;

    /// <summary>What the callback is handed.</summary>
    public List<object?>? param;

    private TimerState m_eState;
    private float m_fCurTime;
    private float m_fOnceTime;
    private int m_nCurCount;
    private int m_nTotalCount;
    private Action<List<object?>?>? m_Callback;
    /// <summary>
    /// Tells a cleared slot from a live one even when the callback has already reused it, where the
    /// state alone would again read Running.
    /// </summary>
    private int m_timesCleared;

    public bool isInvail => m_eState == TimerState.Invail;

    public bool isRunning => m_eState == TimerState.Running;

    public bool isPause => m_eState == TimerState.Pause;

    public Action<List<object?>?>? callBack => m_Callback;

    public TimerState eState => m_eState;

    /// <summary>Starts <paramref name="times"/> periods; 0 or less runs without end.</summary>
    public void Run(Action<List<object?>?>? callback, float onceDelay, int times)
    {
        m_Callback = callback;
        m_fOnceTime = onceDelay;
        // On a free slot, entering Running raises this to 1 for the first period. With times = 2,
        // the entry after the first callback makes it 2, and the one after the second makes it 3,
        // which is over the total and frees the slot.
        m_nCurCount = 0;
        m_nTotalCount = times;
        SetState(TimerState.Running);
    }

    public void Restart() => Run(m_Callback, m_fOnceTime, m_nTotalCount);

    public void Pause(bool pause)
    {
        if (pause && isRunning)
        {
            SetState(TimerState.Pause);
        }
        else if (!pause && isPause)
        {
            float elapsed = m_fCurTime;
            // Entering Running counts a new period and zeroes the time, so both are undone: paused
            // in period 2 at 0.4, the count goes 2, 1, 2 and the time returns to 0.4.
            m_nCurCount--;
            SetState(TimerState.Running);
            m_fCurTime = elapsed;
        }
    }

    /// <summary>Frees the slot, calling back one last time first when asked.</summary>
    public void Stop(bool callback)
    {
        if (callback)
        {
            m_Callback?.Invoke(param);
        }

        SetState(TimerState.Invail);
    }

    public void SetState(TimerState eState, bool bForce = false)
    {
        if (eState == m_eState && !bForce)
        {
            return;
        }

        m_eState = eState;
        switch (eState)
        {
            case TimerState.Running:
                EnterRunningState();
                break;
            case TimerState.Pause:
                EnterPauseState();
                break;
            default:
                EnterInvailState();
                break;
        }
    }

    public virtual void Simulate(float fDeltaTime)
    {
        switch (m_eState)
        {
            case TimerState.Running:
                SimulateRunningState(fDeltaTime);
                break;
            case TimerState.Pause:
                SimulatePauseState(fDeltaTime);
                break;
            default:
                SimulateInvailState(fDeltaTime);
                break;
        }
    }

    public virtual void Clear()
    {
        m_fCurTime = m_fOnceTime = 0;
        m_nCurCount = m_nTotalCount = 0;
        param = null;
        m_Callback = null;
        m_timesCleared++;
    }

    public virtual void EnterInvailState() => Clear();

    /// <summary>Begins the next period, or frees the slot after the last.</summary>
    public virtual void EnterRunningState()
    {
        m_fCurTime = 0;
        if (m_nTotalCount <= 0)
        {
            m_nCurCount = 0;
        }
        else if (++m_nCurCount > m_nTotalCount)
        {
            SetState(TimerState.Invail);
        }
    }

    public virtual void EnterPauseState()
    {
    }

    public virtual void SimulateInvailState(float fDeltaTime)
    {
    }

    public virtual void SimulateRunningState(float fDeltaTime)
    {
        // Time is tested before it is added, so the callback comes on the step after the one that
        // reaches the period: with a period of 1 and steps of 0.5, on the third.
        if (m_fCurTime < m_fOnceTime)
        {
            m_fCurTime += fDeltaTime;
            return;
        }

        // A callback that cancels its own timer leaves the slot free, or in the hands of a new timer.
        int timesCleared = m_timesCleared;
        m_Callback?.Invoke(param);
        if (timesCleared == m_timesCleared)
        {
            // Forced, because the state is already Running and SetState would otherwise return
            // without starting the next period.
            SetState(TimerState.Running, bForce: true);
        }
    }

    public virtual void SimulatePauseState(float fDeltaTime)
    {
    }
}
