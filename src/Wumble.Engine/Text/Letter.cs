using System.Text;

namespace Wumble.Engine;

/// <param name="Color">The colour of the innermost tag around it, if any.</param>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Color)
{
    public bool IsLineBreak => Rune.Value == '\n';

    public bool IsBlank => Rune.IsWhiteSpace(Rune);
}
