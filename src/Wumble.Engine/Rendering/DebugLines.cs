using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A developer's view of lines in the world, seen from above: x runs to the right and z upwards from the middle of the
/// screen. A line shows for the frame in which it was added.
/// </summary>
public sealed class DebugLines : Graphic
{
    private const float PixelsPerUnit = 100;
    private const float Thickness = 4;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> m_lines = [];
    private long m_frame;

    /// <summary>Puts the view above everything else, for the rest of the run.</summary>
    public static void Show()
    {
        var view = new SceneObject(nameof(DebugLines)) { SurvivesSceneLoads = true };
        view.Attach(new Canvas { SortOrder = int.MaxValue });
        Run.Current.Provide(view.Add<DebugLines>());
    }

    /// <summary>Does nothing unless the view is shown.</summary>
    public static void Add(Vector3 from, Vector3 to, Color color) =>
        Run.Find<DebugLines>()?.LinesOfThisFrame().Add((from, to, color));

    protected internal override void Draw(Painter painter)
    {
        foreach (var (from, to, color) in LinesOfThisFrame())
        {
            using var paint = new SKPaint { Color = painter.Faded(color), StrokeWidth = Thickness, IsAntialias = true };
            painter.TakeCanvas().DrawLine(FromAbove(from), FromAbove(to), paint);
        }
    }

    private static SKPoint FromAbove(Vector3 point) => new(point.X * PixelsPerUnit, -point.Z * PixelsPerUnit);

    private List<(Vector3 From, Vector3 To, Color Color)> LinesOfThisFrame()
    {
        if (m_frame != Clock.Frame)
        {
            m_frame = Clock.Frame;
            m_lines.Clear();
        }

        return m_lines;
    }
}
