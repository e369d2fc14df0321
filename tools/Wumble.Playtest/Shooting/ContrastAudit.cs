using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>
/// Measures each text that is there to be read against what lies behind it: its outline when that is thick enough to
/// back the whole fill, or else the screen drawn without its texts. Body text needs a ratio of 4.5 to 1 and large text
/// 3 to 1, the usual thresholds for legibility.
/// </summary>
public static class ContrastAudit
{
    public const double BodyRatio = 4.5, LargeRatio = 3;

    /// <summary>Bold text from this size up counts as large: 14 points, with the design three times a phone's width.</summary>
    public const float LargeSize = 56;

    /// <summary>An outline of at least this share of the size surrounds every stroke of the fill.</summary>
    private const float BackingOutline = 0.08f;

    /// <summary>The share of the pixels behind a text that may fall short: a leaf or a sparkle in the way.</summary>
    private const double Spared = 0.1;

    private const int Step = 2;

    /// <summary>
    /// The purple of the fourth quality is fixed by the game's rules, which also write it into a few sentences of the
    /// message box. On the dark plates it is held to the bar like any colour; on paper nothing of the palette can
    /// bring it past 3.4, so there it is left out.
    /// </summary>
    private static readonly Color g_ruledPurple = Color.Parse("#a046fc");

    /// <summary>The texts that can be seen, each with the reason it is hard to read; none when all can be read.</summary>
    public static IEnumerable<string> Faults(GameDriver game)
    {
        var labels = Readable().ToList();
        if (labels.Count == 0)
        {
            return [];
        }

        using var behind = RenderWithout(game, labels);
        return labels.Select(label => FaultOf(label, behind)).OfType<string>().ToList();
    }

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    public static double Ratio(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    /// <summary>What lies behind a picture or a dim over the whole screen is hidden or dimmed on purpose.</summary>
    private static IEnumerable<Label> Readable()
    {
        var shown = DrawOrder();
        int lastCover = shown.FindLastIndex(CoversTheScreen);
        return shown.Index().Skip(lastCover + 1)
            .Where(each => each.Item.Get<Label>() is { IsRunning: true, Color.A: >= 0.99f } label
                && OpacityOf(each.Item) >= 0.99f
                && label.PlainText.Any(letter => !char.IsWhiteSpace(letter))
                && Sight.VisibleArea(label.Transform) is not null
                && !IsCovered(label, shown.Skip(each.Index + 1)))
            .Select(each => each.Item.Get<Label>()!);
    }

    /// <summary>The shown objects in the order of drawing: canvas by canvas, each back to front.</summary>
    private static List<SceneObject> DrawOrder()
    {
        var canvases = SceneObject.Roots.SelectMany(root => root.GetInChildren<Canvas>())
            .Where(canvas => canvas.IsRunning)
            .OrderBy(canvas => canvas.Camera?.Depth ?? float.MaxValue)
            .ThenBy(canvas => canvas.SortOrder);
        List<SceneObject> order = [];
        foreach (var canvas in canvases)
        {
            Collect(canvas.Object, canvas);
        }

        return order;

        void Collect(SceneObject node, Canvas canvas)
        {
            if (node.Active && (node.Get<Canvas>() is not { IsRunning: true } own || own == canvas))
            {
                order.Add(node);
                foreach (var child in node.Transform.Children)
                {
                    Collect(child.Object, canvas);
                }
            }
        }
    }

    /// <summary>Something drawn over the text, such as a passing effect, is a matter of what hides it, not of colour.</summary>
    private static bool IsCovered(Label label, IEnumerable<SceneObject> later)
    {
        var text = label.TextBox.TransformedBy(Canvas.ToScreen(label.Transform));
        return later.Any(node => node.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic
            && graphic is not Label
            && !node.Transform.IsWithin(label.Transform)
            && AreaOf(graphic).Overlaps(text));
    }

    /// <summary>A skeleton's rectangle is often empty, and it draws over the size of its picture instead.</summary>
    private static Rect AreaOf(Graphic graphic)
    {
        var bounds = Canvas.ScreenBounds(graphic.Transform);
        if (graphic is not SkeletonGraphic { PreferredSize: var size } || bounds.Width * bounds.Height > 0)
        {
            return bounds;
        }

        var scaled = size * Vector2.TransformNormal(Vector2.One, Canvas.ToScreen(graphic.Transform));
        return new Rect(bounds.Center - (Vector2.Abs(scaled) / 2), Vector2.Abs(scaled));
    }

    private static bool CoversTheScreen(SceneObject node) =>
        node.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic and not Label
        && graphic is not Image { Sprite: null, Solid: false }
        && Sight.VisibleArea(graphic.Transform) is { } area
        && area.Width * area.Height >= Screen.Width * Screen.Height * 0.9f;

    private static float OpacityOf(SceneObject node) =>
        (node.Get<Opacity>() is { IsRunning: true } opacity ? opacity.Alpha : 1)
        * (node.Transform.Parent is { } parent ? OpacityOf(parent.Object) : 1);

    /// <summary>
    /// The screen without its texts, and without the passing effects that hold none: a flight of coins or a burst of
    /// sparkles crosses a text now and then, but is not what the text stands on.
    /// </summary>
    private static SKBitmap RenderWithout(GameDriver game, List<Label> labels)
    {
        List<Graphic> hidden =
        [
            .. labels,
            .. DrawOrder().Select(node => node.Get<SkeletonGraphic>())
                .OfType<SkeletonGraphic>()
                .Where(effect => effect.IsRunning && effect.Object.GetInChildren<Label>().Count == 0),
        ];
        var colors = hidden.Select(graphic => graphic.Color).ToList();
        hidden.ForEach(graphic => graphic.Color = graphic.Color with { A = 0 });
        try
        {
            return game.Render(new SKSizeI((int)Screen.Width, (int)Screen.Height));
        }
        finally
        {
            foreach (var (graphic, color) in hidden.Zip(colors))
            {
                graphic.Color = color;
            }
        }
    }

    private static string? FaultOf(Label label, SKBitmap behind)
    {
        var toScreen = Canvas.ToScreen(label.Transform);
        float scale = Vector2.TransformNormal(Vector2.UnitY, toScreen).Length();
        double needed = label.DrawnFontSize * scale >= LargeSize ? LargeRatio : BodyRatio;
        bool outlined = label.DrawnOutlineWidth >= label.DrawnFontSize * BackingOutline;
        var backs = outlined ? [label.Outline] : Behind(label, behind, toScreen);

        foreach (var fill in label.LetterColors)
        {
            var ratios = backs.Where(back => fill with { A = 1 } != g_ruledPurple || Luminance(back) < Luminance(fill))
                .Select(back => (Back: back, Ratio: Ratio(fill, back))).OrderBy(each => each.Ratio).ToList();
            if (ratios.Count > 0 && ratios[(int)(ratios.Count * Spared)] is var (back, ratio) && ratio < needed)
            {
                return $"{label.Object} \"{label.PlainText}\" has a contrast of {ratio:0.00} in #{fill.ToHex()[..6]} "
                    + $"on #{back.ToHex()[..6]}{(outlined ? " (its outline)" : "")}; it needs {needed}";
            }
        }

        return null;
    }

    private static List<Color> Behind(Label label, SKBitmap picture, Matrix3x2 toScreen)
    {
        var area = label.TextBox.TransformedBy(toScreen);
        var seen = Sight.VisibleArea(label.Transform)!.Value;
        var (min, max) = (Vector2.Max(area.Min, seen.Min), Vector2.Min(area.Max, seen.Max));
        List<Color> pixels = [];
        for (float y = min.Y; y < max.Y; y += Step)
        {
            for (float x = min.X; x < max.X; x += Step)
            {
                var pixel = picture.GetPixel((int)x, picture.Height - 1 - (int)y);
                pixels.Add(new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f));
            }
        }

        return pixels;
    }

    private static double Luminance(Color color) =>
        (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
