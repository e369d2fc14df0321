using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Blurs the picture itself, with a standard deviation of "_Size" of its pixels.</summary>
internal sealed class BlurForwardShader : BakingShader
{
    private const string Size = "_Size";

    public BlurForwardShader()
        : base("UIFrame/BlurForward") => Floats[Size] = 6;

    protected override Sprite Bake(Material material, Sprite sprite)
    {
        float sigma = material.GetFloat(Size);
        if (sigma <= 0)
        {
            return sprite;
        }

        // Mirrored at its edges, a full-screen picture stays opaque all the way out.
        var bounds = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        return Filter(sprite, SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Mirror, null, bounds), 0, sigma);
    }
}
