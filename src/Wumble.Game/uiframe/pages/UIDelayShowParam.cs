namespace QuorvaneUIFrame;

/// <summary>A show request that was made while the manager walked its pages, kept until the walk ends.</summary>
public abstract class UIDelayShowParam(bool async)
{
    public bool isAsync { get; } = async;

    public abstract void DoShow();

    protected static void Call(string operation, Type pageType, params object?[] arguments) =>
        UITools.ReflectRunStaticPageFunc<UIPageManager>(null, operation, pageType, arguments);
}
