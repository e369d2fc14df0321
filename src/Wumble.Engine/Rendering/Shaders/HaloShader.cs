using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Draws the picture over a blurred, thickened silhouette of itself.</summary>
internal abstract class HaloShader : BakingShader
{
    private readonly string m_width;
    private readonly string m_color;

    protected HaloShader(string name, string widthProperty, string colorProperty)
        : base(name)
    {
        (m_width, m_color) = (widthProperty, colorProperty);
        Floats[m_width] = 6;
        Colors[m_color] = Color.White;
    }

    /// <summary>The opacities of the blurred silhouette at which the halo begins to show, and is solid.</summary>
    protected abstract (float From, float To) Ramp { get; }

    /// <summary>How far from the picture, in standard deviations of the blur, the halo ends.</summary>
    protected abstract float Reach { get; }

    internal override void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint)
    {
        if (material.GetFloat(m_width) > 0)
        {
            var color = material.GetColor(m_color);
            base.Draw(painter, material, sprite, target, color with { A = color.A * tint.A });
        }

        painter.DrawSprite(sprite, target, tint);
    }

    protected override Sprite Bake(Material material, Sprite sprite)
    {
        float width = material.GetFloat(m_width);
        float gain = 1 / (Ramp.To - Ramp.From);
        using var blur = SKImageFilter.CreateBlur(width / Reach, width / Reach);
        var silhouette = Recolor(
        [
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            0, 0, 0, gain, -Ramp.From * gain,
        ], blur);
        return Filter(sprite, silhouette, margin: MathF.Ceiling(width * 1.5f));
    }
}
