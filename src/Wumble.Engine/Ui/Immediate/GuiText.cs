namespace Wumble.Engine;

/// <summary>A text laid out once, and kept for as long as the GUI goes on stating it.</summary>
internal sealed class GuiText(string source, int fontSize, float width) : IDisposable
{
    private readonly TextLayout m_layout = new(RichText.Parse(source, true), fontSize, lineSpacing: 1, width);
    private TextBlobs? m_blobs;

    public string Source => source;

    public Vector2 Size => m_layout.Size;

    /// <summary>The frame in which it was last stated.</summary>
    public long LastUsed { get; set; }

    /// <summary>Draws with its upper left corner at the origin.</summary>
    public void Draw(Painter painter, Color color)
    {
        m_blobs ??= new TextBlobs(m_layout, new Rect(0, -Size.Y, Size.X, Size.Y), align: Vector2.UnitY);
        m_blobs.Draw(painter, new TextInk(color, Color.Clear, OutlineWidth: 0), alpha: 1);
    }

    public void Dispose() => m_blobs?.Dispose();
}
