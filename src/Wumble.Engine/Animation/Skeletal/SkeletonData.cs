namespace Wumble.Engine;

/// <summary>The bones, skins and animations of a skeleton file, shared by every graphic that shows it.</summary>
public sealed class SkeletonData : Asset
{
    internal SkeletonData()
    {
    }

    /// <summary>The room that the figure takes, in design pixels.</summary>
    public required Vector2 Size { get; init; }

    public required IReadOnlyList<SkeletonAnimation> Animations { get; init; }

    public required IReadOnlyList<SkeletonPicture> Pictures { get; init; }

    public IEnumerable<string> SkinNames => Skins.Select(skin => skin.Name);

    internal BoneData[] Bones { get; init; } = [];

    internal Skin[] Skins { get; init; } = [];

    /// <param name="file">What a <see cref="ContentException"/> names as the place of a fault.</param>
    public static SkeletonData Parse(string name, string xml, string file) => new SkeletonReader(file).Read(name, xml);

    public SkeletonAnimation? FindAnimation(string name) => Animations.FirstOrDefault(each => each.Name == name);
}
