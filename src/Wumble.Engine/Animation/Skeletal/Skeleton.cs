/*
 * Turns a skin's rest pose and the animations in State into a matrix, colour and picture for each
 * bone. Bone.Position and SkeletonGraphic.Draw both go through Pose, which recomputes only after
 * State.Version has moved or SetSkin has cleared the cached version.
 */
namespace Wumble.Engine;

/// <summary>One living copy of a <see cref="SkeletonData"/>. It works its pose out only when someone asks.</summary>
public sealed class Skeleton(SkeletonData data)
{
    private const int NotPosed = -1;

    private readonly BonePose[] m_local = new BonePose[data.Bones.Length];
    private readonly PosedBone[] m_posed = new PosedBone[data.Bones.Length];
    private Skin m_skin = data.Skins[0];
    /// <summary>
    /// State.Version starts at 0 and only rises, so -1 never matches it and forces a new pose.
    /// </summary>
    private int m_posedVersion = NotPosed;

    public SkeletonData Data => data;

    public AnimationState State { get; } = new(data);

    public string SkinName => m_skin.Name;

    /// <summary>Changes the look and leaves the animations running. No name means the first skin.</summary>
    public void SetSkin(string? name)
    {
        // An unknown name throws before the assignment, so the old skin stays on.
        m_skin = string.IsNullOrEmpty(name)
            ? data.Skins[0]
            : Array.Find(data.Skins, skin => skin.Name == name)
                ?? throw new ArgumentException($"Skeleton {data.Name} has no skin \"{name}\".", nameof(name));
        m_posedVersion = NotPosed;
    }

    public bool HasSkin(string name) => Array.Exists(data.Skins, skin => skin.Name == name);

    public Bone? FindBone(string name)
    {
        var index = Array.FindIndex(data.Bones, bone => bone.Name == name);
        return index < 0 ? null : new Bone(this, index);
    }

    internal ReadOnlySpan<PosedBone> Pose()
    {
        if (m_posedVersion == State.Version)
        {
            return m_posed;
        }

        m_posedVersion = State.Version;
        // Starting from rest each time lets bones that no timeline drives any more return there.
        m_skin.RestPose.CopyTo(m_local, 0);
        State.Apply(m_local);
        var root = new PosedBone(Matrix3x2.Identity, Color.White, BonePose.NoPicture);
        for (var index = 0; index < m_local.Length; index++)
        {
            ref var local = ref m_local[index];
            // Parents precede their children, so the parent's entry is already from this pass.
            var parent = data.Bones[index].Parent is >= 0 and var parentIndex ? m_posed[parentIndex] : root;
            var color = new Color(local.Tint.X, local.Tint.Y, local.Tint.Z, local.Alpha) * parent.Color;
            // The bone's own matrix comes first, then its parent's; swapped, children would not
            // follow their parent's rotation.
            m_posed[index] = new PosedBone(local.ToMatrix() * parent.Matrix, color, local.Picture);
        }

        return m_posed;
    }
}
