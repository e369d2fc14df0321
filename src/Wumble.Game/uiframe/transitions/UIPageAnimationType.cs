/*
 * Selects which root value UIAnimationTransform changes, or a wait or custom code.
 */
namespace QuorvaneUIFrame;

public enum UIPageAnimationType
{
    None,
    Scale,
    Move,
    Rotation,
    Wait,
    Custom,
}
