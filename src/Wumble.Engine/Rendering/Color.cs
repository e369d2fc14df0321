/*
 * Holds a colour as four floats and converts it to and from text and Skia's bytes. TryParse brings
 * the accepted spellings to eight hex digits, which Channel cuts into floats; ToHex and ToSkia go
 * back through Byte. Multiplying and Lerp do not clamp, so channels may leave 0 to 1 until Byte
 * limits them.
 */
using System.Globalization;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or the name of a basic colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Short digits are doubled and a missing opacity becomes ff, so "#f80" reads as ff8800ff.
        // Names match in lower case only.
        ReadOnlySpan<char> digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', .. var rgb] when rgb.Length == 6 => $"{rgb}ff",
            ['#', .. var rgba] when rgba.Length == 8 => rgba,
            "white" => "ffffffff",
            "black" => "000000ff",
            "grey" or "gray" => "808080ff",
            "red" => "ff0000ff",
            "green" => "008000ff",
            "blue" => "0000ffff",
            "yellow" => "ffff00ff",
            "orange" => "ffa500ff",
            "purple" => "800080ff",
            "clear" => "00000000",
            _ => "",
        };
        bool read = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits);
        // Red sits in the top byte and opacity in the lowest. A failed parse leaves bits at 0, so
        // the colour is then Clear.
        color = new Color(Channel(bits >> 24), Channel(bits >> 16), Channel(bits >> 8), Channel(bits));
        return read;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    /// <summary>Eight upper-case digits, RRGGBBAA.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The mask drops the higher channels that the caller's shift leaves in place.
    /// </summary>
    private static float Channel(uint bits) => (bits & 0xff) / 255f;

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow: 1.5 gives 255, and 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
