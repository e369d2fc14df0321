namespace Wumble.Engine;

public sealed partial class Gui
{
    private const float TitleHeight = 56;
    private const float Padding = 12;
    private const float ScrollBarWidth = 14;
    private const float ShortestThumb = 60;
    private const float WheelStep = 120;

    private static readonly Color g_windowColor = new(0.07f, 0.08f, 0.09f, 0.93f);
    private static readonly Color g_controlColor = new(0.22f, 0.26f, 0.28f);
    private static readonly Color g_accentColor = new(0.11f, 0.58f, 0.52f);

    private readonly Dictionary<int, GuiWindowState> m_states = [];
    private GuiWindowState m_state = new();
    private Rect m_window;
    private Vector2 m_cursor;
    private float m_listTop;
    private float m_listBottom;
    private string m_tooltip = "";

    private float InnerWidth => m_window.Width - (2 * Padding);

    /// <summary>A window whose <paramref name="content"/> lays controls out from top to bottom.</summary>
    /// <returns>The window's rectangle for the next pass; see <see cref="DragWindow"/>.</returns>
    public Rect Window(int id, Rect area, Action<Gui> content, string title)
    {
        m_state = m_states.TryGetValue(id, out var known) ? known : m_states[id] = new GuiWindowState();
        Pointer.Windows.Add(area);
        (m_window, m_tooltip) = (area, "");
        var titleBar = new Rect(area.X, area.Y, area.Width, TitleHeight);
        Add(area, g_windowColor);
        Add(titleBar, g_accentColor);
        AddCaption(titleBar, title);

        m_cursor = area.Min + new Vector2(Padding, TitleHeight + Padding);
        m_listBottom = m_cursor.Y;
        content(this);
        m_state.HeightBelowList = m_cursor.Y - m_listBottom;
        AddTooltip();
        return m_window;
    }

    /// <summary>Lets the window be dragged by a part of it, which is at least as high as the title bar.</summary>
    public void DragWindow(Rect handle)
    {
        var size = Vector2.Min(Vector2.Max(handle.Size, new Vector2(0, TitleHeight)), m_window.Size - handle.Min);
        var moved = Pointer.DragFrom(new Rect(m_window.Min + handle.Min, size));

        // Some of the title bar stays on the screen, so that the window can always be fetched back.
        var least = new Vector2(TitleHeight - m_window.Width, 0);
        var corner = Vector2.Clamp(m_window.Min + moved, least, Screen.Size - new Vector2(TitleHeight));
        Pointer.CarryPress(corner - m_window.Min);
        m_window = m_window with { Min = corner };
    }

    /// <summary>Starts a list that takes whatever height the window's other controls leave.</summary>
    /// <returns>The offset for the next pass, after dragging and the wheel.</returns>
    public Vector2 BeginScrollView(Vector2 offset)
    {
        m_listBottom = m_window.Max.Y - Math.Max(m_state.HeightBelowList, Padding);
        var view = new Rect(m_cursor, new Vector2(InnerWidth, m_listBottom - m_cursor.Y));
        float wheel = view.Contains(Pointer.Position) ? Pointer.Wheel * WheelStep : 0;
        float range = Math.Max(m_state.ListHeight - view.Height, 0);
        offset.Y = Math.Clamp(offset.Y - wheel - Pointer.DragFrom(view).Y, 0, range);
        if (range > 0)
        {
            float length = Math.Max(view.Height * view.Height / m_state.ListHeight, ShortestThumb);
            float top = view.Y + ((view.Height - length) * offset.Y / range);
            Add(new Rect(view.Max.X - ScrollBarWidth, top, ScrollBarWidth, length), g_controlColor);
        }

        m_clip = view;
        m_listTop = m_cursor.Y -= offset.Y;
        return offset;
    }

    public void EndScrollView()
    {
        m_state.ListHeight = m_cursor.Y - m_listTop;
        m_cursor.Y = m_listBottom + Padding;
        m_clip = Screen.Bounds;
    }

    private void AddTooltip()
    {
        if (m_tooltip.Length > 0)
        {
            var size = CaptionSize(m_tooltip);
            var above = Pointer.Position - new Vector2(size.X / 2, size.Y + TitleHeight);
            var corner = Vector2.Clamp(above, Vector2.Zero, Screen.Size - size);
            Add(new Rect(corner, size), Color.Black);
            AddCaption(new Rect(corner, size), m_tooltip);
        }
    }
}
