/*
 * Holds the caret and selection of the field and applies typing and keys to them. Press turns a
 * key into a caret move, a clipboard action or a change of focus. Typing, pasting and deleting all
 * go through Insert, which filters the characters and hands the result to Edit, where the text,
 * the caret and the signal are dealt with together.
 */
namespace Wumble.Engine;

public sealed partial class InputField
{
    /// <summary>
    /// An index into the text from 0 to its length, standing before the character of that index.
    /// </summary>
    private int m_caret;
    /// <summary>
    /// The fixed end of the selection; it equals the caret when nothing is selected.
    /// </summary>
    private int m_anchor;

    /// <summary>In the text as shown, which includes what an input method is composing.</summary>
    internal int ShownCaret => m_caret + m_composition.Length;

    internal (int Start, int End) Selection => (Math.Min(m_caret, m_anchor), Math.Max(m_caret, m_anchor));

    internal double CaretMovedAt { get; private set; }

    private bool HasSelection => m_caret != m_anchor;

    /// <summary>
    /// Steps over a surrogate pair as a whole: with the caret at 2 after one emoji this is 0, not
    /// 1. At the start it stays 0.
    /// </summary>
    private int Before => Math.Max(0, m_caret - (m_caret > 1 && char.IsLowSurrogate(m_text[m_caret - 1]) ? 2 : 1));

    /// <summary>
    /// The end is handled first, as there is no character to look at there.
    /// </summary>
    private int After => m_caret == m_text.Length
        ? m_caret
        : Math.Min(m_text.Length, m_caret + (char.IsHighSurrogate(m_text[m_caret]) ? 2 : 1));

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as the field accepts.</summary>
    internal void Insert(string typed)
    {
        // Removing the selection leaves the caret at its start, whichever end it was at before.
        var (caret, end) = Selection;
        string text = m_text.Remove(caret, end - caret);
        foreach (char offered in typed)
        {
            // Validate sees the text as built so far, with earlier characters of the same input in
            // it.
            char accepted = Validate?.Invoke(text, caret, offered) ?? offered;
            // A high surrogate needs room for its partner too. With 4 units of 5 used, it would
            // need 6, so input stops before the pair is split.
            if (text.Length + (char.IsHighSurrogate(accepted) ? 2 : 1) > MaxLength)
            {
                break;
            }

            // This also drops the '\0' by which Validate refuses a character, and goes on with the
            // next.
            if (!char.IsControl(accepted) && (!DigitsOnly || char.IsAsciiDigit(accepted)))
            {
                text = text.Insert(caret++, accepted.ToString());
            }
        }

        Edit(text, caret);
    }

    internal void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left:
                // Without shift, an arrow key collapses a selection to its edge instead of moving
                // a further step.
                MoveCaret(HasSelection && !shift ? Selection.Start : Before, shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? Selection.End : After, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : m_text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character becomes the selection, and
                // inserting nothing removes it. At the text's edge the selection stays empty and
                // nothing is lost.
                m_anchor = HasSelection ? m_anchor : key == Key.Delete ? After : Before;
                Insert("");
                break;
            case Key.SelectAll:
                (m_anchor, m_caret) = (0, m_text.Length);
                break;
            // Without a clipboard these keys match no case and do nothing.
            case Key.Copy or Key.Cut or Key.Paste when Run.Find<IClipboard>() is { } clipboard:
                UseClipboard(key, clipboard);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter or Key.Escape:
                Unfocus();
                break;
        }
    }

    private void MoveCaret(int index, bool select)
    {
        m_caret = index;
        m_anchor = select ? m_anchor : index;
        CaretMovedAt = Clock.Time;
    }

    private void UseClipboard(Key key, IClipboard clipboard)
    {
        if (key == Key.Paste)
        {
            Insert(clipboard.Text);
        }
        else if (HasSelection && !Password)
        {
            clipboard.Text = m_text[Selection.Start..Selection.End];
            if (key == Key.Cut)
            {
                Insert("");
            }
        }
    }

    /// <summary>Goes round the fields that the player can see and reach.</summary>
    private void FocusNeighbour(int direction)
    {
        // This field stays in the list even when it is covered, so that IndexOf finds it. The
        // others must be interactable and be what a hit at their centre finds.
        var fields = (Object.GetInParents<Canvas>()?.Object ?? Object).GetInChildren<InputField>()
            .FindAll(field => field == this
                || (field.Interactable && HitTest.At(Canvas.ScreenBounds(field.Transform).Center) == field.Object));
        // Adding the count keeps the index from going negative: from 0 of 3 fields, back gives (0
        // - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
