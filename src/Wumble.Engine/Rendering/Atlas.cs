using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Copies the pictures of a family of screens into a few large pages, so that the graphics driver draws consecutive
/// sprites of one page in one call. The pictures are packed as the window will show them, once they have been reduced
/// to its size: a page that was reduced as a whole would blend each picture's edge with its neighbours'. A run has
/// one (<see cref="Current"/>).
/// </summary>
public sealed class Atlas : IDisposable
{
    internal const int PageSide = 1024;

    /// <summary>
    /// Each picture has this margin of its own edge pixels repeated, so that smoothing at its edge reads no neighbour,
    /// and starts on a multiple of it, so that the first smaller copies of the page keep the pictures apart too.
    /// </summary>
    internal const int Margin = 4;

    private const int WidthStep = 64;

    private readonly Run m_run = Run.Current;
    private volatile Book m_book = new(0, []);

    public static Atlas Current => Run.Single<Atlas>();

    /// <summary>The pages for the present size of the window, which a graphics driver should keep as textures.</summary>
    public IReadOnlyList<AtlasPage> Pages => m_book.Pages;

    /// <summary>
    /// Moves the sprites that fit into new pages, each family into pages of its own, tallest first and each as low as
    /// it fits; the others stay as they are. Called by one thread at a time.
    /// </summary>
    /// <param name="families">Lists of sprites, such as a bundle's.</param>
    /// <param name="density">
    /// The window's pixels for each design pixel; the pages of another are freed, with their textures, at the start of
    /// the next frame.
    /// </param>
    /// <param name="waitForGpu">Leaves each page's sprites as they are until the page has become a texture.</param>
    /// <returns>The pages made.</returns>
    internal AtlasPage[] Pack(IEnumerable<IEnumerable<Sprite>> families, float density = 1, bool waitForGpu = false)
    {
        AtlasPage[] pages = [.. families.SelectMany(family => PackFamily(family, waitForGpu))];
        var book = m_book;
        bool isSameSize = book.Density == density;
        m_book = new Book(density, isSameSize ? [.. book.Pages, .. pages] : pages);
        if (!isSameSize && book.Pages.Length > 0)
        {
            m_run.Post(() => Free(book.Pages));
        }

        return pages;
    }

    /// <summary>Frees every page, on the thread that draws.</summary>
    public void Dispose()
    {
        Free(m_book.Pages);
        m_book = new Book(0, []);
    }

    private static void Free(AtlasPage[] pages)
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }
    }

    private static AtlasPage[] PackFamily(IEnumerable<Sprite> sprites, bool waitForGpu)
    {
        var waiting = sprites.Select(sprite => (Sprite: sprite, Image: sprite.Packable))
            .Where(item => item.Image is { Width: <= PageSide - (2 * Margin), Height: <= PageSide - (2 * Margin) })
            .Select(item => (item.Sprite, Image: item.Image!))
            .OrderByDescending(item => item.Image.Height)
            .ThenByDescending(item => item.Image.Width)
            .ToList();
        var cells = waiting.ConvertAll(item => new SKSizeI(Cell(item.Image.Width), Cell(item.Image.Height)));
        int narrowest = cells.Count == 0 ? PageSide : cells.Max(cell => cell.Width);

        // A family that fits one page may waste less room on a narrower one. A family of several keeps them full
        // width, so that its first pages hold as many of its pictures as they can, and a screen draws from fewer.
        var (sheets, places) = Arrange(cells, PageSide);
        for (int width = PageSide - WidthStep; sheets.Count == 1 && width >= narrowest; width -= WidthStep)
        {
            var narrower = Arrange(cells, width);
            if (narrower.Sheets.Count == 1 && Area(narrower.Sheets[0]) < Area(sheets[0]))
            {
                (sheets, places) = narrower;
            }
        }

        var pages = new AtlasPage[sheets.Count];
        for (int page = 0; page < pages.Length; page++)
        {
            // As small as what it holds, since a family's last page is seldom full.
            var placed = Enumerable.Range(0, waiting.Count).Where(i => places[i].Sheet == page).ToList();
            var size = sheets[page].Used;
            using var bitmap = new SKBitmap(Pixels.ForDrawing(new SKImageInfo(size.Width, size.Height), waitForGpu));
            bitmap.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(bitmap))
            {
                foreach (int i in placed)
                {
                    Copy(canvas, waiting[i].Image, places[i].At);
                }
            }

            bitmap.SetImmutable();
            pages[page] = new AtlasPage(SKImage.FromBitmap(bitmap));
            foreach (int i in placed)
            {
                var (sprite, picture) = waiting[i];
                var rect = SKRectI.Create(places[i].At, new SKSizeI(picture.Width, picture.Height));
                pages[page].Add(sprite, new AtlasRegion(pages[page], rect, picture.AlphaType == SKAlphaType.Opaque), picture);
            }

            if (!waitForGpu)
            {
                pages[page].Settle();
            }
        }

        return pages;
    }

    /// <summary>Places the cells, in the order given, on as many sheets of that width as they need.</summary>
    /// <returns>The sheets, and where each picture goes within its cell.</returns>
    private static (List<Skyline> Sheets, (int Sheet, SKPointI At)[] Places) Arrange(List<SKSizeI> cells, int width)
    {
        List<Skyline> sheets = [];
        var places = new (int Sheet, SKPointI At)[cells.Count];
        for (int i = 0; i < cells.Count; i++)
        {
            int sheet = 0;
            SKPointI at = default;
            while (sheet < sheets.Count && !sheets[sheet].TryPlace(cells[i], out at))
            {
                sheet++;
            }

            if (sheet == sheets.Count)
            {
                sheets.Add(new Skyline(width, PageSide));
                sheets[sheet].TryPlace(cells[i], out at);
            }

            places[i] = (sheet, at + new SKPointI(Margin, Margin));
        }

        return (sheets, places);
    }

    private static long Area(Skyline sheet) => (long)sheet.Used.Width * sheet.Used.Height;

    private static int Cell(int length) => ((length + Margin - 1) / Margin * Margin) + (2 * Margin);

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
}
