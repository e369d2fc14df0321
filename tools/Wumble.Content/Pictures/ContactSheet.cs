/*
 * Draw lays the pictures out row by row in equal cells on a single surface and encodes that as a
 * PNG. It settles the columns first, then the rows, then a surface just large enough for both. For
 * each picture, DrawPicture fills the cell and centres the render in it, and DrawLabel writes in
 * the strip below. Both work from the same rectangle, so the row step has to include LabelHeight.
 */
using SkiaSharp;

namespace Wumble.Content;

/// <summary>Draws pictures side by side, each fitted to a square cell with its name and size beneath.</summary>
internal static class ContactSheet
{
    private const int Gap = 10;
    private const int LabelHeight = 22;
    private const int SheetWidth = 2000;
    private const float MaxEnlargement = 3;

    private static readonly SKColor Background = new(0x2e, 0x3a, 0x38);
    private static readonly SKColor CellColor = new(0xb9, 0xc4, 0xae);
    private static readonly SKColor SliceColor = new(0xff, 0x00, 0xc8, 0x70);

    /// <summary>Returns the sheet as a PNG.</summary>
    public static byte[] Draw(IReadOnlyList<Picture> pictures, int cell)
    {
        // A cell of 200 gives 2000 / 210 = 9 columns. The outer Max keeps one column for an empty
        // list or a cell wider than the sheet, which also keeps the next division from failing.
        var columns = Math.Max(1, Math.Min(pictures.Count, SheetWidth / (cell + Gap)));
        // Rounds up: 10 pictures in 9 columns make 18 / 9 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var (stepX, stepY) = (cell + Gap, cell + LabelHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * stepX, Gap + rows * stepY));
        surface.Canvas.Clear(Background);
        for (var i = 0; i < pictures.Count; i++)
        {
            var area = SKRect.Create(Gap + i % columns * stepX, Gap + i / columns * stepY, cell, cell);
            DrawPicture(surface.Canvas, pictures[i], area);
            DrawLabel(surface.Canvas, pictures[i], area);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }

    private static void DrawPicture(SKCanvas canvas, Picture picture, SKRect cell)
    {
        using var paint = new SKPaint { Color = CellColor };
        canvas.DrawRect(cell, paint);

        // The longer side decides: in a cell of 200, a 400x100 picture is halved, while a 20x20
        // one stops at three times its size.
        var scale = Math.Min(MaxEnlargement, cell.Width / Math.Max(picture.Width, picture.Height));
        using var image = picture.Render(scale);
        // Whole coordinates keep the rendered pixels on the sheet's own grid, so they are not
        // blurred.
        var (x, y) = (MathF.Round(cell.MidX - image.Width / 2f), MathF.Round(cell.MidY - image.Height / 2f));
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);

        if (picture.Slice != default)
        {
            var (left, top, right, bottom) = picture.Slice;
            paint.Color = SliceColor;
            paint.IsStroke = true;
            // The borders are in design pixels, so they are scaled like the picture; right and
            // bottom count inwards from the far edges.
            var centre = new SKRect(
                x + left * scale, y + top * scale, x + image.Width - right * scale, y + image.Height - bottom * scale);
            canvas.DrawRect(centre, paint);
        }
    }

    private static void DrawLabel(SKCanvas canvas, Picture picture, SKRect cell)
    {
        var label = $"{picture.Name}  {picture.Width}x{picture.Height}";
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 15);
        font.Size *= Math.Min(1, cell.Width / Math.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, cell.MidX, cell.Bottom + LabelHeight - 5, SKTextAlign.Center, font, paint);
    }
}
