using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A placed text in the form Skia draws fastest: one blob for each look.</summary>
internal sealed class TextBlobs : IDisposable
{
    /// <summary>How far a glyph may reach out of its square, as a share of the font size.</summary>
    private const float Overhang = 0.3f;

    private readonly List<(SKTextBlob Blob, Color? Color)> m_blobs = [];
    private readonly SKRect m_bounds;
    private (TextSnapshot Picture, TextInk Ink)? m_snapshot;

    public TextBlobs(TextLayout layout, Rect box, Vector2 align)
    {
        var runs = new Dictionary<Look, (List<ushort> Ids, List<SKPoint> Places)>();
        for (int line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.LineOrigin(line, box, align);
            float left = pen.X;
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

            var row = new SKRect(left, -pen.Y - layout.FontSize, pen.X, -pen.Y);
            row.Inflate(layout.FontSize * Overhang, layout.FontSize * Overhang);
            m_bounds = line == 0 ? row : SKRect.Union(m_bounds, row);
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

    /// <summary>Tagged letters keep their own colour.</summary>
    public void Draw(Painter painter, TextInk ink, float alpha)
    {
        for (int i = 0; i < m_blobs.Count && ink.Outline.A > 0; i++)
        {
            painter.DrawText(m_blobs[i].Blob, ink.Outline with { A = ink.Outline.A * alpha }, ink.OutlineWidth);
        }

        foreach (var (blob, tagged) in m_blobs)
        {
            var color = tagged ?? ink.Fill;
            painter.DrawText(blob, color with { A = color.A * alpha });
        }
    }

    /// <summary>The same by way of a <see cref="TextSnapshot"/>.</summary>
    public void DrawSnapshot(Painter painter, TextInk ink, float alpha)
    {
        if (m_snapshot?.Ink != ink)
        {
            m_snapshot?.Picture.Dispose();
            m_snapshot = (TakeSnapshot(ink), ink);
        }

        m_snapshot!.Value.Picture.Draw(painter, alpha);
    }

    public void Dispose()
    {
        m_blobs.ForEach(entry => entry.Blob.Dispose());
        m_snapshot?.Picture.Dispose();
    }

    private TextSnapshot TakeSnapshot(TextInk ink) => new(
        SKRect.Inflate(m_bounds, ink.OutlineWidth / 2, ink.OutlineWidth / 2),
        Preloader.Density,
        painter => Draw(painter, ink, alpha: 1));

    /// <param name="Heavy">Figures look thin beside Chinese characters, which would clog if thickened too.</param>
    private readonly record struct Look(SKTypeface Face, Color? Color, bool Heavy);
}
