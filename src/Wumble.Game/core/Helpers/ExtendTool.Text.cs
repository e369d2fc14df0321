using System.Globalization;

namespace Wumble.Game;

public static partial class ExtendTool
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>"mm:ss"; the minutes go past 59.</summary>
    public static string ChageSecondsToMinutes(int Seconds) =>
        string.Create(Invariant, $"{Seconds / SecondsPerMinute:D2}:{Seconds % SecondsPerMinute:D2}");

    /// <summary>"hh:mm:ss"; the hours go past 23.</summary>
    public static string ChageSecondsbyMinutes(int Seconds) =>
        string.Create(Invariant, $"{Seconds / SecondsPerHour:D2}:{ChageSecondsToMinutes(Seconds % SecondsPerHour)}");

    public static string ConvertSecondsToTimeFormat(int seconds, string? format = null) =>
        TimeSpan.FromSeconds(seconds).ToString(string.IsNullOrEmpty(format) ? @"hh\:mm\:ss" : format, Invariant);

    /// <summary>A short number such as "999", "1.5K", "2M" or "1.2B".</summary>
    public static string FormatNum(float num) => num switch
    {
        >= 1e9f => Abbreviate(num, 1e9, "B"),
        >= 1e6f => Abbreviate(num, 1e6, "M"),
        >= 1e3f => Abbreviate(num, 1e3, "K"),
        _ => num.ToString(Invariant),
    };

    /// <inheritdoc cref="FormatNum(float)"/>
    public static string FormatNum(int num) => FormatNum((float)num);

    /// <summary>The number in the text, or 0 when there is none; so are all the conversions below.</summary>
    public static int ToInt(this string? text) => int.TryParse(text, Invariant, out int value) ? value : 0;

    public static uint ToUInt(this string? text) => uint.TryParse(text, Invariant, out uint value) ? value : 0;

    public static float ToFloat(this string? text) => ParseFloat(text) ?? 0;

    public static int[] ToIntArray(this string? text, char split) => Array.ConvertAll(Pieces(text, split), ToInt);

    public static uint[] ToUIniArray(this string? text, char split) => Array.ConvertAll(Pieces(text, split), ToUInt);

    public static float[] ToFloatArray(this string? text, char split) => Array.ConvertAll(Pieces(text, split), ToFloat);

    /// <summary>The numbers of a text split at "|"; other pieces are left out.</summary>
    public static List<float> GetFloatArr(this string? text) =>
        [.. Pieces(text, '|').Select(ParseFloat).OfType<float>()];

    private static string[] Pieces(string? text, char split) => text?.Split(split) ?? [];

    private static float? ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) ? value : null;

    // Rounding whole tenths keeps halves exact: 1,350,000 is 13.5 tenths of a million, but 1.35 is not a double.
    private static string Abbreviate(float num, double unit, string suffix) =>
        (Math.Round(num / (unit / 10)) / 10).ToString(Invariant) + suffix;
}
