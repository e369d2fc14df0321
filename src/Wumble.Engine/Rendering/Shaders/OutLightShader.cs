namespace Wumble.Engine;

/// <summary>A glow around the picture that fades out over "_Size" of its pixels.</summary>
internal sealed class OutLightShader() : HaloShader("UIFrame/OutLight", "_Size", "_LightColor")
{
    protected override (float From, float To) Ramp => (0, 0.45f);

    protected override float Reach => 2;
}
