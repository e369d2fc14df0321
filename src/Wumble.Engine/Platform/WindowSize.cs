/*
 * Turns a size argument into pixels, or null when Side rejects either half.
 */
using System.Globalization;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A window's size as command lines give it: "540x960".</summary>
public static class WindowSize
{
    public const int SmallestSide = 160;
    public const int LargestSide = 8192;

    public static string Advice => $"--size takes WxH, such as 540x960, each from {SmallestSide} to {LargestSide}.";

    /// <summary>
    /// The split must give exactly two parts, so "540" and "540x960x2" give null, as does
    /// "100x960", whose width is below SmallestSide.
    /// </summary>
    public static SKSizeI? TryParse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new SKSizeI(w, h)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
