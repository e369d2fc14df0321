using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A placed text in the form Skia draws fastest: one blob for each look.</summary>
internal sealed class TextBlobs : IDisposable
{
    /// <summary>How far a glyph may reach out of its square, as a share of the font size.</summary>
    private const float Overhang = 0.3f;

    private readonly List<Run> m_runs = [];
    private readonly float m_fontSize;
    private readonly SKRect m_bounds;
    private (TextSnapshot Picture, TextInk Ink)? m_snapshot;
    private (SKTextBlob Blob, OutlineShape Shape)? m_outline;

    public TextBlobs(TextLayout layout, Rect box, Vector2 align)
    {
        m_fontSize = layout.FontSize;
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
        foreach (var (look, (ids, places)) in runs)
        {
            var run = new Run(look, [.. ids], [.. places]);
            using var font = run.CreateFont(m_fontSize);
            builder.AddPositionedRun(run.Ids, font, run.Places);
            m_runs.Add(run with { Blob = builder.Build()! });
        }
    }

    /// <summary>
    /// Where copies of the letters stand to make an outline of the given reach, in whole pixels of the canvas. Each
    /// copy then stands at the same fraction of a pixel as the letter itself, so it is drawn from the same glyph
    /// images: stroking the letters instead made new ones, at three times the cost of the letters themselves.
    /// </summary>
    internal static IReadOnlyList<(int X, int Y)> OutlineOffsets(float reach)
    {
        // A ring one pixel wide, so that no gap opens between two copies where a letter's stroke is thin.
        reach = Math.Max(reach, 1);
        int side = (int)MathF.Ceiling(reach + 0.5f);
        var offsets = new List<(int X, int Y)>();
        for (int x = -side; x <= side; x++)
        {
            for (int y = -side; y <= side; y++)
            {
                float distance = MathF.Sqrt((x * x) + (y * y));
                if (distance > reach - 0.5f && distance <= reach + 0.5f)
                {
                    offsets.Add((x, y));
                }
            }
        }

        return offsets;
    }

    /// <summary>Tagged letters keep their own colour.</summary>
    public void Draw(Painter painter, TextInk ink, float alpha)
    {
        if (ink.Outline.A > 0 && ink.OutlineWidth > 0 && m_runs.Count > 0)
        {
            var outline = OutlineFor(ink.OutlineWidth, painter.Target.TotalMatrix);
            painter.DrawText(outline, ink.Outline with { A = ink.Outline.A * alpha });
        }

        foreach (var run in m_runs)
        {
            var color = run.Look.Color ?? ink.Fill;
            painter.DrawText(run.Blob, color with { A = color.A * alpha });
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
        m_runs.ForEach(run => run.Blob.Dispose());
        m_snapshot?.Picture.Dispose();
        m_outline?.Blob.Dispose();
    }

    /// <summary>Every letter once for each of the <see cref="OutlineOffsets"/>, at the scale of the canvas.</summary>
    private SKTextBlob OutlineFor(float width, SKMatrix canvas)
    {
        static float Stretch(float along, float across) =>
            MathF.Max(MathF.Sqrt((along * along) + (across * across)), 1e-3f);

        var shape = new OutlineShape(
            width, Stretch(canvas.ScaleX, canvas.SkewY), Stretch(canvas.ScaleY, canvas.SkewX));
        if (m_outline?.Shape == shape)
        {
            return m_outline.Value.Blob;
        }

        var offsets = OutlineOffsets(width / 2 * MathF.Max(shape.ScaleX, shape.ScaleY));
        using var builder = new SKTextBlobBuilder();
        foreach (var run in m_runs)
        {
            using var font = run.CreateFont(m_fontSize);
            int letters = run.Ids.Length;
            var (ids, places) = (new ushort[letters * offsets.Count], new SKPoint[letters * offsets.Count]);
            for (int copy = 0; copy < offsets.Count; copy++)
            {
                var shift = new SKPoint(offsets[copy].X / shape.ScaleX, offsets[copy].Y / shape.ScaleY);
                run.Ids.CopyTo(ids, copy * letters);
                for (int i = 0; i < letters; i++)
                {
                    places[(copy * letters) + i] = run.Places[i] + shift;
                }
            }

            builder.AddPositionedRun(ids, font, places);
        }

        m_outline?.Blob.Dispose();
        m_outline = (builder.Build()!, shape);
        return m_outline.Value.Blob;
    }

    /// <summary>The outline reaches a pixel further than its stroke, as its copies stand at whole pixels.</summary>
    private TextSnapshot TakeSnapshot(TextInk ink)
    {
        float reach = (ink.OutlineWidth / 2) + (1 / Preloader.Density);
        return new TextSnapshot(
            SKRect.Inflate(m_bounds, reach, reach), Preloader.Density, painter => Draw(painter, ink, alpha: 1));
    }

    /// <param name="Heavy">Figures look thin beside Chinese characters, which would clog if thickened too.</param>
    private readonly record struct Look(SKTypeface Face, Color? Color, bool Heavy);

    private readonly record struct OutlineShape(float Width, float ScaleX, float ScaleY);

    private sealed record Run(Look Look, ushort[] Ids, SKPoint[] Places)
    {
        public SKTextBlob Blob { get; init; } = null!;

        public SKFont CreateFont(float size)
        {
            var font = Fonts.Create(Look.Face, size);
            font.Embolden = Look.Heavy;
            return font;
        }
    }
}
