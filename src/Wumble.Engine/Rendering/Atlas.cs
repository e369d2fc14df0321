using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Copies the pictures of a family of screens into a few large pages, so that the graphics driver draws consecutive
/// sprites of one page in one call. The pictures are packed as the window will show them, once they have been reduced
/// to its size: a page that was reduced as a whole would blend each picture's edge with its neighbours'.
/// </summary>
public static class Atlas
{
    internal const int PageSide = 1024;

    /// <summary>
    /// Each picture has this margin of its own edge pixels repeated, so that smoothing at its edge reads no neighbour,
    /// and starts on a multiple of it, so that the first smaller copies of the page keep the pictures apart too.
    /// </summary>
    internal const int Margin = 4;

    private static volatile Book g_book = new(0, []);

    /// <summary>
    /// Whether a sprite waits until its page is a texture before it draws from it, so that no frame has to make many
    /// pages into textures at once. Set by a host that draws with a GPU, which then calls
    /// <see cref="AtlasPage.MoveToGpu"/>.
    /// </summary>
    public static bool WaitsForGpu { get; set; }

    /// <summary>The pages for the present size of the window, which a graphics driver should keep as textures.</summary>
    public static IReadOnlyList<AtlasPage> Pages => g_book.Pages;

    /// <summary>
    /// Moves the sprites that fit into new pages, each family into pages of its own, tallest first in shelves; the
    /// others stay as they are.
    /// </summary>
    /// <param name="families">Lists of sprites, such as a bundle's.</param>
    /// <param name="density">The window's pixels for each design pixel; the pages of another are let go.</param>
    /// <param name="waitForGpu">Leaves each page's sprites as they are until the page has become a texture.</param>
    /// <returns>The pages made.</returns>
    internal static AtlasPage[] Pack(
        IEnumerable<IEnumerable<Sprite>> families, float density = 1, bool waitForGpu = false)
    {
        AtlasPage[] pages = [.. families.SelectMany(family => PackFamily(family, waitForGpu))];
        var book = g_book;
        g_book = new Book(density, book.Density == density ? [.. book.Pages, .. pages] : pages);
        return pages;
    }

    private static AtlasPage[] PackFamily(IEnumerable<Sprite> sprites, bool waitForGpu)
    {
        var waiting = sprites.Select(sprite => (Sprite: sprite, Image: sprite.Packable))
            .Where(item => item.Image is { Width: <= PageSide - (2 * Margin), Height: <= PageSide - (2 * Margin) })
            .Select(item => (item.Sprite, Image: item.Image!))
            .OrderByDescending(item => item.Image.Height)
            .ToList();
        var shelves = Shelve(waiting.ConvertAll(item => item.Image));
        var pages = new AtlasPage[shelves.Count == 0 ? 0 : shelves[^1].Page + 1];
        for (int page = 0; page < pages.Length; page++)
        {
            // As small as its shelves, since a family's last page is seldom full.
            var rows = shelves.Where(shelf => shelf.Page == page).ToList();
            var (width, height) = (rows.Max(shelf => shelf.Right), rows.Max(shelf => shelf.Top + shelf.Height));
            var placed = Enumerable.Range(0, waiting.Count).Where(i => shelves[Shelf(shelves, i)].Page == page).ToList();
            using var bitmap = new SKBitmap(new SKImageInfo(width, height));
            bitmap.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(bitmap))
            {
                foreach (int i in placed)
                {
                    Copy(canvas, waiting[i].Image, Place(shelves, i));
                }
            }

            bitmap.SetImmutable();
            pages[page] = new AtlasPage(SKImage.FromBitmap(bitmap));
            foreach (int i in placed)
            {
                var (sprite, picture) = waiting[i];
                var rect = SKRectI.Create(Place(shelves, i), new SKSizeI(picture.Width, picture.Height));
                pages[page].Add(sprite, new AtlasRegion(pages[page], rect, picture.AlphaType == SKAlphaType.Opaque), picture);
            }

            if (!waitForGpu)
            {
                pages[page].Settle();
            }
        }

        return pages;
    }

    /// <summary>Rows of pictures across the pages, in the order given.</summary>
    private static List<Row> Shelve(List<SKImage> images)
    {
        List<Row> shelves = [];
        for (int i = 0; i < images.Count; i++)
        {
            int width = Cell(images[i].Width), height = Cell(images[i].Height);
            if (shelves.Count == 0 || shelves[^1].Right + width > PageSide)
            {
                var last = shelves.Count == 0 ? null : shelves[^1];
                bool fits = last is not null && last.Top + last.Height + height <= PageSide;
                shelves.Add(fits
                    ? new Row(last!.Page, last.Top + last.Height, height, i)
                    : new Row(last is null ? 0 : last.Page + 1, 0, height, i));
            }

            shelves[^1].Lefts.Add(shelves[^1].Right);
            shelves[^1].Right += width;
        }

        return shelves;
    }

    private static int Cell(int length) => ((length + Margin - 1) / Margin * Margin) + (2 * Margin);

    private static int Shelf(List<Row> shelves, int picture) => shelves.FindLastIndex(shelf => shelf.First <= picture);

    private static SKPointI Place(List<Row> shelves, int picture)
    {
        var shelf = shelves[Shelf(shelves, picture)];
        return new SKPointI(shelf.Lefts[picture - shelf.First] + Margin, shelf.Top + Margin);
    }

    /// <summary>Copies the picture exactly, and its edge pixels outwards into its margin.</summary>
    private static void Copy(SKCanvas canvas, SKImage image, SKPointI at)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        var (w, h) = (image.Width, image.Height);
        float[] xs = [0, 0, w - 1], ys = [0, 0, h - 1];
        float[] widths = [1, w, 1], heights = [1, h, 1];
        float[] lefts = [at.X - Margin, at.X, at.X + w], tops = [at.Y - Margin, at.Y, at.Y + h];
        float[] spans = [Margin, w, Margin], depths = [Margin, h, Margin];
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                var source = SKRect.Create(xs[column], ys[row], widths[column], heights[row]);
                var target = SKRect.Create(lefts[column], tops[row], spans[column], depths[row]);
                canvas.DrawImage(image, source, target, sampling, paint);
            }
        }
    }

    private sealed record Book(float Density, AtlasPage[] Pages);

    private sealed class Row(int page, int top, int height, int first)
    {
        public int Page => page;

        public int Top => top;

        public int Height => height;

        /// <summary>The index of the row's first picture.</summary>
        public int First => first;

        public List<int> Lefts { get; } = [];

        public int Right { get; set; }
    }
}
