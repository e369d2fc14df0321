using System.Text;

namespace Wumble.Engine;

/// <summary>Reads text with nested colour tags. Anything that is not a well-formed tag is shown as it stands.</summary>
internal static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static List<Letter> Parse(ReadOnlySpan<char> text, bool readTags)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        while (!text.IsEmpty)
        {
            int length = readTags ? ReadTag(text, colors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var glyph = Fonts.GlyphFor(Rune.IsControl(rune) ? ' ' : rune.Value);
                letters.Add(new Letter(rune, glyph, colors.Count > 0 ? colors.Peek() : null));
            }

            text = text[length..];
        }

        return letters;
    }

    /// <returns>The length of the tag that the text starts with, or 0.</returns>
    private static int ReadTag(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(Closing) && colors.TryPop(out _))
        {
            return Closing.Length;
        }

        if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
            && Color.TryParse(text[Opening.Length..end], out var color))
        {
            colors.Push(color);
            return end + 1;
        }

        return 0;
    }
}
