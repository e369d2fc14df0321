namespace QuorvaneUIFrame;

/// <summary>A transition that the caller's own code performs.</summary>
public sealed class UICustomAnimationParam(
    Action<UIPage>? init, Func<UIPage, float, bool>? update, Action<UIPage>? finish)
    : UIAnimationParam(UIPageAnimationType.Custom, 0, Vector3.Zero, Vector3.Zero)
{
    public Action<UIPage>? initCall { get; } = init;

    /// <summary>Gets the frame time, and returns true when the transition is over.</summary>
    public Func<UIPage, float, bool>? updateCall { get; } = update;

    public Action<UIPage>? finishCall { get; } = finish;
}
