namespace Wumble.Engine;

/// <summary>A short clip, decoded once in full and shared by all its voices.</summary>
internal sealed class WholeClip(AudioClip clip) : ClipFrames
{
    public override bool Has(int frame) => frame < clip.DecodedFrames;

    public override Vector2 At(int frame) => clip.FrameAt(frame);

    public override void Reach(int frame) => clip.Decode();
}
