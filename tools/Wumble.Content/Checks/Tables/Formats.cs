using System.Text;

namespace Wumble.Content;

internal static class Formats
{
    /// <summary>Whether a text can be formatted with that many arguments without an error.</summary>
    public static bool Fits(string? text, int arguments)
    {
        try
        {
            return CompositeFormat.Parse(text ?? "").MinimumArgumentCount <= arguments;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
