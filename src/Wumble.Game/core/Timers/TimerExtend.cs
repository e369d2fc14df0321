/*
 * Forwards each call to the shared Timer, which GetInstance creates on first use, so callers need
 * no reference to it. The number that Schedule returns is what UnSchedule takes. The methods come
 * in two sets: a Component binds to the first, as the closer match, and other callers to the
 * second, with the same effect.
 */
namespace Wumble.Game;

/// <summary>The operations of the one <see cref="Timer"/>, callable on anything; the caller plays no part.</summary>
public static class TimerExtend
{
    public static uint Schedule(this Component caller, Action func, float deltaTime, int times) =>
        Timer.GetInstance().Schedule(func, deltaTime, times);

    public static uint Schedule(this Component caller, Action<List<object?>?> func, float deltaTime, int times) =>
        Timer.GetInstance().Schedule(func, deltaTime, times, null);

    public static uint Schedule(this Component caller, Action func, float deltaTime) =>
        Timer.GetInstance().Schedule(func, deltaTime);

    public static uint Schedule(this Component caller, Action<List<object?>?> func, float deltaTime) =>
        Timer.GetInstance().Schedule(func, deltaTime, null);

    /// <summary>
    /// A number that matches no slot does nothing, but once its timer has ended it may name another
    /// caller's, so it should be dropped then.
    /// </summary>
    public static void UnSchedule(this Component caller, uint index, bool triggerCallback) =>
        Timer.GetInstance().UnSchedule(index, triggerCallback);

    /// <summary>
    /// Reaches the timers of other callers too, and ends them without a last callback.
    /// </summary>
    public static void UnScheduleAll(this Component caller) => Timer.GetInstance().UnScheduleAll();

    public static uint Schedule(this object caller, Action func, float deltaTime, int times) =>
        Timer.GetInstance().Schedule(func, deltaTime, times);

    public static uint Schedule(this object caller, Action<List<object?>?> func, float deltaTime, int times) =>
        Timer.GetInstance().Schedule(func, deltaTime, times, null);

    public static uint Schedule(this object caller, Action func, float deltaTime) =>
        Timer.GetInstance().Schedule(func, deltaTime);

    public static uint Schedule(this object caller, Action<List<object?>?> func, float deltaTime) =>
        Timer.GetInstance().Schedule(func, deltaTime, null);

    public static void UnSchedule(this object caller, uint index, bool triggerCallback) =>
        Timer.GetInstance().UnSchedule(index, triggerCallback);

    public static void UnScheduleAll(this object caller) => Timer.GetInstance().UnScheduleAll();
}
