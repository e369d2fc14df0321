/*
 * Changes one bone's pose by one channel's value at a given time. Position, rotation and scale
 * build on what the pose already holds, so the caller must start from a fresh pose each time;
 * alpha, tint and picture replace it. Nothing is remembered between calls, so times may come in
 * any order.
 */
namespace Wumble.Engine;

/// <summary>The keys of one channel of one bone.</summary>
/// <param name="delay">Seconds by which all keys come later.</param>
/// <param name="cycle">When above 0, the keys repeat with this period.</param>
internal sealed class Timeline(int bone, Channel channel, Keyframe[] keys, float delay, float cycle)
{
    public void Apply(float time, BonePose[] poses)
    {
        time -= delay;
        if (cycle > 0)
        {
            // Floor also wraps times before the delay: -0.5 with a cycle of 2 becomes 1.5.
            time -= MathF.Floor(time / cycle) * cycle;
        }

        var value = Sample(time);
        ref var pose = ref poses[bone];
        switch (channel)
        {
            case Channel.X:
                pose.Position.X += value.X;
                break;
            case Channel.Y:
                pose.Position.Y += value.X;
                break;
            case Channel.Rotate:
                pose.Degrees += value.X;
                break;
            case Channel.Scale:
                pose.Scale *= value.AsVector2();
                break;
            case Channel.Alpha:
                // Eases such as OutBack overshoot, so the blend can leave the range.
                pose.Alpha = Math.Clamp(value.X, 0, 1);
                break;
            case Channel.Tint:
                pose.Tint = Vector3.Clamp(value, Vector3.Zero, Vector3.One);
                break;
            case Channel.Picture:
                pose.Picture = (int)value.X;
                break;
        }
    }

    private Vector3 Sample(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0)
        {
            return keys[0].Value;
        }

        var from = keys[next - 1];
        // Holds the last key, and never blends pictures, whose values are indexes.
        if (next == keys.Length || channel == Channel.Picture)
        {
            return from.Value;
        }

        var to = keys[next];
        // The ease belongs to the key being approached, so the first key's ease has no effect.
        return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
