using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Warms the graphics driver, a little in each frame's spare time, for what would hold up a screen's first opening: it
/// draws unseen copies of templates, since only that makes their textures, glyphs and graphics programs.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private const float ClipRadius = 20;

    /// <summary>About the side of a picture that stands in for a packed one.</summary>
    private const int StandInSide = 64;

    /// <summary>Small enough that pictures are drawn from their reduced copies.</summary>
    private const float ReducedScale = 0.6f;

    /// <summary>Half the side of the patch of a picture that is filled.</summary>
    private const float PatchSide = 24;

    private readonly LinkedList<Action> m_steps = [];
    private readonly Painter m_painter = new();
    private readonly HashSet<string> m_added = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<StandInKind, SKImage> m_standIns = [];
    private readonly SpareTime m_spare = SpareTime.Current;

    /// <summary>While a step is carried out, the last of the steps that it has added; null before its first.</summary>
    private LinkedListNode<Action>? m_lastFollowing;
    private bool m_isStepping;

    /// <summary>A filled rectangle is no part of a template at rest, but a caret is one.</summary>
    public Rehearsal()
    {
        m_painter.StandIn = StandInFor;
        Add(() => m_painter.FillRect(new Rect(0, 0, ClipRadius, ClipRadius), Color.White));
        Add(ReduceATexture);
    }

    /// <summary>Raised with each copy of a template, which is drawn and gone before the next one is made.</summary>
    internal event Action<SceneObject>? Copied;

    /// <summary>Whether every step has been carried out.</summary>
    public bool IsDone => m_steps.Count == 0;

    /// <summary>How many steps have been carried out.</summary>
    public int StepsDone { get; private set; }

    /// <summary>
    /// Adds a step after the others; one that a step adds comes next, so that a copy of a screen is drawn, and gone,
    /// before the next screen is copied.
    /// </summary>
    private void Add(Action step)
    {
        if (!m_isStepping)
        {
            m_steps.AddLast(step);
            return;
        }

        m_lastFollowing = m_lastFollowing is null ? m_steps.AddFirst(step) : m_steps.AddAfter(m_lastFollowing, step);
    }

    /// <summary>The copy stands under an inactive object, so none of its components ever runs.</summary>
    public void AddTemplate(string name) => AddCopy(name, onlyHidden: false);

    /// <summary>Only what a template hides at first, for a screen that is on show already.</summary>
    public void AddHiddenParts(string name) => AddCopy(name, onlyHidden: true);

    /// <summary>
    /// Every template of the loaded bundles that has not been added, in the order of their names. Those in folders
    /// below the templates' own are parts of others, and come with them.
    /// </summary>
    public void AddOtherTemplates()
    {
        var templates = LoadedBundles.Current.All
            .SelectMany(bundle => bundle.AssetNames)
            .Select(path => (Path: path, Kind: AssetKind.ForPath(path)))
            .Where(asset => asset.Kind.Is<Template>())
            .Select(asset => asset.Kind.NameOf(asset.Path))
            .Where(name => !name.Contains('/', StringComparison.Ordinal) && !m_added.Contains(name))
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Order(StringComparer.Ordinal)
            .ToList();
        templates.ForEach(AddTemplate);
    }

    /// <summary>
    /// Call before a frame that covers the screen is drawn, in its spare time. It waits for the preloader's pictures.
    /// </summary>
    public void Advance(SKCanvas canvas)
    {
        if (m_steps.Count == 0 || !Preloader.IsDone)
        {
            return;
        }

        m_painter.Target = canvas;
        while (m_spare.IsLeft && m_steps.First is { Value: var step })
        {
            m_steps.RemoveFirst();
            (m_isStepping, m_lastFollowing) = (true, null);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Translate(Screen.Width / 2, Screen.Height / 2);
                Run.Guard(step);
            }

            (m_isStepping, StepsDone) = (false, StepsDone + 1);

            // The driver makes the textures, glyphs and programs only when the drawing is carried out: that counts too.
            (canvas.Context as GRContext)?.Flush(submit: true, synchronous: true);
        }
    }

    public void Dispose()
    {
        m_painter.Dispose();
        foreach (var standIn in m_standIns.Values)
        {
            standIn.Dispose();
        }
    }

    /// <summary>
    /// A picture that is already a texture and is then shown smaller has its smaller copies made by the driver, which
    /// the first time prepares a good deal for it.
    /// </summary>
    private void ReduceATexture()
    {
        if (m_painter.Target.Context is not GRContext gpu)
        {
            return;
        }

        var size = new SKImageInfo(4 * (int)ClipRadius, 4 * (int)ClipRadius);
        using var texture = WhiteTexture(gpu, size, mipmapped: false, budgeted: true);
        m_painter.Target.DrawImage(texture, SKRect.Create(ClipRadius, ClipRadius), Painter.Sampling);
    }

    /// <summary>
    /// A texture like the one that a packed picture becomes once shown, for drawing in its place. Drawing the picture
    /// itself would decode it here, and into pixels of another order, which the driver compiles programs of its own
    /// for: one took 70 to 105 ms. The driver also tells apart sides whose lengths are powers of two.
    /// </summary>
    private SKImage? StandInFor(Sprite sprite)
    {
        if (m_painter.Target.Context is not GRContext gpu)
        {
            return null;
        }

        var info = sprite.Image.Info;
        var kind = new StandInKind(info.AlphaType, BitOperations.IsPow2(info.Width), BitOperations.IsPow2(info.Height));
        if (!m_standIns.TryGetValue(kind, out var standIn))
        {
            var size = new SKImageInfo(SideOf(kind.WidthIsPowerOfTwo), SideOf(kind.HeightIsPowerOfTwo));
            var pixels = Pixels.ForDrawing(size.WithAlphaType(info.AlphaType), byGpu: true);
            standIn = WhiteTexture(gpu, pixels, mipmapped: true, budgeted: false);
            if (standIn is not null)
            {
                m_standIns[kind] = standIn;
            }
        }

        return standIn;
    }

    /// <summary>A side of a stand-in, whose length is a power of two or not as the picture's.</summary>
    private static int SideOf(bool isPowerOfTwo) => isPowerOfTwo ? StandInSide : StandInSide - 1;

    private static SKImage? WhiteTexture(GRContext gpu, SKImageInfo info, bool mipmapped, bool budgeted)
    {
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(bitmap);
        return raster.ToTextureImage(gpu, mipmapped, budgeted);
    }

    private void AddCopy(string name, bool onlyHidden)
    {
        m_added.Add(name);
        Add(() => Copy(name, onlyHidden));
    }

    private void Copy(string name, bool onlyHidden)
    {
        var template = Run.Service<IAssetLibrary>().Find<Template>(name)
            ?? throw new ArgumentException($"There is no template \"{name}\" to rehearse.", nameof(name));
        var stage = new SceneObject(nameof(Rehearsal), active: false) { Transform = { Size = Screen.Size } };
        m_spare.BuildAhead(() =>
        {
            var copy = template.Instantiate(stage.Transform);
            Copied?.Invoke(copy);
            AddGraphics(copy, wanted: !onlyHidden);
        });
        Add(stage.Destroy);
    }

    private void AddGraphics(SceneObject node, bool wanted)
    {
        if (wanted && node.Get<Graphic>() is { } graphic)
        {
            Add(() => Draw(graphic, scale: 1, rounded: false));
            Add(() => Draw(graphic, ReducedScale, rounded: false));
            Add(() => Draw(graphic, scale: 1, rounded: true));
        }

        // What is hidden at first, such as a sheet that a button opens, is shown later on the same screen.
        foreach (var child in node.Transform.Children)
        {
            AddGraphics(child.Object, wanted || !child.Object.Active);
        }
    }

    /// <summary>
    /// Once whole, once smaller and once in a rounded clip, which take other programs: each a step of its own. A picture
    /// shown smaller than its pixels, as in a scaled button or a popup on its way in, is drawn from reduced copies that
    /// the driver makes. Of a picture only a patch at its middle is filled, since the programs and textures that drawing
    /// makes do not depend on how many pixels it fills; a text is drawn whole, for the images of all its letters. The
    /// rounded clip is small already.
    /// </summary>
    private void Draw(Graphic graphic, float scale, bool rounded)
    {
        var canvas = m_painter.Target;
        var middle = Painter.ToSkia(graphic.Transform.Rect);
        var patch = SKRect.Create(middle.MidX - PatchSide, middle.MidY - PatchSide, 2 * PatchSide, 2 * PatchSide);
        canvas.Scale(scale);
        if (rounded)
        {
            using var clip = new SKRoundRect(SKRect.Create(2 * ClipRadius, 4 * ClipRadius), ClipRadius);
            canvas.ClipRoundRect(clip, antialias: true);
        }
        else if (graphic is not Label)
        {
            canvas.ClipRect(patch);
        }

        graphic.Draw(m_painter);
    }

    /// <summary>What the driver tells apart in a picture that it draws, besides the order of its channels.</summary>
    private readonly record struct StandInKind(SKAlphaType AlphaType, bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo);
}
