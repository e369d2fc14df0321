namespace Wumble.Engine;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public sealed record AnimationEvent(string Name, float Time);
