namespace Wumble.Game;

// Angles are in degrees; y is up and z is forward.
public static partial class ExtendTool
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const float ShortestDirection = 0.00001f;

    /// <summary>The forward axis turned by Euler angles.</summary>
    public static Vector3 AngleToForward(Vector3 angle)
    {
        Vector3 radians = Vector3.DegreesToRadians(angle);
        var rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Direction(Vector3.Transform(Vector3.UnitZ, rotation));
    }

    /// <summary>The Euler angles that look along a direction; a vector without one is returned as it is.</summary>
    public static Vector3 ForwardToAngle(Vector3 forward)
    {
        if (forward.LengthSquared() < ShortestDirection * ShortestDirection)
        {
            return forward;
        }

        float pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
        float yaw = MathF.Atan2(forward.X, forward.Z);
        return EachComponent(AngleTo360(Vector3.RadiansToDegrees(new(pitch, yaw, 0))), angle => angle % FullTurn);
    }

    public static Vector3 AngleBetween180(Vector3 v) =>
        EachComponent(v, angle => angle > HalfTurn ? angle - FullTurn : angle);

    public static Vector3 AngleTo360(Vector3 v) => EachComponent(v, angle => angle < 0 ? angle + FullTurn : angle);

    public static Vector3 ForwardRotateAngle(Vector3 vCurDir, float dgree, Vector3 Axis) =>
        AngleToForward(ForwardToAngle(vCurDir) + (Direction(Axis) * dgree));

    public static bool CheckInFrontOfMe(Transform Trans, Transform Target) =>
        Vector3.Dot(Trans.Forward, Direction(Target.Position - Trans.Position)) > 0;

    /// <summary>1 when the second direction points to the right of the first, -1 to the left, otherwise 0.</summary>
    public static int LeftRight(Vector3 fwd1, Vector3 fwd2) => Math.Sign((fwd1.Z * fwd2.X) - (fwd1.X * fwd2.Z));

    /// <summary>1 when the second direction points ahead of the first, -1 behind, otherwise 0.</summary>
    public static int FwdBack(Vector3 fwd1, Vector3 fwd2) => Math.Sign(Vector3.Dot(fwd1, fwd2));

    /// <summary>Outlines a rectangle laid flat, its y along the world's z, at the transform's height.</summary>
    public static void DrawRect(Transform trans, Rect rt, Color cl)
    {
        Vector3 Corner(float x, float z) => new(x, trans.Position.Y, z);
        DrawLoop([Corner(rt.X, rt.Y), Corner(rt.Max.X, rt.Y), Corner(rt.Max.X, rt.Max.Y), Corner(rt.X, rt.Max.Y)], cl);
    }

    public static void DrawCircle(Transform trans, float radius, Color cl) =>
        DrawLoop([.. Arc(trans, radius, 0, (int)FullTurn)], cl);

    public static void DrawFan(Transform trans, float radius, float angle, Color cl) =>
        DrawLoop([trans.Position, .. Arc(trans, radius, -angle / 2, (int)Math.Max(angle, 0) + 1)], cl);

    /// <summary>Points around the transform, one per degree from its forward axis turned by the first angle.</summary>
    private static IEnumerable<Vector3> Arc(Transform centre, float radius, float firstAngle, int count) =>
        Enumerable.Range(0, count).Select(step =>
            centre.Position + (ForwardRotateAngle(centre.Forward, firstAngle + step, Vector3.UnitY) * radius));

    private static void DrawLoop(Vector3[] points, Color color)
    {
        for (int i = 0; i < points.Length; i++)
        {
            DebugLines.Add(points[i], points[(i + 1) % points.Length], color);
        }
    }

    private static Vector3 Direction(Vector3 v) => v.Length() < ShortestDirection ? Vector3.Zero : Vector3.Normalize(v);

    private static Vector3 EachComponent(Vector3 v, Func<float, float> change) =>
        new(change(v.X), change(v.Y), change(v.Z));
}
