namespace Wumble.Engine;

/// <summary>Maps the world to the screen, looking along its transform's forward axis.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height, in world units, that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of view of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras of greater depth draw later.</summary>
    public float Depth { get; set; }

    public ClearMode ClearMode { get; set; } = ClearMode.DepthOnly;

    public Color BackgroundColor { get; set; }

    public int LayerMask { get; set; } = Layers.Everything;

    /// <returns>The point in screen pixels, with its distance in front of the camera as z.</returns>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Orientation));
        return new Vector3((Screen.Size / 2) + (seen.AsVector2() * PixelsPerUnit(seen.Z)), seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.AsVector2() - (Screen.Size / 2)) / PixelsPerUnit(screen.Z), screen.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Orientation);
    }

    /// <summary>The screen point as a point in the space of <paramref name="target"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 screen, Transform target)
    {
        float distance = WorldToScreen(target.Position).Z;
        return target.ToLocal(ScreenToWorld(new Vector3(screen, distance))).AsVector2();
    }

    internal float PixelsPerUnit(float distance)
    {
        float halfHeight = Orthographic
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Screen.Size.Y / 2 / halfHeight;
    }
}
