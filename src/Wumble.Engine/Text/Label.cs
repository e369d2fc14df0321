using System.Diagnostics.CodeAnalysis;

namespace Wumble.Engine;

/// <summary>Shows a text. It is measured only when it is drawn or asked for its size.</summary>
public sealed class Label : Graphic
{
    private const float OutlinePerSize = 0.2f;

    private TextLayout? m_layout;
    private Vector2 m_layoutRoom;
    private TextBlobs? m_blobs;
    private Rect m_blobsBox;
    private Matrix3x2? m_lastShape;

    /// <summary>A frame may draw the text twice, once only to see whether it changed: both draw it alike.</summary>
    private (long Frame, Matrix3x2 Shape, bool IsResizing) m_drawn = (-1, default, false);

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>Where the text sits in the rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Makes a text that is too large for the rectangle smaller, down to <see cref="MinScale"/>.</summary>
    public bool Shrink { get; set => Change(ref field, value); }

    public float MinScale { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>Whether colour tags are read.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The outline's stroke; 0 gives a fifth of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => string.Concat(Laid.Letters.Select(letter => letter.Rune));

    public bool Overflows => !Laid.FitsIn(Transform.Size);

    public bool HasMissingGlyph => Laid.Letters.Any(letter => letter.Glyph.IsMissing);

    /// <summary>The colours in which its letters are filled, tags included.</summary>
    public IEnumerable<Color> LetterColors => Laid.Letters
        .Where(letter => !letter.IsBlank).Select(letter => letter.Color ?? Color).Distinct();

    /// <summary>The part of the rectangle that the laid text takes, in the label's own space.</summary>
    public Rect TextBox
    {
        get
        {
            var (box, size) = (Transform.Rect, Vector2.Min(Laid.Size, Transform.Rect.Size));
            return new Rect(box.Min + ((box.Size - size) * Align), size);
        }
    }

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float DrawnFontSize => Laid.FontSize;

    /// <summary>The stroke of the outline as drawn; 0 without one.</summary>
    public float DrawnOutlineWidth =>
        Outline.A <= 0 ? 0 : OutlineWidth > 0 ? OutlineWidth : Laid.FontSize * OutlinePerSize;

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    /// <summary>The width of the unbroken text, and the height of the text at the rectangle's present width.</summary>
    public override Vector2 PreferredSize => !Wrap && !Shrink
        ? Laid.Size
        : new Vector2(
            Lay(Laid.Letters, FontSize, float.MaxValue).Size.X, Lay(Laid.Letters, FontSize, LineWidth).Size.Y);

    /// <summary>A disabled widget's outline, shown in place of <see cref="Outline"/>.</summary>
    internal Color? StateOutline { get; set; }

    private float LineWidth => Wrap ? Transform.Size.X : float.MaxValue;

    private TextLayout Laid
    {
        get
        {
            if (m_layout is null || m_layoutRoom != Transform.Size)
            {
                ForgetBlobs();
                (m_layout, m_layoutRoom) = (LayToFit(), Transform.Size);
            }

            return m_layout;
        }
    }

    /// <summary>The x, in the label's space, of the gap before a position in a one-line text without tags.</summary>
    internal float GapAt(int index)
    {
        float x = Laid.LineOrigin(0, Transform.Rect, Align).X;
        foreach (var letter in Laid.Letters)
        {
            index -= letter.Rune.Utf16SequenceLength;
            x += index >= 0 ? letter.Glyph.Advance * Laid.FontSize : 0;
        }

        return x;
    }

    protected internal override void Draw(Painter painter)
    {
        var layout = Laid;
        if (m_blobs is null || m_blobsBox != Transform.Rect)
        {
            ForgetBlobs();
            (m_blobs, m_blobsBox) = (new TextBlobs(layout, Transform.Rect, Align), Transform.Rect);
        }

        var ink = new TextInk(
            Color with { A = 1 },
            (StateOutline ?? Outline) with { A = Outline.A },
            OutlineWidth > 0 ? OutlineWidth : layout.FontSize * OutlinePerSize);

        // A text that fades in at another size than its own is on its way there.
        var shape = painter.Placement with { Translation = Vector2.Zero };
        bool isResizing;
        if (m_drawn.Frame == Clock.Frame && m_drawn.Shape == shape)
        {
            isResizing = m_drawn.IsResizing;
        }
        else
        {
            isResizing = m_lastShape is { } last ? shape != last : painter.Alpha < 1 && !shape.IsIdentity;
            (m_lastShape, m_drawn) = (shape, (Clock.Frame, shape, isResizing));
        }

        if (isResizing)
        {
            m_blobs.DrawSnapshot(painter, ink, Color.A);
        }
        else
        {
            m_blobs.Draw(painter, ink, Color.A);
        }
    }

    protected override void OnDisable()
    {
        ForgetBlobs();
        (m_lastShape, m_drawn) = (null, (-1, default, false));
    }

    private TextLayout LayToFit()
    {
        var letters = RichText.Parse(Text, Rich);
        var layout = Lay(letters, FontSize, LineWidth);
        while (Shrink && !layout.FitsIn(Transform.Size) && layout.FontSize - 1 >= MathF.Max(FontSize * MinScale, 1))
        {
            layout = Lay(letters, layout.FontSize - 1, LineWidth);
        }

        return layout;
    }

    private TextLayout Lay(List<Letter> letters, float fontSize, float width) =>
        new(letters, fontSize, LineSpacing, width);

    private void ForgetBlobs()
    {
        m_blobs?.Dispose();
        m_blobs = null;
    }

    private void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            m_layout = null;
            if (IsRunning)
            {
                Transform.InvalidateLayout();
            }
        }
    }
}
