/*
 * Draws the area around the game's screen into an image of the whole window and leaves the
 * screen's own rectangle transparent. Paint clips that rectangle out, switches to design pixels
 * and then works from back to front: sky, three rows of canes, haze, frame. Each row plants canes,
 * and each cane draws its segments, rings and sprigs. All chance comes from seeded generators, so
 * equal arguments give the same grove, and adding or reordering random draws changes the layout.
 */
using SkiaSharp;

namespace Wumble.Services;

/// <summary>Paints what lies beside the game's screen in a window of another shape: a bamboo grove at dusk.</summary>
public static class BambooSurround
{
    // Lengths are in design pixels, so the grove keeps its scale against the game.
    private const float FrameWidth = 16;
    private const float ShadowWidth = 46;
    /// <summary>
    /// Row i is seeded with this plus i, so the rows get 11, 12 and 13 and do not repeat each
    /// other's pattern.
    /// </summary>
    private const int LayoutSeed = 11;

    private static readonly SKColor g_ink = new(0xff2c170f);
    private static readonly SKColor g_wood = new(0xffc98a45);
    private static readonly SKColor[] g_air = [new(0xff12504a), new(0xff3f9670), new(0xff2a7a55), new(0xff12463a)];

    /// <summary>
    /// Painted in this order, so the thin, translucent, dense canes lie behind and the broad,
    /// opaque, sparse ones in front.
    /// </summary>
    private static readonly Row[] g_rows =
    [
        new(Spacing: 105, Width: 20, Light: new(0x3896d9a0), Shade: new(0x2872bf94)),
        new(Spacing: 200, Width: 40, Light: new(0xff3d9462), Shade: new(0xff226e50)),
        new(Spacing: 430, Width: 72, Light: new(0xff27784a), Shade: new(0xff0f4436)),
    ];

    /// <inheritdoc cref="Letterbox.SurroundPainter"/>
    public static SKImage Paint(SKSizeI window, SKRect screen, float scale)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // The clip must precede the scaling, because the screen is given in window pixels. It also
        // lets the later steps fill whole rectangles without covering the game.
        canvas.ClipRect(screen, SKClipOperation.Difference);
        canvas.Scale(scale);

        var area = SKRect.Create(window.Width / scale, window.Height / scale);
        PaintGradient(canvas, area, g_air);
        for (var index = 0; index < g_rows.Length; index++)
        {
            PaintRow(canvas, area, g_rows[index], new Random(LayoutSeed + index));
        }

        // With evenly spaced stops, this haze darkens the top and bottom thirds and is fully clear
        // across the middle one.
        PaintGradient(canvas, area, [new(0x90082e2c), new(0x00082e2c), new(0x00082e2c), new(0xb0082e26)]);
        PaintFrame(canvas, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(screen));
        return surface.Snapshot();
    }

    private static void PaintGradient(SKCanvas canvas, SKRect area, SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, area.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    /// <summary>Canes are planted from the middle outwards, so that they stay put as the window widens.</summary>
    private static void PaintRow(SKCanvas canvas, SKRect area, Row row, Random random)
    {
        // Starting at half a spacing keeps the middle pair one spacing apart: 105 gives -52.5 and
        // 52.5. Running one spacing past the edge keeps canes whose shift or lean brings them into
        // view.
        for (var distance = row.Spacing / 2; distance < area.MidX + row.Spacing; distance += row.Spacing)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // A cane takes just one number from the row's generator and the rest from its own.
                // A taller window, which needs more draws per cane, therefore leaves the other
                // canes unchanged.
                var cane = new Random(random.Next());
                canvas.Save();
                canvas.Translate(area.MidX + side * distance + Spread(cane, row.Spacing * 0.25f), area.Bottom);
                canvas.RotateDegrees(Spread(cane, 2.2f));
                PaintCane(canvas, area.Height, row, cane);
                canvas.Restore();
            }
        }
    }

    private static void PaintCane(SKCanvas canvas, float height, Row row, Random random)
    {
        var half = row.Width * (1 + Spread(random, 0.18f)) / 2;
        var joint = 130 + half * 5.5f;
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(-half, 0), new SKPoint(half, 0), [row.Shade, row.Light, row.Shade], [0, 0.3f, 1],
            SKShaderTileMode.Clamp);
        using var stem = new SKPaint { Shader = shading, IsAntialias = true };
        using var leaves = new SKPaint { IsAntialias = true };

        var gap = half * 0.36f;
        // The origin is the cane's foot and up is negative. Starting up to one joint below the
        // edge varies the joints' heights without baring the foot. For a half width of 20, joints
        // are 240 apart and the gap is 7.2.
        for (var y = joint * random.NextSingle(); y > -height - joint; y -= joint)
        {
            canvas.DrawRoundRect(new SKRect(-half, y - joint + gap, half, y - gap), gap, gap, stem);
            var ring = SKRect.Inflate(new SKRect(-half, y, half, y), gap / 2, gap / 1.5f);
            canvas.DrawRoundRect(ring, gap, gap, stem);
            if (random.Next(5) < 2)
            {
                PaintSprig(canvas, new SKPoint(half, y), row, random, leaves);
            }
        }
    }

    private static void PaintSprig(SKCanvas canvas, SKPoint joint, Row row, Random random, SKPaint paint)
    {
        using var leaf = SKPath.ParseSvgPathData("M0 0C18-15 58-15 100 3C60 13 20 13 0 0Z");
        canvas.Save();
        // Mirroring before the move flips the joint's position too, so the sprig grows outwards
        // from the left edge instead of the right.
        canvas.Scale(random.Next(2) == 0 ? 1 : -1, 1);
        canvas.Translate(joint);
        canvas.RotateDegrees(-38 + Spread(random, 16));
        for (var index = 0; index < 3; index++)
        {
            paint.Color = index == 1 ? row.Light : row.Shade;
            canvas.Save();
            canvas.RotateDegrees(index * 36);
            canvas.Scale((0.7f + row.Width / 55) * (index == 1 ? 1 : 0.8f));
            canvas.DrawPath(leaf, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }

    private static void PaintFrame(SKCanvas canvas, SKRect screen)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowWidth);
        using var paint = new SKPaint { Color = new SKColor(0xc0041c18), MaskFilter = blur };
        canvas.DrawRect(SKRect.Inflate(screen, ShadowWidth, ShadowWidth), paint);

        paint.MaskFilter = null;
        paint.IsAntialias = true;
        // Widest first, since each fill covers the inside of the last: outsets of 21, 16 and 5
        // leave 5 of ink, 11 of wood and 5 of ink.
        foreach (var (color, width) in new[] { (g_ink, FrameWidth + 5), (g_wood, FrameWidth), (g_ink, 5f) })
        {
            paint.Color = color;
            canvas.DrawRect(SKRect.Inflate(screen, width, width), paint);
        }
    }

    private static float Spread(Random random, float reach) => (random.NextSingle() * 2 - 1) * reach;

    private readonly record struct Row(float Spacing, float Width, SKColor Light, SKColor Shade);
}
