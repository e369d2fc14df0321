namespace Wumble.Engine;

/// <summary>A bone's place in the tree. Bones are kept in drawing order, parents before their children.</summary>
/// <param name="Parent">The index of the parent bone, or -1.</param>
internal readonly record struct BoneData(string Name, int Parent, bool Additive);
