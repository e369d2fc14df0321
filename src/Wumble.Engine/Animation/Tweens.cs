/*
 * Starts tweens that read their start value once, at the call, and then write the property on
 * every step. The object that the transform or graphic belongs to becomes the owner, so its
 * destruction ends the tween.
 */
namespace Wumble.Engine;

/// <summary>Tweens from where a thing is now.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform self, Vector3 world, float duration) =>
        Tween.Value(self.Object, self.Position, world, duration, value => self.Position = value);

    public static Tween MoveLocalTo(this Transform self, Vector3 local, float duration) =>
        Tween.Value(self.Object, self.LocalPosition, local, duration, value => self.LocalPosition = value);

    public static Tween ScaleTo(this Transform self, Vector3 scale, float duration) =>
        Tween.Value(self.Object, self.LocalScale, scale, duration, value => self.LocalScale = value);

    /// <summary>
    /// Reads the colour again on each step, so changes made to its other parts meanwhile survive.
    /// </summary>
    public static Tween FadeTo(this Graphic self, float alpha, float duration) =>
        Tween.Value(self.Object, self.Color.A, alpha, duration, value => self.Color = self.Color with { A = value });
}
