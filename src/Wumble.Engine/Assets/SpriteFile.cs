using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A stored picture: a PNG in design pixels, with its nine-slice borders as the settings.</summary>
public static class SpriteFile
{
    private const int WidthOffset = 16;
    private const int HeightOffset = 20;

    public static string Settings(Insets border) =>
        border == default
            ? ""
            : FormattableString.Invariant($"{border.Left} {border.Top} {border.Right} {border.Bottom}");

    /// <summary>Reads no more than the header; the pixels are decoded when the sprite is first drawn.</summary>
    public static Sprite Parse(AssetFile file)
    {
        if (file.Bytes is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || file.Bytes.Length < HeightOffset + 4)
        {
            throw new ContentException(file.Path, 1, "The picture is not a PNG.");
        }

        var size = new Vector2(
            BinaryPrimitives.ReadInt32BigEndian(file.Bytes.AsSpan(WidthOffset)),
            BinaryPrimitives.ReadInt32BigEndian(file.Bytes.AsSpan(HeightOffset)));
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
        using var data = SKData.CreateCopy(file.Bytes);
        using var codec = SKCodec.Create(data) ?? throw new ContentException(file.Path, 1, "The picture is damaged.");
        using var pixels = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height));
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
