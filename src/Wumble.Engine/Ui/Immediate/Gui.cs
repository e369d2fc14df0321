using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// An immediate-mode GUI for developer tools: each frame an <see cref="IGuiDrawer"/> states its controls and gets the
/// player's actions back as return values. Unlike the scene, it measures from the screen's upper left, y downwards.
/// </summary>
public sealed partial class Gui : IDisposable
{
    private const int ControlFontSize = 32;

    private readonly List<GuiShape> m_shapes = [];
    private readonly Dictionary<(string Text, int FontSize, float Width), GuiText> m_texts = [];
    private Rect m_clip;

    /// <summary>The colour of the labels that follow.</summary>
    public Color ContentColor { get; set; } = Color.White;

    /// <summary>The size of the labels that follow.</summary>
    public int LabelFontSize { get; set; } = ControlFontSize;

    public static Gui Current => Run.Single<Gui>();

    /// <summary>The texts of the last pass in drawing order, those scrolled out of view left out.</summary>
    public IEnumerable<(string Text, Color Color, Rect Area)> Texts =>
        m_shapes.Where(shape => shape.Text != null).Select(shape => (shape.Text!.Source, shape.Color, shape.Area));

    internal GuiPointer Pointer { get; } = new();

    /// <summary>A text at a fixed place. It may carry colour tags.</summary>
    public void Label(Rect area, string text, int fontSize) =>
        Add(area, ContentColor, Measure(text, fontSize, area.Width));

    public void Dispose() => ForgetTextsUnusedSince(long.MaxValue);

    internal void RunPass()
    {
        m_shapes.Clear();
        Pointer.Windows.Clear();
        m_clip = Screen.Bounds;
        var roots = Run.Current.World.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            foreach (var component in roots[i].Object.Components)
            {
                if (component.IsRunning && component is IGuiDrawer drawer)
                {
                    (ContentColor, LabelFontSize) = (Color.White, ControlFontSize);
                    Run.Guard((drawer, gui: this), static call => call.drawer.OnGui(call.gui));
                }
            }
        }

        Pointer.EndPass();
        ForgetTextsUnusedSince(Clock.Frame);
    }

    /// <param name="painter">Its canvas has the screen's lower left corner as its origin.</param>
    internal void Draw(Painter painter)
    {
        painter.Alpha = 1;
        foreach (var (area, clip, color, text) in m_shapes)
        {
            painter.Target.Save();
            painter.Target.Translate(0, -Screen.Height);
            painter.Target.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
            painter.Target.Translate(area.X, area.Y);
            if (text is null)
            {
                painter.FillRect(new Rect(0, -area.Height, area.Width, area.Height), color);
            }
            else
            {
                text.Draw(painter, color);
            }

            painter.Target.Restore();
        }
    }

    private GuiText Measure(string text, int fontSize, float width)
    {
        if (!m_texts.TryGetValue((text, fontSize, width), out var measured))
        {
            m_texts[(text, fontSize, width)] = measured = new GuiText(text, fontSize, width);
        }

        measured.LastUsed = Clock.Frame;
        return measured;
    }

    private void ForgetTextsUnusedSince(long frame)
    {
        foreach (var (key, text) in m_texts)
        {
            if (text.LastUsed < frame)
            {
                text.Dispose();
                m_texts.Remove(key);
            }
        }
    }

    private void Add(Rect area, Color color, GuiText? text = null)
    {
        if (area.Overlaps(m_clip))
        {
            m_shapes.Add(new GuiShape(area, m_clip, color, text));
        }
    }
}
