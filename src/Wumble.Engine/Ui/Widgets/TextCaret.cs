/*
 * Each draw reads the focused field's state afresh and paints either a translucent band over the
 * selection or, when nothing is selected, a blinking bar in the label's colour.
 */
namespace Wumble.Engine;

/// <summary>Draws an input field's caret and selection over its label.</summary>
internal sealed class TextCaret : Graphic
{
    private const float Width = 4;
    private const float HeightPerFontSize = 1.15f;

    private static readonly Color g_selection = new(0.17f, 0.58f, 0.88f, 0.35f);

    public InputField? Field { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Field is not { IsFocused: true, Display: { } label })
        {
            return;
        }

        var (start, end) = Field.Selection;
        if (start != end)
        {
            painter.FillRect(Between(label.GapAt(start), label.GapAt(end), label), g_selection);
        }
        else if ((Clock.Time - Field.CaretMovedAt) % 1 < 0.6)
        {
            // Counted from CaretMovedAt, the bar shows for the first 0.6 of each unit of time: at
            // 1.5 the remainder 0.5 draws it, at 1.7 it is hidden.
            float x = label.GapAt(Field.ShownCaret);
            painter.FillRect(Between(x, x + Width, label), label.Color);
        }
    }

    private Rect Between(float left, float right, Label label)
    {
        float height = label.FontSize * HeightPerFontSize;
        return new Rect(left, Transform.Rect.Center.Y - (height / 2), right - left, height);
    }
}
