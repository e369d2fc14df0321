/*
 * Lays out labels, buttons and toggles at the window's cursor, which moves on after each. Buttons
 * and toggles go through PlaceControl, which draws the background and returns the area, then add a
 * caption and count the clicks in that area. Between BeginHorizontal and EndHorizontal they run
 * rightwards, and EndHorizontal corrects the share of spare width that stretching controls take on
 * the next pass.
 */
namespace Wumble.Engine;

public sealed partial class Gui
{
    private const float ControlHeight = 72;
    private const float TickBoxSize = 32;

    private bool m_inRow;
    private int m_stretchingInRow;

    /// <summary>A text that wraps at the window's width. It may carry colour tags.</summary>
    public void Label(string text)
    {
        var measured = Measure(text, LabelFontSize, InnerWidth - ScrollBarWidth - Padding);
        Add(new Rect(m_cursor, measured.Size), ContentColor, measured);
        m_cursor.Y += measured.Size.Y + (Padding / 2);
    }

    /// <summary>Sets the buttons and toggles that follow side by side.</summary>
    public void BeginHorizontal() => (m_inRow, m_stretchingInRow) = (true, 0);

    public void EndHorizontal()
    {
        // The widths already contain the old share, so only the gap that remains is added: 60 left
        // between two stretching controls gives each 30 more, and an overfull row shrinks the
        // share.
        m_state.RowShare += (m_window.Max.X - m_cursor.X) / Math.Max(m_stretchingInRow, 1);
        m_cursor = new Vector2(m_window.X + Padding, m_cursor.Y + ControlHeight + Padding);
        m_inRow = false;
    }

    /// <returns>Whether it was clicked since the last pass.</returns>
    public bool Button(GuiContent content, bool stretch = true)
    {
        var area = PlaceControl(content, 0, stretch);
        AddCaption(area, content.Text);
        return Pointer.Clicks(area) > 0;
    }

    /// <returns>The value for the next pass.</returns>
    public bool Toggle(bool value, GuiContent content, bool stretch = true)
    {
        const float Indent = TickBoxSize + Padding;
        var area = PlaceControl(content, Indent, stretch);
        var box = new Rect(area.X + (2 * Padding), area.Center.Y - (TickBoxSize / 2), TickBoxSize, TickBoxSize);
        Add(box, value ? g_accentColor : g_windowColor);
        // Captions are centred with 24 to spare on each side, so at the least width the text
        // starts at 68, clear of the box, which ends at 56.
        AddCaption(Rect.FromCorners(area.Min + new Vector2(Indent, 0), area.Max), content.Text);
        // An odd number of clicks flips the value; two within one slow frame cancel out.
        return value != (Pointer.Clicks(area) % 2 == 1);
    }

    private Rect PlaceControl(GuiContent content, float extraWidth, bool stretch)
    {
        float width = CaptionSize(content.Text).X + extraWidth;
        if (stretch)
        {
            width = m_inRow ? width + m_state.RowShare : InnerWidth;
            m_stretchingInRow++;
        }

        var area = new Rect(m_cursor, new Vector2(width, ControlHeight));
        m_cursor += m_inRow ? new Vector2(width + Padding, 0) : new Vector2(0, ControlHeight + Padding);

        bool hovered = area.Contains(Pointer.Position);
        m_tooltip = hovered ? content.Tooltip : m_tooltip;
        Add(area, hovered && Pointer.IsHeld ? g_accentColor : g_controlColor);
        return area;
    }

    /// <summary>
    /// The same width on each call lets measuring and drawing share one cached text.
    /// </summary>
    private GuiText Caption(string text) => Measure(text, ControlFontSize, Screen.Width);

    private Vector2 CaptionSize(string text) => Caption(text).Size + new Vector2(4 * Padding, Padding);

    private void AddCaption(Rect area, string text)
    {
        var caption = Caption(text);
        Add(new Rect(area.Center - (caption.Size / 2), caption.Size), Color.White, caption);
    }
}
