using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The system's bold Chinese font. What is kept here never changes, so all runs share it.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    /// <summary>More than any screen draws in at once.</summary>
    private const int SizesKept = 64;

    private static readonly Lazy<SKTypeface?> g_chinese = new(() => Match('竹'));

    private static readonly ConcurrentDictionary<int, Glyph> g_glyphs = new();

    public static bool HasChinese => g_chinese.Value is not null;

    public static SKTypeface Primary => g_chinese.Value ?? SKTypeface.Default;

    /// <summary>
    /// Has Skia keep the letters of fewer sizes ready to draw. Each size of the Chinese font also holds some 70 KB of
    /// the font engine's own, which Skia does not count against the bytes that it may keep: with its usual limits, a
    /// visit to every screen left 128 sizes in the cache, and 11 MB in all.
    /// </summary>
    public static void KeepFewSizes() => SKGraphics.SetFontCacheCountLimit(SizesKept);

    public static SKFont Create(SKTypeface face, float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>Measures the characters ahead, on any thread, so that laying them out later finds them ready.</summary>
    internal static void Measure(IEnumerable<int> codePoints)
    {
        foreach (int codePoint in codePoints.Where(codePoint => !Rune.IsControl(new Rune(codePoint))))
        {
            GlyphFor(codePoint);
        }
    }

    internal static Glyph GlyphFor(int codePoint) => g_glyphs.GetOrAdd(codePoint, static codePoint =>
    {
        var glyph = Measure(Primary, codePoint);
        return glyph.IsMissing && Match(codePoint) is { } other ? Measure(other, codePoint) : glyph;
    });

    private static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], codePoint);

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
