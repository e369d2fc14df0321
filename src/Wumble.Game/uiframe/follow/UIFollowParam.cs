/*
 * Carries the read-only settings of one show request for a following element, from the request
 * through any queueing to the element itself.
 */
namespace QuorvaneUIFrame;

/// <summary>What a following element stays over, and through which camera that target is seen.</summary>
public sealed class UIFollowParam(
    SceneObject target,
    Vector3 worldPosOffset,
    Camera sceneCamera,
    UIAnimationParam? openAni,
    UIAnimationParam? closeAni,
    object?[]? data)
{
    public UIFollowParam(SceneObject target, Vector3 worldPosOffset, Camera sceneCamera, object?[]? data)
        : this(target, worldPosOffset, sceneCamera, null, null, data)
    {
    }

    public SceneObject Target { get; } = target;

    public Vector3 vWorldOffset { get; } = worldPosOffset;

    public Camera SceneCamera { get; } = sceneCamera;

    public object?[]? inputParams { get; } = data;

    /// <summary>
    /// Used when the element is shown; CloseAni waits in the same object until CloseUIFollow reads
    /// it.
    /// </summary>
    public UIAnimationParam? OpenAni { get; } = openAni;

    public UIAnimationParam? CloseAni { get; } = closeAni;
}
