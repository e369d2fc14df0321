using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Wumble.Content;

/// <summary>Rendered pictures, filed under a hash of their source. Any number of builds may share the folder.</summary>
internal sealed class PictureCache(string folder)
{
    // Part of every key. Raise the first number whenever Picture.Render changes what it draws.
    private static readonly string Renderer =
        $"1 {typeof(SKSvg).Assembly.GetName().Version} {typeof(SKImage).Assembly.GetName().Version}";

    private int m_rendered;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wumble.Content");

    /// <summary>How many pictures were not in the cache.</summary>
    public int Rendered => m_rendered;

    public byte[] GetPng(Picture picture)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Renderer + picture.Svg)));
        var file = Path.Combine(folder, key + ".png");
        if (File.Exists(file))
        {
            return File.ReadAllBytes(file);
        }

        using var image = picture.Render();
        using var data = image.Encode();
        var png = data.ToArray();
        OutputFile.Write(file, png);
        Interlocked.Increment(ref m_rendered);
        return png;
    }
}
