namespace Wumble.Engine;

/// <summary>A solid line around the picture, "_Outline" of its pixels wide.</summary>
internal sealed class OutlineShader() : HaloShader("UIFrame/Outline", "_Outline", "_OutlineColor")
{
    protected override (float From, float To) Ramp => (0.03f, 0.08f);

    protected override float Reach => 1.6f;
}
