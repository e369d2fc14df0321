/*
 * Builds JSON by hand, passing each member through Quote and JsonValue, which calls Json again for
 * a nested map, while Query percent-encodes values for a URL.
 */
using System.Globalization;

namespace VexBroltProtocol;

/// <summary>Writes request bodies and queries in the exact form that the services expect.</summary>
internal static class WireText
{
    /// <summary>One JSON object with no blanks, in plain ASCII.</summary>
    public static string Json(params IEnumerable<(string Name, object? Value)> members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Name)}:{JsonValue(member.Value)}"))}}}";

    /// <summary>
    /// A null value is sent as an empty one. Names go in unescaped, so they must already be fit for
    /// a URL.
    /// </summary>
    public static string Query(params (string Name, string? Value)[] parameters) =>
        "?" + string.Join('&', parameters.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value ?? "")}"));

    /// <summary>
    /// Enums become their numbers, so ProtocolPostType.Get is written as 2; a value that
    /// Convert.ToInt64 cannot take throws.
    /// </summary>
    private static string JsonValue(object? value) => value switch
    {
        null => "null",
        string text => Quote(text),
        Dictionary<string, string> map => Json(map.Select(pair => (pair.Key, (object?)pair.Value))),
        _ => Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
    };

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        < ' ' or > '~' => $"\\u{(int)letter:X4}",
        _ => letter.ToString(),
    };
}
