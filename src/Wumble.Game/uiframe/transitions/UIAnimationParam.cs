namespace QuorvaneUIFrame;

/// <summary>A transition of a page's root. The vectors are its local scale, position or angles, by type.</summary>
public class UIAnimationParam(UIPageAnimationType eType, float duration, Vector3 localFrom, Vector3 localTo)
{
    public UIPageAnimationType eType { get; } = eType;

    /// <summary>In seconds.</summary>
    public float duration { get; } = duration;

    public Vector3 vLocalFrom { get; } = localFrom;

    public Vector3 vLocalTo { get; } = localTo;
}
