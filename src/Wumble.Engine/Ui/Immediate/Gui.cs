namespace Wumble.Engine;

/// <summary>
/// An immediate-mode GUI for developer tools: each frame an <see cref="IGuiDrawer"/> states its controls and gets the
/// player's actions back as return values. Unlike the scene, it measures from the screen's upper left, y downwards.
/// </summary>
public sealed partial class Gui
{
    private const int ControlFontSize = 32;

    private readonly List<GuiShape> m_shapes = [];
    private Rect m_clip;

    /// <summary>The colour of the labels that follow.</summary>
    public Color ContentColor { get; set; } = Color.White;

    /// <summary>The size of the labels that follow.</summary>
    public int LabelFontSize { get; set; } = ControlFontSize;

    public static Gui Current => Run.Single<Gui>();

    /// <summary>The texts of the last pass in drawing order, those scrolled out of view left out.</summary>
    public IEnumerable<(string Text, Color Color, Rect Area)> Texts =>
        m_shapes.Where(shape => shape.Text != null).Select(shape => (shape.Text!.Source, shape.Color, shape.Area));

    /// <summary>A text at a fixed place. It may carry colour tags.</summary>
    public void Label(Rect area, string text, int fontSize) =>
        Add(area, ContentColor, Measure(text, fontSize, area.Width));

    internal void RunPass()
    {
        m_shapes.Clear();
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
    }

    private GuiText Measure(string text, int fontSize, float width) => new(text, new Vector2(width, fontSize));

    private void Add(Rect area, Color color, GuiText? text = null)
    {
        if (area.Overlaps(m_clip))
        {
            m_shapes.Add(new GuiShape(area, m_clip, color, text));
        }
    }
}
