namespace Wumble.Engine;

/// <summary>A picture that a skeleton uses, with the line of its file that first names it.</summary>
public readonly record struct SkeletonPicture(string Name, int Line);
