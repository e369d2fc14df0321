using System.Globalization;

namespace Wumble.Engine;

/// <summary>
/// Which copy of a repeated bone is being read. It settles the values that differ between copies: "a..b" spreads them
/// in order, "a~b" scatters them, and "a|b|c" deals them out in turn.
/// </summary>
internal readonly record struct BoneCopy(int Index, int Count)
{
    public static BoneCopy Only => new(0, 1);

    public string Choose(string text)
    {
        var choices = text.Split('|');
        return choices[Index % choices.Length];
    }

    /// <param name="salt">Scatters with the same salt agree, so that a copy keeps its course from key to key.</param>
    public float Number(string text, string salt)
    {
        text = Choose(text);
        if (text.Split("..") is [var first, var last])
        {
            return float.Lerp(Parse(first), Parse(last), Count == 1 ? 0 : Index / (Count - 1f));
        }

        return text.Split('~') is [var low, var high]
            ? float.Lerp(Parse(low), Parse(high), Scatter(salt))
            : Parse(text);
    }

    private static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    // Not string.GetHashCode, which differs from one process to the next.
    private static uint Hash(string salt, int index)
    {
        var hash = (uint)index * 0x9E3779B9;
        foreach (var letter in salt)
        {
            hash = (hash ^ letter) * 0x85EBCA6B;
            hash ^= hash >> 15;
        }

        return hash;
    }

    // A shuffle of evenly spaced values: it looks random, but never bunches up.
    private float Scatter(string salt)
    {
        var own = Hash(salt, Index);
        var rank = Enumerable.Range(0, Count).Count(other => Hash(salt, other) < own);
        return (rank + 0.5f) / Count;
    }
}
