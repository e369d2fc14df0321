/*
 * Converts the text of a template value to the type that its reader asks for. The public Read
 * methods unwrap nullable types and report failures at the value's place, while the private one
 * picks the conversion by type. Numbers are read in the invariant culture, so a template means the
 * same on every machine.
 */
using System.Globalization;

namespace Wumble.Engine;

/// <summary>Reads the values that templates write as text.</summary>
public static class MarkupValues
{
    /// <summary>
    /// Fractions of a rectangle with y going up: "top-left" is (0, 1) and "bottom-right" is (1, 0).
    /// </summary>
    private static readonly Dictionary<string, Vector2> g_places = new()
    {
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
    };

    public static T Read<T>(this MarkupValue value) => (T)value.Read(typeof(T));

    /// <exception cref="ContentException">The text is no value of that type.</exception>
    public static object Read(this MarkupValue value, Type type)
    {
        try
        {
            // A nullable type would match no case below, so its inner type is read; the boxed
            // result still casts to the nullable one.
            return Read(value.Text, Nullable.GetUnderlyingType(type) ?? type);
        }
        catch (Exception failure)
            when (failure is FormatException or ArgumentException or OverflowException or InvalidCastException)
        {
            throw value.Fault($"\"{value.Text}\" is not a {type.Name}");
        }
    }

    /// <summary>
    /// One number fills all parts. For Insets, "8 4" gives 8 left and right and 4 top and bottom,
    /// while three numbers are an error. Enum names may be written with hyphens and in any case, as
    /// "top-left" for TopLeft.
    /// </summary>
    private static object Read(string text, Type type) => type switch
    {
        _ when type == typeof(string) => text.Replace("\\n", "\n", StringComparison.Ordinal),
        _ when type == typeof(string[]) => text.Split('|'),
        _ when type == typeof(Color) => Color.Parse(text),
        _ when type == typeof(Vector2) => g_places.TryGetValue(text, out var place) ? place : Numbers(text) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => throw new FormatException(),
        },
        _ when type == typeof(Insets) => Numbers(text) switch
        {
            [var all] => new Insets(all, all, all, all),
            [var x, var y] => new Insets(x, y, x, y),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException(),
        },
        { IsEnum: true } => Enum.Parse(type, text.Replace("-", "", StringComparison.Ordinal), ignoreCase: true),
        _ => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Repeated spaces are ignored. Blank text gives an empty array, which the callers' patterns
    /// reject.
    /// </summary>
    private static float[] Numbers(string text) => Array.ConvertAll(
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
