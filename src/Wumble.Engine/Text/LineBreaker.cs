/*
 * Fills lines greedily in one pass, summing advances at font size 1 and remembering the latest
 * place where a break is allowed. A line that overflows is cut there, and the scan resumes at the
 * cut. Each letter except a line break lands in exactly one line.
 */
namespace Wumble.Engine;

/// <summary>Breaks lines between Chinese characters, but not inside a word or on the wrong side of a mark.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！…—～·）》」』】”’,.;:?!)]}%";
    private const string NeverLast = "（《「『【“‘([{";

    /// <param name="letters">The text.</param>
    /// <param name="width">The room for a line at font size 1.</param>
    public static List<TextLine> Break(List<Letter> letters, float width)
    {
        var lines = new List<TextLine>();
        int start = 0;
        int lastChance = 0;
        float used = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
            {
                lines.Add(Line(letters, start, i));
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1], letters[i]))
            {
                lastChance = i;
            }

            used += letters[i].Glyph.Advance;
            // A blank may pass the edge, as Line leaves trailing blanks out of the width.
            // Requiring i > start keeps a letter on the line however narrow the room.
            if (used > width && i > start && !letters[i].IsBlank)
            {
                // A word longer than the line offers no chance, so it is cut at the overflowing
                // letter.
                int end = lastChance > start ? lastChance : i;
                // Five Chinese characters with room for four: the cut moves from 4 to 3, giving
                // lines of three and two.
                if (IsOrphan(letters, end) && end - start > 2 && MayBreak(letters[end - 2], letters[end - 1]))
                {
                    end--;
                }

                lines.Add(Line(letters, start, end));
                (start, i, used) = (end, end - 1, 0);
            }
        }

        // Added even for an empty text, because TextLayout takes the maximum over the lines.
        lines.Add(Line(letters, start, letters.Count));
        return lines;
    }

    private static TextLine Line(List<Letter> letters, int start, int end)
    {
        int visibleEnd = end;
        while (visibleEnd > start && letters[visibleEnd - 1].IsBlank)
        {
            visibleEnd--;
        }

        float width = 0;
        for (int i = start; i < visibleEnd; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return new TextLine(start, end, width);
    }

    /// <summary>Whether a line from here would end its paragraph with a single character and its marks.</summary>
    private static bool IsOrphan(List<Letter> letters, int start) =>
        letters.Skip(start + 1).TakeWhile(letter => !letter.IsLineBreak).All(letter => IsIn(NeverFirst, letter));

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && !(IsInWord(before) && IsInWord(after));

    /// <summary>
    /// Without the BMP check, the cast could turn a larger code point into a listed mark.
    /// </summary>
    private static bool IsIn(string marks, Letter letter) =>
        letter.Rune.IsBmp && marks.Contains((char)letter.Rune.Value);

    /// <summary>
    /// Digits and ASCII marks count too, so "3.5" stays whole.
    /// </summary>
    private static bool IsInWord(Letter letter) => letter.Rune.IsAscii && !letter.IsBlank;
}
