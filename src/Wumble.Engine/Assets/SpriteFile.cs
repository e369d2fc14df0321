using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A stored picture: a PNG in design pixels, with its nine-slice borders as the settings.</summary>
public static class SpriteFile
{
    private const int WidthOffset = 16;
    private const int HeightOffset = 20;
    private const int HeaderLength = 24;

    public static string Settings(Insets border) =>
        border == default
            ? ""
            : FormattableString.Invariant($"{border.Left} {border.Top} {border.Right} {border.Bottom}");

    /// <summary>Reads no more than the header; the pixels are decoded when the sprite is first drawn.</summary>
    public static Sprite Parse(AssetFile file)
    {
        Span<byte> header = stackalloc byte[Math.Min(file.Length, HeaderLength)];
        file.Read(header);
        if (header is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || header.Length < HeaderLength)
        {
            throw new ContentException(file.Path, 1, "The picture is not a PNG.");
        }

        var size = new Vector2(
            BinaryPrimitives.ReadInt32BigEndian(header[WidthOffset..]),
            BinaryPrimitives.ReadInt32BigEndian(header[HeightOffset..]));
        return new Sprite(size, () => Decode(file)) { Name = file.Name, Border = ParseBorder(file.Settings) };
    }

    private static Insets ParseBorder(string settings)
    {
        float[] edges = Array.ConvertAll(
            settings.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            edge => float.Parse(edge, CultureInfo.InvariantCulture));
        return edges is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default;
    }

    private static SKImage Decode(AssetFile file)
    {
        using var png = SKData.Create(file.Length);
        file.Read(png.Span);
        using var codec = SKCodec.Create(png) ?? throw new ContentException(file.Path, 1, "The picture is damaged.");
        var info = Pixels.ForDrawing(new SKImageInfo(codec.Info.Width, codec.Info.Height), DrawingHost.Current.DrawsWithOpenGl);
        using var pixels = SKData.Create(info.BytesSize);
        codec.GetPixels(info, pixels.Data);

        // An opaque picture is drawn without blending, and what it hides is not drawn at all.
        bool isOpaque = Pixels.AreOpaque(pixels.Span);
        return SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }
}
