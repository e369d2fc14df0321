using SkiaSharp;

namespace Wumble.Engine;

/// <param name="Advance">The width at font size 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
