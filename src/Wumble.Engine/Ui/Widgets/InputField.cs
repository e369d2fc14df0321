/*
 * Keeps the text, the focus and the display of an editable line. At most one field is focused,
 * through a holder shared within the run, and taking the focus first ends the edit of the field
 * that had it. Edit is the one place that replaces the text; it resets the caret and composition
 * and raises OnValueChanged. Show then draws the text with the unfinished composition at the
 * caret.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wumble.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class InputField : Widget, IDragHandler
{
    private const char Mask = '•';

    private string m_text = "";
    /// <summary>
    /// Text that an input method has not committed yet; it is shown but is not part of Text.
    /// </summary>
    private string m_composition = "";

    /// <summary>The field that receives what is typed.</summary>
    public static InputField? Focused => Run.Single<FocusHolder>().Field;

    public Signal<string> OnValueChanged { get; } = new();

    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Turns the text, the position and a typed character into the one to insert; '\0' for none.</summary>
    public Func<string, int, char, char>? Validate { get; set; }

    public Label? Display { get; set => Change(ref field, value); }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set => Change(ref field, value); }

    public bool Password { get; set => Change(ref field, value); }

    public bool DigitsOnly { get; set; }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 256;

    public bool IsFocused => Focused == this;

    [AllowNull]
    public string Text
    {
        get => m_text;
        // Null counts as empty and the caret goes to the end. Text set here skips Validate,
        // DigitsOnly and MaxLength, which only Insert applies.
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    private protected override bool Tints => false;

    public void Focus()
    {
        if (!IsFocused && Interactable && IsRunning)
        {
            // Lets the previous field raise OnEndEdit before this one takes the holder.
            Focused?.Unfocus();
            Run.Single<FocusHolder>().Field = this;
            Display?.Object.GetOrAdd<TextCaret>().Field = this;
            MoveCaret(m_text.Length, select: false);
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            // Cleared before the signal, so a listener sees the field without focus, and calling
            // Unfocus again does nothing.
            Run.Single<FocusHolder>().Field = null;
            // An unfinished composition is dropped, not added to the text.
            Compose("");
            OnEndEdit.Invoke(m_text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // Follows Focus, which would otherwise leave the caret at the end.
        MoveCaret(IndexAt(pointer.Position), select: false);
    }

    /// <summary>
    /// The anchor stays where the press put it, so dragging extends a selection from there.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), select: true);

    internal void Compose(string text) => Change(ref m_composition, text);

    private protected override void Show()
    {
        base.Show();
        // Inserting beyond the end would throw, so the caret is capped at the text's length.
        string shown = m_text.Insert(Math.Min(m_caret, m_text.Length), m_composition);
        Display?.Rich = false;
        // The mask has one character for each UTF-16 unit, so caret indices fit the masked text as
        // well.
        Display?.Text = Password ? new string(Mask, shown.Length) : shown;
        Placeholder?.SetActive(shown.Length == 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private int IndexAt(Vector2 screen)
    {
        if (Display is not { } display)
        {
            return m_text.Length;
        }

        float x = Canvas.ScreenToLocal(screen, display.Transform).X;
        // A text of n units has n + 1 places for the caret, hence the extra one. The nearest gap
        // wins, and the earlier one in a tie.
        return Enumerable.Range(0, m_text.Length + 1).MinBy(index => MathF.Abs(display.GapAt(index) - x));
    }

    private void Edit(string text, int caret)
    {
        (m_caret, m_anchor, m_composition) = (caret, caret, "");
        CaretMovedAt = Clock.Time;
        // The caret and composition are set before this, so listeners find them up to date; they
        // are reset even when the text stays the same and no signal is raised.
        if (Change(ref m_text, text))
        {
            OnValueChanged.Invoke(text);
        }
    }

    /// <summary>
    /// Wraps the field so that Run.Single can hand the same holder to each InputField, even while
    /// none has the focus.
    /// </summary>
    private sealed class FocusHolder
    {
        public InputField? Field { get; set; }
    }
}
