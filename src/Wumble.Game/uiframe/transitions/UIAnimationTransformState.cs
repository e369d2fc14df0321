/*
 * UIAnimationTransform goes from Start through Finish, then back to Invail.
 */
namespace QuorvaneUIFrame;

public enum UIAnimationTransformState
{
    /// <summary>Idle.</summary>
    Invail,
    Start,
    Running,
    Finish,
}
