namespace Wumble.Engine;

/// <summary>One look of a skeleton: the rest pose of every bone, pictures and colours included.</summary>
internal sealed record Skin(string Name, BonePose[] RestPose);
