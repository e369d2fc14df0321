using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Draws the current run's canvases.</summary>
/// <remarks>
/// A part of the scene that has drawn the same for a while is kept as a picture of itself, which is drawn in one step
/// for as long as the part would draw the same. Each frame the part is still followed through the painter's log, on
/// a canvas that draws nothing, so that any change shows in the very frame in which it happens.
/// </remarks>
public sealed partial class Renderer : IDisposable
{
    private static readonly bool g_skipsBehindBand = Mechanisms.IsOn(Mechanisms.Band);

    private readonly Painter m_painter = new();
    private readonly SKRoundRect m_roundedClip = new();
    private SKMatrix m_screenToDevice;

    /// <summary>Until this graphic is reached nothing is drawn, because it hides all that lies behind it.</summary>
    private Graphic? m_awaitedCover;

    /// <summary>Until this graphic is reached nothing is drawn outside <see cref="m_aboveBand"/>, in device pixels.</summary>
    private Graphic? m_awaitedBand;

    private SKRect m_aboveBand;

    /// <param name="target">A canvas whose units are design pixels, with the origin at the screen's top left.</param>
    public static void Draw(SKCanvas target) => Run.Single<Renderer>().DrawFrame(target);

    public void Dispose()
    {
        ForgetAll();
        m_log.Clear();
        m_painter.Dispose();
        m_roundedClip.Dispose();
        m_nowhere.Dispose();
    }

    private void DrawFrame(SKCanvas target)
    {
        Layout.Refresh();
        int saved = target.Save();
        try
        {
            target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
            target.Translate(0, Screen.Height);
            m_target = target;
            Use(new Setting(Pass.Frame, target, m_log, target.TotalMatrix));
            m_log.NextFrame();
            KeptParts = 0;
            SettleOne();
            DrawCanvases();
            m_painter.Log = null;
            Place(Matrix3x2.Identity);
            Gui.Current.Draw(m_painter);
        }
        finally
        {
            m_painter.Log = null;
            target.RestoreToCount(saved);
        }

        ForgetUnseen();
    }

    private void DrawCanvases()
    {
        var covers = Cover.Find();
        (m_awaitedCover, m_awaitedBand) = (covers.Whole, g_skipsBehindBand ? covers.Band : null);
        m_aboveBand = AboveBand(covers.BandTop);
        Camera? camera = null;
        foreach (var canvas in Canvas.All)
        {
            // A background that a cover further up will hide would only fill the screen once more.
            if (canvas.Camera != camera && canvas.Camera?.ClearMode is ClearMode.Sky or ClearMode.SolidColor
                && m_awaitedCover is null)
            {
                m_target.DrawColor(canvas.Camera.BackgroundColor.ToSkia());
            }

            camera = canvas.Camera;
            DrawTree(canvas, canvas.Transform, canvas.LocalToScreen, 1);
        }
    }

    private void DrawTree(Canvas canvas, Transform node, Matrix3x2 toScreen, float alpha)
    {
        alpha *= node.Get<Opacity>() is { IsRunning: true } opacity ? opacity.Alpha : 1;
        if (alpha <= 0 || toScreen.GetDeterminant() == 0)
        {
            return;
        }

        var span = new Span(canvas, node, toScreen, alpha, First: -1, End: 0);
        if (m_pass == Pass.Keeping)
        {
            Draw(span);
        }
        else
        {
            Draw(span, PartOf(m_parts, node));
        }
    }

    private void Draw(in Span span)
    {
        if (span.First < 0)
        {
            DrawNode(span.Canvas, span.Node, span.ToScreen, span.Alpha);
        }
        else
        {
            DrawChildren(span.Canvas, span.Node, span.ToScreen, span.Alpha, span.First, span.End, isRun: true);
        }
    }

    private void DrawNode(Canvas canvas, Transform node, Matrix3x2 toScreen, float alpha)
    {
        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic
                && canvas.Shows(node.Object)
                && (m_awaitedCover ?? graphic) == graphic)
            {
                m_awaitedCover = null;
                m_awaitedBand = m_awaitedBand == graphic ? null : m_awaitedBand;
                bool isBehindBand = m_awaitedBand is not null && m_pass == Pass.Frame;
                if (isBehindBand)
                {
                    ClipAboveBand();
                }

                Place(toScreen);
                m_painter.Alpha = alpha;
                Run.Guard((graphic, m_painter), static call => call.graphic.Draw(call.m_painter));
                if (isBehindBand)
                {
                    m_target.Restore();
                }
            }
        }

        var clip = node.Get<Clip>() is { IsRunning: true } running ? running : null;
        int saved = clip is null ? 0 : BeginClip(clip, toScreen);
        DrawChildren(canvas, node, toScreen, alpha, 0, node.Children.Count, isRun: false);
        if (clip is not null)
        {
            m_painter.Target.RestoreToCount(saved);
            m_roundedClips -= clip.CornerRadius > 0 ? 1 : 0;
            m_painter.Log?.Note((int)DrawKind.EndOfClip, null, null, SKMatrix.Identity, SKRect.Empty, 0);
        }
    }

    /// <summary>The children from <paramref name="first"/> up to <paramref name="end"/>, still ones in runs.</summary>
    private void DrawChildren(
        Canvas canvas, Transform node, Matrix3x2 toScreen, float alpha, int first, int end, bool isRun)
    {
        var children = node.Children;
        for (int i = first; i < end; i++)
        {
            var child = children[i];
            if (!child.Object.Active)
            {
                continue;
            }

            int runEnd = isRun || m_pass == Pass.Keeping ? i : EndOfStillRun(children, i);
            if (runEnd > i + 1)
            {
                Draw(new Span(canvas, node, toScreen, alpha, i, runEnd), PartOf(m_runs, child));
                i = runEnd - 1;
            }
            else
            {
                DrawTree(canvas, child, child.LocalToParent * toScreen, alpha);
            }
        }
    }

    private int BeginClip(Clip clip, Matrix3x2 toScreen)
    {
        var canvas = m_painter.Target;
        int saved = canvas.Save();
        Place(toScreen);
        var area = Painter.ToSkia(clip.Transform.Rect);
        var matrix = canvas.TotalMatrix;
        int radiusBits = BitConverter.SingleToInt32Bits(clip.CornerRadius);
        m_painter.Log?.Note((int)DrawKind.Clip, null, null, in matrix, area, radiusBits);
        if (clip.CornerRadius > 0)
        {
            // Radii that scaling has left a hair apart would take a second set of the graphics driver's programs.
            float radius = clip.CornerRadius;
            if (matrix is { SkewX: 0, SkewY: 0 } upright)
            {
                (area, radius) = (upright.MapRect(area), MathF.Round(upright.MapRadius(radius)));
                canvas.ResetMatrix();
            }

            m_roundedClip.SetRect(area, radius, radius);
            canvas.ClipRoundRect(m_roundedClip, antialias: true);
            m_roundedClips++;
        }
        else
        {
            canvas.ClipRect(area);
        }

        return saved;
    }

    /// <summary>
    /// Where a band at the foot of the screen leaves what lies behind it to be seen, with a margin for the smoothing
    /// of the band's upper edge.
    /// </summary>
    private SKRect AboveBand(float bandTop)
    {
        const float SmoothedPixels = 2;
        var above = m_screenToDevice.MapRect(SKRect.Create(0, -Screen.Height, Screen.Width, Screen.Height - bandTop));
        return above with { Bottom = above.Bottom + SmoothedPixels };
    }

    /// <summary>Saves the target and leaves it only what the band lets be seen; the caller restores it.</summary>
    private void ClipAboveBand()
    {
        m_target.Save();
        m_target.ResetMatrix();
        m_target.ClipRect(m_aboveBand);
    }

    private void Place(Matrix3x2 toScreen)
    {
        var matrix = m_screenToDevice.PreConcat(Painter.ToSkia(toScreen));
        m_painter.Target.SetMatrix(in matrix);
        m_painter.Placement = toScreen;
    }
}
