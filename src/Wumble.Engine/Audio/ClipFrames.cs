namespace Wumble.Engine;

/// <summary>What one voice reads of its clip: the whole decoded clip, or a stretch decoded ahead of it.</summary>
internal abstract class ClipFrames
{
    /// <summary>Whether the frame has been decoded, so that it can be read now.</summary>
    public abstract bool Has(int frame);

    /// <summary>The left (X) and right (Y) sample of a frame that <see cref="Has"/> found decoded.</summary>
    public abstract Vector2 At(int frame);

    /// <summary>Tells where the voice has come to, so that what it will read next gets decoded.</summary>
    public abstract void Reach(int frame);
}
