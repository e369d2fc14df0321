namespace Wumble.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    // Fixed fractions of the font size, so that a layout holds with whichever font the system has.
    private const float LinePitch = 1.3f;
    private const float Baseline = 0.87f;
    private const float Slack = 0.5f;

    private readonly float m_pitch;

    public TextLayout(List<Letter> letters, float fontSize, float lineSpacing, float width)
    {
        Letters = letters;
        FontSize = fontSize;
        m_pitch = fontSize * LinePitch * lineSpacing;
        Lines = LineBreaker.Break(letters, (width + Slack) / fontSize);
        float height = letters.Count == 0 ? 0 : fontSize + ((Lines.Count - 1) * m_pitch);
        Size = new Vector2(Lines.Max(line => line.Width) * fontSize, height);
    }

    public List<Letter> Letters { get; }

    public List<TextLine> Lines { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <summary>Where a line's baseline begins when the text is aligned inside <paramref name="box"/>.</summary>
    public Vector2 LineOrigin(int line, Rect box, Vector2 align)
    {
        float top = box.Max.Y - ((box.Height - Size.Y) * (1 - align.Y));
        float left = box.X + ((box.Width - (Lines[line].Width * FontSize)) * align.X);
        return new Vector2(left, top - (line * m_pitch) - (FontSize * Baseline));
    }
}
