namespace QuorvaneUIFrame;

/// <summary>A named message for the pages that registered its name. Handlers read the parameters by position.</summary>
public sealed class UIPageMessage(string name, object?[]? param)
{
    public string MessageName { get; } = name;

    public object?[]? ParamList { get; } = param;

    /// <summary>The parameter at <paramref name="index"/>, which the sender is known to pass.</summary>
    public T Get<T>(int index) => (T)ParamList![index]!;
}
