namespace Wumble.Game;

/// <summary>Short movements that draw the eye to what has just changed.</summary>
internal static class Flourishes
{
    private const float BumpScale = 1.25f;
    private const float BumpSeconds = 0.35f;

    /// <summary>Swells the object and lets it spring back to a scale of 1.</summary>
    public static void Bump(this Transform transform)
    {
        transform.LocalScale = Vector3.One * BumpScale;
        transform.ScaleTo(Vector3.One, BumpSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>Shows the effect for one playing of the animation.</summary>
    public static TrackEntry PlayOnce(this SkeletonGraphic effect, string animation)
    {
        effect.Object.SetActive(true);
        return effect.Play(animation).OnComplete(() => effect.Object.SetActive(false));
    }

    /// <summary>Shows the effect with its entrance, and then loops its resting animation.</summary>
    public static void Enter(this SkeletonGraphic effect, string entrance, string rest)
    {
        effect.Object.SetActive(true);
        effect.Play(entrance).OnComplete(() => effect.Play(rest, loop: true));
    }
}
