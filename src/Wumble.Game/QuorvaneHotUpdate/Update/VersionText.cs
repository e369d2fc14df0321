using System.Globalization;

namespace QuorvaneHotUpdate;

/// <summary>Versions written as numbers separated by dots.</summary>
public static class VersionText
{
    public static bool IsValid(string text) => Parts(text).All(part => part is not null);

    /// <summary>True when the old version is not behind the new one. An unreadable number counts as behind.</summary>
    public static bool IsUpToDate(string? vOld, string? vNew)
    {
        if (string.IsNullOrEmpty(vNew))
        {
            return true;
        }

        int?[] oldParts = Parts(vOld ?? "");
        int?[] newParts = Parts(vNew);
        foreach ((int? oldPart, int? newPart) in oldParts.Zip(newParts))
        {
            if (oldPart is null || oldPart != newPart)
            {
                return oldPart > newPart;
            }
        }

        return oldParts.Length >= newParts.Length;
    }

    private static int?[] Parts(string text) => Array.ConvertAll(
        text.Replace(" ", "").Split('.'),
        part => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : (int?)null);
}
