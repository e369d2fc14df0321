using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A placed text in the form Skia draws fastest: one blob for each look.</summary>
internal sealed class TextBlobs : IDisposable
{
    private readonly List<(SKTextBlob Blob, Color? Color)> m_blobs = [];

    public TextBlobs(TextLayout layout, Rect box, Vector2 align)
    {
        var runs = new Dictionary<Look, (List<ushort> Ids, List<SKPoint> Places)>();
        for (int line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.LineOrigin(line, box, align);
            for (int i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
            {
                var (rune, glyph, color) = layout.Letters[i];
                var look = new Look(glyph.Face, color, Heavy: rune.IsAscii);
                if (!runs.TryGetValue(look, out var run))
                {
                    runs[look] = run = ([], []);
                }

                run.Ids.Add(glyph.Id);
                run.Places.Add(new SKPoint(pen.X, -pen.Y));
                pen.X += glyph.Advance * layout.FontSize;
            }
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var ((face, color, heavy), (ids, places)) in runs)
        {
            using var font = Fonts.Create(face, layout.FontSize);
            font.Embolden = heavy;
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
            m_blobs.Add((builder.Build()!, color));
        }
    }

    public void DrawOutline(Painter painter, Color color, float width)
    {
        foreach (var (blob, _) in m_blobs)
        {
            painter.DrawText(blob, color, width);
        }
    }

    /// <summary>Tagged letters keep their own colour, and take only the opacity of <paramref name="color"/>.</summary>
    public void DrawFill(Painter painter, Color color)
    {
        foreach (var (blob, tagged) in m_blobs)
        {
            painter.DrawText(blob, tagged is { } own ? own with { A = own.A * color.A } : color);
        }
    }

    public void Dispose() => m_blobs.ForEach(entry => entry.Blob.Dispose());

    /// <param name="Heavy">Figures look thin beside Chinese characters, which would clog if thickened too.</param>
    private readonly record struct Look(SKTypeface Face, Color? Color, bool Heavy);
}
