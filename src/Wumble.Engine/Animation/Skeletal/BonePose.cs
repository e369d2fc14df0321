namespace Wumble.Engine;

/// <summary>Everything about a bone that a skin or an animation can change, relative to its parent.</summary>
internal struct BonePose
{
    public const int NoPicture = -1;

    public Vector2 Position;
    public float Degrees;
    public Vector2 Scale;
    public Vector3 Tint;
    public float Alpha;

    /// <summary>An index into <see cref="SkeletonData.Pictures"/>.</summary>
    public int Picture;

    public readonly Matrix3x2 ToMatrix()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
