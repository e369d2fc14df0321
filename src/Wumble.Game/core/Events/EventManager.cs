/*
 * Keeps, for each event name, an array of registrations in a state object obtained through
 * Run.Single. The typed overloads reduce a delegate to its target, method and argument count, so
 * that one dictionary can hold handlers of different signatures. Adding and removing put a new
 * array in place of the old one, which lets a raise go on undisturbed over the array it began
 * with.
 */
using System.Reflection;

namespace Wumble.Game;

/// <summary>
/// The bus of named events. Raising one runs, at once and in the order they were added, the handlers of that name
/// that take as many arguments. Handlers added or removed during a raise count from the next one.
/// </summary>
public static class EventManager
{
    private static Dictionary<string, Events[]> FuncDict => Run.Single<State>().FuncDict;

    public static void Add(string key, Action handler) => Add(key, handler.Target, handler.Method, 0);

    public static void Add<T1>(string key, Action<T1> handler) => Add(key, handler.Target, handler.Method, 1);

    public static void Add<T1, T2>(string key, Action<T1, T2> handler) => Add(key, handler.Target, handler.Method, 2);

    public static void Add<T1, T2, T3>(string key, Action<T1, T2, T3> handler) =>
        Add(key, handler.Target, handler.Method, 3);

    public static void Add<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) =>
        Add(key, handler.Target, handler.Method, 4);

    public static void Remove(string key, Action handler) => Remove(key, handler.Target, handler.Method, 0);

    public static void Remove<T1>(string key, Action<T1> handler) => Remove(key, handler.Target, handler.Method, 1);

    public static void Remove<T1, T2>(string key, Action<T1, T2> handler) =>
        Remove(key, handler.Target, handler.Method, 2);

    public static void Remove<T1, T2, T3>(string key, Action<T1, T2, T3> handler) =>
        Remove(key, handler.Target, handler.Method, 3);

    public static void Remove<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) =>
        Remove(key, handler.Target, handler.Method, 4);

    public static void Trigger(string key) => TriggerFinal(key, []);

    public static void Trigger<T1>(string key, T1 t1) => TriggerFinal(key, [t1]);

    public static void Trigger<T1, T2>(string key, T1 t1, T2 t2) => TriggerFinal(key, [t1, t2]);

    public static void Trigger<T1, T2, T3>(string key, T1 t1, T2 t2, T3 t3) => TriggerFinal(key, [t1, t2, t3]);

    public static void Trigger<T1, T2, T3, T4>(string key, T1 t1, T2 t2, T3 t3, T4 t4) =>
        TriggerFinal(key, [t1, t2, t3, t4]);

    /// <summary>
    /// A handler added twice is held twice and runs twice for each raise.
    /// </summary>
    private static void Add(string key, object? target, MethodInfo method, int paramCount) =>
        FuncDict[key] = [.. FuncDict.GetValueOrDefault(key, []), new Events(method, target, paramCount)];

    private static void Remove(string key, object? target, MethodInfo method, int paramCount)
    {
        if (FuncDict.TryGetValue(key, out Events[]? registrations))
        {
            // Takes out every match, so one removal undoes repeated adds of a handler. Targets are
            // compared by identity, and a lambda written out again is another method, which
            // matches nothing.
            FuncDict[key] = Array.FindAll(registrations, each =>
                !(ReferenceEquals(each.Target, target) && each.info == method && each.ParamCount == paramCount));
        }
    }

    private static void TriggerFinal(string key, object?[] arguments)
    {
        foreach (Events registration in FuncDict.GetValueOrDefault(key, []))
        {
            // Only the count is compared, not the types: a string raised to a handler of one int
            // gets through here and fails in the reflective call.
            if (registration.ParamCount == arguments.Length)
            {
                // An exception from a handler leaves the loop and reaches the raiser, so the
                // handlers after it do not run.
                registration.Trigger(arguments);
            }
        }
    }

    private sealed class State
    {
        public Dictionary<string, Events[]> FuncDict { get; } = [];
    }
}
