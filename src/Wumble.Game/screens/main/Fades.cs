namespace Wumble.Game;

/// <summary>Shows and hides an object, with all that it holds, by its opacity.</summary>
internal static class Fades
{
    public static Tween FadeIn(this SceneObject part, float seconds)
    {
        part.SetActive(true);
        return Fade(part, 1, seconds);
    }

    public static Tween FadeOut(this SceneObject part, float seconds) =>
        Fade(part, 0, seconds).OnComplete(() => part.SetActive(false));

    /// <summary>Shows the object at once, ending its tweens.</summary>
    public static void ShowUnfaded(this SceneObject part)
    {
        Tween.KillAll(part);
        part.GetOrAdd<Opacity>().Alpha = 1;
        part.SetActive(true);
    }

    private static Tween Fade(SceneObject part, float alpha, float seconds)
    {
        var opacity = part.GetOrAdd<Opacity>();
        return Tween.Value(part, opacity.Alpha, alpha, seconds, value => opacity.Alpha = value);
    }
}
