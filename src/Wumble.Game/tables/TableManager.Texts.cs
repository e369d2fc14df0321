using System.Globalization;

namespace Wumble.Game;

public sealed partial class TableManager
{
    /// <summary>A <c>TextData</c> text with its placeholders filled; empty when the row is missing.</summary>
    public string GetText(int id, params object?[] arguments) =>
        arguments.Length == 0 ? GetTextDataDesc(id).Content ?? "" : Format(GetTextDataDesc(id).Content, arguments);

    /// <summary>Fills a format taken from a table.</summary>
    public static string Format(string? format, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format ?? "", arguments);
}
