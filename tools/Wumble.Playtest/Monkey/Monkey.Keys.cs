/*
 * Sends the monkey's keyboard input: nonsense text, a random key, or fitting text for the input
 * fields in m_shown. Each action is noted before its input is sent.
 */
namespace Wumble.Playtest;

// The keyboard.
internal sealed partial class Monkey
{
    private void Type()
    {
        string text = m_typist.Nonsense();
        bool isComposed = m_random.Chance(0.3);
        m_note($"{(isComposed ? "compose" : "type")} {Quote(text)}");
        Action<string> send = isComposed ? Input.Compose : Input.Type;
        send(text);
    }

    private void PressKey()
    {
        var key = m_random.Pick(Enum.GetValues<Key>());
        bool shift = m_random.Chance(0.3);
        m_note($"press {(shift ? "Shift+" : "")}{key}");
        Input.KeyDown(key, shift);
    }

    private void FillForm()
    {
        foreach (var field in m_shown.Select(node => node.Get<InputField>()).OfType<InputField>())
        {
            // A field whose sampled point is hidden or covered is skipped in this pass.
            if (PointOn(field.Object) is { } point)
            {
                string text = m_typist.TextFor(field);
                PressAt($"type {Quote(text)} over", point);
                LetGo();
                // The click gives the field the focus, and selecting all lets the text replace
                // what was there.
                Input.KeyDown(Key.SelectAll);
                Input.Type(text);
            }
        }

        // Editing keys need a field with the focus, which they would seldom find by chance.
        if (m_random.Chance(0.3))
        {
            PressKey();
            Type();
            PressKey();
        }
    }

    /// <summary>
    /// Cuts to 20 characters before line breaks are escaped, so the result can be a little longer.
    /// </summary>
    private static string Quote(string text) => $"\"{text[..Math.Min(text.Length, 20)].ReplaceLineEndings("\\n")}\"";
}
