using SkiaSharp;

namespace Wumble.Engine;

internal static class NineSlice
{
    /// <summary>A target too small for the borders gets them scaled down evenly, so round corners stay round.</summary>
    /// <param name="image">The sprite's page of an atlas, or its own pixels.</param>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKImage image, SKRect target, SKPaint paint)
    {
        if (target.Width <= 0 || target.Height <= 0)
        {
            return;
        }

        var region = sprite.Region;
        var border = sprite.Border;
        int width = region?.Rect.Width ?? image.Width, height = region?.Rect.Height ?? image.Height;
        float density = width / sprite.Size.X;
        var room = new Vector2(target.Width, target.Height) / border.Total;
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y)) / density;

        var (left, right) = Middle(border.Left * density, border.Right * density, width);
        var (top, bottom) = Middle(border.Top * density, border.Bottom * density, height);

        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(scale);
        var scaled = new SKRect(0, 0, target.Width / scale, target.Height / scale);
        var middle = new SKRectI(left, top, right, bottom);
        if (region is null)
        {
            canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, paint);
        }
        else
        {
            canvas.DrawImageLattice(image, region.Lattice(middle), scaled, SKFilterMode.Linear, paint);
        }

        canvas.Restore();
    }

    /// <summary>The stretched span between two borders, which Skia needs to be at least a pixel wide.</summary>
    private static (int Start, int End) Middle(float before, float after, int length)
    {
        int start = Math.Min((int)MathF.Round(before), length - 1);
        return (start, Math.Max(length - (int)MathF.Round(after), start + 1));
    }
}
