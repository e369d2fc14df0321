using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Keeps the still parts of the scene as pictures.</summary>
public sealed partial class Renderer
{
    /// <summary>Frames that a part must draw the same before it is kept; each change of a kept part doubles it.</summary>
    private const int StillFrames = 60;

    private const int MostDoublings = 5;

    /// <summary>A part of fewer drawings saves too little to be worth its picture.</summary>
    private const int LeastDraws = 4;

    /// <summary>The pixels of kept pictures, as so many times the screen's.</summary>
    private const float MostScreens = 1.5f;

    private static readonly bool g_keepsStillParts = Mechanisms.IsOn(Mechanisms.StillParts);
    private static readonly bool g_settles = Mechanisms.IsOn(Mechanisms.Settling);

    private readonly DrawLog m_log = new();
    private readonly DrawingHost m_host = DrawingHost.Current;

    /// <summary>Each node drawn in the last frame, as a part of its own.</summary>
    private readonly Dictionary<Transform, Part> m_parts = [];

    /// <summary>Runs of still children of one node, by the first of them, as parts of their own.</summary>
    private readonly Dictionary<Transform, Part> m_runs = [];

    private readonly List<Transform> m_gone = [];

    /// <summary>Parts kept lately, whose pictures may still be textures that the GPU drew into.</summary>
    private readonly Queue<Part> m_unsettled = [];
    private readonly SKNoDrawCanvas m_nowhere = new(int.MaxValue / 2, int.MaxValue / 2);
    private SKCanvas m_target = null!;
    private long m_keptPixels;

    /// <summary>What the tree is being drawn for: the frame, the log alone, or a part's picture.</summary>
    private Pass m_pass;

    /// <summary>How many rounded clips are in force, whose smoothed edges a part's picture would not take alike.</summary>
    private int m_roundedClips;

    private enum Pass
    {
        Frame,
        Following,
        Keeping,
    }

    /// <summary>How many parts of the scene the last frame drew from their pictures.</summary>
    internal int KeptParts { get; private set; }

    /// <summary>The pixels of the pictures kept.</summary>
    internal long KeptPixels => m_keptPixels;

    private Setting Current => new(m_pass, m_painter.Target, m_painter.Log, m_screenToDevice);

    private static Part PartOf(Dictionary<Transform, Part> parts, Transform node)
    {
        if (!parts.TryGetValue(node, out var part))
        {
            parts[node] = part = new Part();
        }

        return part;
    }

    /// <summary>Draws a part, from its picture where it is kept, and follows whether it draws as before.</summary>
    /// <remarks>A part within another may be drawn twice in a frame, when the other turns out to have changed.</remarks>
    private void Draw(in Span span, Part part)
    {
        var last = part.Last(m_log.Frame);
        var (start, around) = (m_log.Now, m_log.Area);
        m_log.Area = SKRect.Empty;
        bool isRefused = false;
        if (m_pass == Pass.Frame && part.IsKeepable(m_log.Frame) && m_awaitedCover is null && m_roundedClips == 0
            && g_keepsStillParts)
        {
            isRefused = !DrawKeepable(span, part, start, last);
        }
        else
        {
            Draw(span);
        }

        bool repeats = last.Frame == m_log.Frame - 1 && m_log.Repeats(start, last.Start, last.End);
        if (!repeats && part.Picture is not null)
        {
            Forget(part);
            part.Changes++;
        }

        part.Changes += isRefused ? 1 : 0;
        part.Latest = new Stretch(start, m_log.Now, m_log.Frame, repeats && !isRefused ? last.Still + 1 : 0);
        m_log.Area = around.IsEmpty ? m_log.Area : SKRect.Union(around, m_log.Area);
    }

    /// <summary>Draws the part from its picture if it would draw the same as before, and as usual if not.</summary>
    /// <returns>False if it was to be kept but there was no room for its picture.</returns>
    private bool DrawKeepable(in Span span, Part part, DrawLog.Mark start, Stretch last)
    {
        DrawIn(span, Current with { Pass = Pass.Following, Canvas = m_nowhere });
        bool repeats = m_log.Repeats(start, last.Start, last.End);
        if (repeats && (part.Picture is not null || Keep(span, part)))
        {
            // Following the part met the band if the band lies within it.
            if (m_awaitedBand is null)
            {
                m_target.Save();
                m_target.ResetMatrix();
            }
            else
            {
                ClipAboveBand();
            }

            m_target.DrawImage(part.Picture, part.Origin.X, part.Origin.Y, SKSamplingOptions.Default);
            m_target.Restore();
            KeptParts++;
            return true;
        }

        m_log.Rewind(start);
        m_log.Area = SKRect.Empty;
        Draw(span);
        return !repeats;
    }

    /// <summary>Draws the part into a picture of the pixels that it covers; false if there is no room for one.</summary>
    private bool Keep(in Span span, Part part)
    {
        // Not cut to the clip that lies over the part, which may open wider while the part stays the same.
        var screen = m_screenToDevice.MapRect(SKRect.Create(0, -Screen.Height, Screen.Width, Screen.Height));
        var area = SKRectI.Intersect(SKRectI.Ceiling(m_log.Area), SKRectI.Ceiling(screen));
        long pixels = (long)area.Width * area.Height;
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Outside the budget of the GPU's cache, which is little more than a frame needs: the limit here bounds them.
        var gpu = m_target.Context as GRContext;
        using var surface = area.IsEmpty || m_keptPixels + pixels > MostScreens * screen.Width * screen.Height ? null
            : gpu is null ? SKSurface.Create(info)
            : SKSurface.Create(gpu, false, info);
        if (surface is null)
        {
            return false;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        var toPicture = SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(m_screenToDevice);
        DrawIn(span, new Setting(Pass.Keeping, surface.Canvas, Log: null, toPicture));

        bool isSettled = gpu is null || !m_host.IsSoftwareDriver || !g_settles;
        (part.Picture, part.Origin, part.IsSettled) = (surface.Snapshot(), area.Location, isSettled);
        if (!isSettled)
        {
            m_unsettled.Enqueue(part);
        }

        m_keptPixels += pixels;
        return true;
    }

    /// <summary>Draws the span with what the pass draws with, and gives back what was there however the pass ends.</summary>
    private void DrawIn(in Span span, Setting pass)
    {
        var before = Current;
        int saves = pass.Canvas.SaveCount;
        Use(pass);
        try
        {
            Draw(span);
        }
        finally
        {
            pass.Canvas.RestoreToCount(saves);
            Use(before);
        }
    }

    private void Use(Setting setting) =>
        (m_pass, m_painter.Target, m_painter.Log, m_screenToDevice) =
            (setting.Pass, setting.Canvas, setting.Log, setting.ScreenToDevice);

    /// <summary>
    /// Puts the pixels of one picture drawn on the GPU in a frame before into a texture of their own, which is filled
    /// from memory. A software driver takes far longer to draw from a texture that it drew into itself; the copy reads
    /// the pixels back once, so one a frame, and before the frame draws anything: reading back waits for all that has
    /// been drawn, which by then is only the last frame, shown already. Only a software driver has pictures to settle.
    /// </summary>
    private void SettleOne()
    {
        while (m_unsettled.TryDequeue(out var part))
        {
            if (part.IsSettled || part.Picture is not { } drawn || m_target.Context is not GRContext gpu)
            {
                continue;
            }

            using var pixels = drawn.ToRasterImage(ensurePixelData: true);
            if (pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                drawn.Dispose();
                part.Picture = texture;
            }

            part.IsSettled = true;
            return;
        }
    }

    /// <summary>Where the run of still children that begins at <paramref name="first"/> ends.</summary>
    private int EndOfStillRun(IReadOnlyList<Transform> children, int first)
    {
        int end = first, still = 0;
        for (int i = first; i < children.Count; i++)
        {
            if (!children[i].Object.Active)
            {
                continue;
            }

            // A child that draws nothing changes nothing of the run's pixels, such as one that only stops the pointer
            // and is shown and hidden now and then. One shown just now, or that drew nothing, may lie within the run:
            // whatever it draws shows in the run's own stretch of the log, which then differs from the last.
            if (!m_parts.TryGetValue(children[i], out var part))
            {
                continue;
            }

            if (!part.IsStill(m_log.Frame) && !part.DrewNothing(m_log.Frame))
            {
                break;
            }

            (end, still) = (i + 1, still + 1);
        }

        return still > 1 ? end : first;
    }

    private void Forget(Part part)
    {
        if (part.Picture is { } picture)
        {
            m_keptPixels -= (long)picture.Width * picture.Height;
            picture.Dispose();
            part.Picture = null;
        }
    }

    /// <summary>Parts that were not drawn in this frame are let go, with their pictures.</summary>
    private void ForgetUnseen()
    {
        ForgetUnseen(m_parts);
        ForgetUnseen(m_runs);
    }

    private void ForgetUnseen(Dictionary<Transform, Part> parts)
    {
        foreach (var (node, part) in parts)
        {
            if (part.Latest.Frame != m_log.Frame)
            {
                Forget(part);
                m_gone.Add(node);
            }
        }

        foreach (var node in m_gone)
        {
            parts.Remove(node);
        }

        m_gone.Clear();
    }

    private void ForgetAll()
    {
        foreach (var part in m_parts.Values.Concat(m_runs.Values))
        {
            Forget(part);
        }

        m_parts.Clear();
        m_runs.Clear();
        m_unsettled.Clear();
    }

    /// <summary>A node drawn whole, or its children from <see cref="First"/> up to <see cref="End"/>.</summary>
    private readonly record struct Span(
        Canvas Canvas, Transform Node, Matrix3x2 ToScreen, float Alpha, int First, int End);

    /// <summary>What the tree is drawn with in a pass: the canvas, the log that follows it, and the screen's place.</summary>
    private readonly record struct Setting(Pass Pass, SKCanvas Canvas, DrawLog? Log, SKMatrix ScreenToDevice);

    /// <summary>A part's stretch of the log in one frame, and how many frames before that it had drawn the same.</summary>
    private readonly record struct Stretch(DrawLog.Mark Start, DrawLog.Mark End, long Frame, int Still);

    /// <summary>What the renderer knows of a part: how its stretch of the log went, and its picture if it is kept.</summary>
    private sealed class Part
    {
        private Stretch m_before = new(default, default, -1, 0);

        public int Changes;
        public SKImage? Picture;
        public SKPointI Origin;

        /// <summary>Whether the picture lies in memory, or in a texture filled from there.</summary>
        public bool IsSettled;

        public Stretch Latest
        {
            get;
            set
            {
                m_before = field.Frame == value.Frame ? m_before : field;
                field = value;
            }
        } = new(default, default, -1, 0);

        private int Needed => StillFrames << Math.Min(Changes, MostDoublings);

        /// <summary>The stretch of the last frame before <paramref name="frame"/> in which the part was drawn.</summary>
        public Stretch Last(long frame) => Latest.Frame == frame ? m_before : Latest;

        public bool IsKeepable(long frame) =>
            Last(frame) is var last && last.Frame == frame - 1 && last.Still >= Needed
            && last.End.Draws - last.Start.Draws >= LeastDraws;

        /// <summary>Whether in the frame before <paramref name="frame"/> it was drawn and drew nothing.</summary>
        public bool DrewNothing(long frame) =>
            Last(frame) is var last && last.Frame == frame - 1 && last.End == last.Start;

        /// <summary>Whether in the frame before <paramref name="frame"/> it drew as before, all of it through the log.</summary>
        public bool IsStill(long frame) =>
            Last(frame) is var last && last.Frame == frame - 1 && last.Still >= Needed
            && last.End.Foreign == last.Start.Foreign;
    }
}
