namespace Wumble.Game;

/// <summary>
/// Repeating timers on the frame time. A schedule's number names its slot: once the timer has ended, the number goes
/// to the next one scheduled.
/// </summary>
public sealed class Timer : SingleComponent<Timer>
{
    private readonly List<TimerDesc> m_List = [];
    private uint g_Index;

    /// <summary>Calls back after each of <paramref name="times"/> periods; 0 or less runs without end.</summary>
    public uint Schedule(Action? func, float deltaTime, int times) =>
        Schedule(_ => func?.Invoke(), deltaTime, times, null);

    public uint Schedule(Action? func, float deltaTime) => Schedule(func, deltaTime, 1);

    public uint Schedule(Action<List<object?>?>? func, float deltaTime, List<object?>? param) =>
        Schedule(func, deltaTime, 1, param);

    public uint Schedule(Action<List<object?>?>? func, float deltaTime, int times, List<object?>? param)
    {
        TimerDesc slot = BuildItem();
        slot.param = param;
        slot.Run(func, deltaTime, times);
        return slot.Index;
    }

    public void UnSchedule(uint index, bool triggerCallback) =>
        m_List.Find(slot => slot.Index == index)?.Stop(triggerCallback);

    public void UnScheduleAll() => m_List.ForEach(slot => slot.Stop(callback: false));

    public void Clear() => m_List.Clear();

    /// <summary>A slot that a callback adds takes its first step in the next pass.</summary>
    public void Simulate(float fDeltaTime)
    {
        for (int i = 0, count = m_List.Count; i < Math.Min(count, m_List.Count); i++)
        {
            m_List[i].Simulate(fDeltaTime);
        }
    }

    protected override void OnFrame() => Simulate(Clock.DeltaTime);

    private TimerDesc BuildItem()
    {
        if (m_List.Find(each => each.isInvail) is not { } slot)
        {
            m_List.Add(slot = new TimerDesc { Index = g_Index++ });
        }

        return slot;
    }
}
