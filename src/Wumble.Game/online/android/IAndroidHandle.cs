namespace Wumble.Game;

/// <summary>A native class, whose static methods can be called, or a native object.</summary>
public interface IAndroidHandle
{
    object? Call(string method, params object?[] arguments);
}
