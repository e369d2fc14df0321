using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Draws the current run's canvases.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter m_painter = new();
    private readonly SKRoundRect m_roundedClip = new();
    private SKMatrix m_screenToDevice;

    /// <summary>Until this graphic is reached nothing is drawn, because it hides all that lies behind it.</summary>
    private Graphic? m_awaitedCover;

    /// <param name="target">A canvas whose units are design pixels, with the origin at the screen's top left.</param>
    public static void Draw(SKCanvas target) => Run.Single<Renderer>().DrawFrame(target);

    public void Dispose()
    {
        m_painter.Dispose();
        m_roundedClip.Dispose();
    }

    private void DrawFrame(SKCanvas target)
    {
        Layout.Refresh();
        int saved = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        target.Translate(0, Screen.Height);
        m_screenToDevice = target.TotalMatrix;
        m_painter.Canvas = target;

        m_awaitedCover = Cover.Find();
        Camera? camera = null;
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Camera != camera && canvas.Camera?.ClearMode is ClearMode.Sky or ClearMode.SolidColor)
            {
                target.DrawColor(canvas.Camera.BackgroundColor.ToSkia());
            }

            camera = canvas.Camera;
            DrawTree(canvas, canvas.Transform, canvas.LocalToScreen, 1);
        }

        Place(Matrix3x2.Identity);
        Gui.Current.Draw(m_painter);
        target.RestoreToCount(saved);
    }

    private void DrawTree(Canvas canvas, Transform node, Matrix3x2 toScreen, float alpha)
    {
        alpha *= node.Get<Opacity>() is { IsRunning: true } opacity ? opacity.Alpha : 1;
        if (alpha <= 0 || toScreen.GetDeterminant() == 0)
        {
            return;
        }

        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic
                && canvas.Shows(node.Object)
                && (m_awaitedCover ?? graphic) == graphic)
            {
                m_awaitedCover = null;
                Place(toScreen);
                m_painter.Alpha = alpha;
                Run.Guard((graphic, m_painter), static call => call.graphic.Draw(call.m_painter));
            }
        }

        int? saved = node.Get<Clip>() is { IsRunning: true } clip ? BeginClip(clip, toScreen) : null;
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Object.Active)
            {
                DrawTree(canvas, child, child.LocalToParent * toScreen, alpha);
            }
        }

        if (saved is { } count)
        {
            m_painter.Canvas.RestoreToCount(count);
        }
    }

    private int BeginClip(Clip clip, Matrix3x2 toScreen)
    {
        int saved = m_painter.Canvas.Save();
        Place(toScreen);
        var area = Painter.ToSkia(clip.Transform.Rect);
        if (clip.CornerRadius > 0)
        {
            // Radii that scaling has left a hair apart would take a second set of the graphics driver's programs.
            float radius = clip.CornerRadius;
            if (m_painter.Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } upright)
            {
                (area, radius) = (upright.MapRect(area), MathF.Round(upright.MapRadius(radius)));
                m_painter.Canvas.ResetMatrix();
            }

            m_roundedClip.SetRect(area, radius, radius);
            m_painter.Canvas.ClipRoundRect(m_roundedClip, antialias: true);
        }
        else
        {
            m_painter.Canvas.ClipRect(area);
        }

        return saved;
    }

    private void Place(Matrix3x2 toScreen)
    {
        var matrix = m_screenToDevice.PreConcat(Painter.ToSkia(toScreen));
        m_painter.Canvas.SetMatrix(in matrix);
        m_painter.Placement = toScreen;
    }
}
