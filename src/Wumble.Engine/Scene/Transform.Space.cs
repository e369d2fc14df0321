namespace Wumble.Engine;

// Objects lie in planes that face the screen: they turn and scale within their plane, and depths simply add up.
// Only a camera makes use of the other two angles.
public sealed partial class Transform
{
    private float m_depth;

    /// <summary>The pivot's position relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, m_depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            m_depth = value.Z;
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees around the x, y and z axes; z turns anticlockwise on screen.</summary>
    public Vector3 LocalAngles { get; set; }

    public float Rotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The pivot's position in the world. Under a canvas, its camera sets the size of a unit.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 Angles => LocalAngles + (Parent?.Angles ?? Vector3.Zero);

    public Quaternion Orientation
    {
        get
        {
            var radians = Vector3.DegreesToRadians(Angles);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Orientation);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = AnchorPoint + AnchoredPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private float WorldDepth => m_depth + (Parent?.WorldDepth ?? 0);

    private Vector2 WorldScale
    {
        get => LocalScale.AsVector2() * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                LocalScale = new Vector3(value / inherited, LocalScale.Z);
            }
        }
    }

    public Vector3 ToWorld(Vector3 local) =>
        new(Vector2.Transform(local.AsVector2(), LocalToWorld), WorldDepth + local.Z);

    /// <summary>An object scaled to nothing has no space of its own; every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix3x2.Invert(LocalToWorld, out var inverse)
        ? new Vector3(Vector2.Transform(world.AsVector2(), inverse), world.Z - WorldDepth)
        : Vector3.Zero;
}
