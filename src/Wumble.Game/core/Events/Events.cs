using System.Reflection;

namespace Wumble.Game;

/// <summary>One registration of the <see cref="EventManager"/>.</summary>
public readonly record struct Events(MethodInfo info, object? Target, int ParamCount)
{
    /// <summary>Calls the handler; its failure reaches the caller unwrapped.</summary>
    public void Trigger(object?[] objList) =>
        info.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, objList, null);
}
