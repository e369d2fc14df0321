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

    private static readonly Lazy<(SKTypeface Face, (nint Start, nuint Length)? Held)?> g_chinese =
        new(() => Match('竹') is { } face ? Hold(face) : null);

    private static readonly ConcurrentDictionary<int, Glyph> g_glyphs = new();

    public static bool HasChinese => g_chinese.Value is not null;

    public static SKTypeface Primary => g_chinese.Value?.Face ?? SKTypeface.Default;

    /// <summary>
    /// Where the Chinese font's file lies in memory, mapped for reading alone, for as long as the program runs; null
    /// where the system hands the font over otherwise. Its pages can be let go at any time and are read again from
    /// the file.
    /// </summary>
    public static (nint Start, nuint Length)? HeldFile => g_chinese.Value?.Held;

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

    /// <summary>
    /// The same face, opened again over a mapping of its file that it keeps for good. The system's own face may open
    /// its file and close it again as its glyphs come and go, so nothing could be told of where it lies.
    /// </summary>
    private static (SKTypeface, (nint, nuint)?) Hold(SKTypeface face)
    {
        var file = face.OpenStream(out int index);
        nint start = file?.GetMemoryBase() ?? 0;
        if (file is null || start == 0)
        {
            file?.Dispose();
            return (face, null);
        }

        nuint length = (nuint)file.Length;
        return SKTypeface.FromStream(file, index) is { } held ? (held, (start, length)) : (face, null);
    }

    private static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], codePoint);

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
