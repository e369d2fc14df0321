using System.Diagnostics;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Draws unseen copies of some templates beneath the frames of a run, a little in each. When such a screen opens, its
/// textures, its glyphs and the graphics driver's programs are there already, which only drawing can bring about.
/// </summary>
public sealed class Rehearsal(IEnumerable<string> templateNames) : IDisposable
{
    private const float ClipRadius = 20;

    private static readonly TimeSpan g_timePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly Queue<string> m_templateNames = new(templateNames);
    private readonly Queue<Graphic> m_graphics = [];
    private readonly Painter m_painter = new();
    private SceneObject? m_stage;

    /// <summary>Call before a frame that will cover the whole screen is drawn on the same canvas.</summary>
    public void DrawNext(SKCanvas canvas)
    {
        if (m_graphics.Count == 0)
        {
            if (Preloader.IsDone)
            {
                SetStage();
            }

            return;
        }

        long start = Stopwatch.GetTimestamp();
        m_painter.Canvas = canvas;
        while (Stopwatch.GetElapsedTime(start) < g_timePerFrame && m_graphics.TryDequeue(out var graphic))
        {
            Run.Guard(graphic, Draw);
        }
    }

    public void Dispose() => m_painter.Dispose();

    /// <summary>The stage is inactive, so that no component of the copy ever runs.</summary>
    private void SetStage()
    {
        m_stage?.Destroy();
        m_stage = null;
        if (m_templateNames.TryDequeue(out string? name) && Run.Find<IAssetLibrary>()?.Find<Template>(name) is { } found)
        {
            m_stage = new SceneObject(nameof(Rehearsal), active: false) { Transform = { Size = Screen.Size } };
            Cast(found.Instantiate(m_stage.Transform));
        }
    }

    private void Cast(SceneObject node)
    {
        if (node.Get<Graphic>() is { } graphic)
        {
            m_graphics.Enqueue(graphic);
        }

        foreach (var child in node.Transform.Children.Where(child => child.Object.Active))
        {
            Cast(child.Object);
        }
    }

    /// <summary>Once whole and once in a rounded clip, which takes other programs.</summary>
    private void Draw(Graphic graphic)
    {
        var canvas = m_painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var clip = new SKRoundRect(SKRect.Create(2 * ClipRadius, 4 * ClipRadius), ClipRadius);
        canvas.Translate(Screen.Width / 2, Screen.Height / 2);
        graphic.Draw(m_painter);
        canvas.ClipRoundRect(clip, antialias: true);
        graphic.Draw(m_painter);
    }
}
