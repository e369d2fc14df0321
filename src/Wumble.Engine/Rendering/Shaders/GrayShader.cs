/*
 * Greys the pixels once in the baked copy and the tint on each draw, both with the same weights,
 * so that a coloured tint cannot bring colour back.
 */
namespace Wumble.Engine;

/// <summary>Takes the colour out. "_DotColor" holds the weights of red, green and blue in the grey.</summary>
internal sealed class GrayShader : BakingShader
{
    private const string Weights = "_DotColor";

    public GrayShader()
        : base("UIFrame/Gray") => Colors[Weights] = new Color(0.299f, 0.587f, 0.114f);

    internal override void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint)
    {
        var (r, g, b, _) = tint * material.GetColor(Weights);
        // An already grey tint passes unchanged, whatever the weights add up to; pure red becomes
        // 0.299 with the default ones.
        float gray = tint.R == tint.G && tint.G == tint.B ? tint.R : r + g + b;
        base.Draw(painter, material, sprite, target, new Color(gray, gray, gray, tint.A));
    }

    protected override Sprite Bake(Material material, Sprite sprite)
    {
        var (r, g, b, _) = material.GetColor(Weights);
        return Filter(sprite, Recolor(
        [
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            0, 0, 0, 1, 0,
        ]));
    }
}
