namespace Wumble.Engine;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
internal readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease);
