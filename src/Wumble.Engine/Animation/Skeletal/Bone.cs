namespace Wumble.Engine;

/// <summary>A bone of a skeleton on screen. Its position is always that of the present moment.</summary>
public sealed class Bone
{
    private readonly Skeleton m_skeleton;
    private readonly int m_index;

    internal Bone(Skeleton skeleton, int index)
    {
        m_skeleton = skeleton;
        m_index = index;
    }

    /// <summary>Relative to the skeleton's origin, y upwards.</summary>
    public Vector2 Position => m_skeleton.Pose()[m_index].Matrix.Translation;

    public float WorldX => Position.X;

    public float WorldY => Position.Y;
}
