using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Shows a sprite: stretched, nine-sliced when the sprite has a border, or partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows a plain rectangle of its colour while there is no sprite, instead of nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>Fits the whole picture inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Where a picture that keeps its aspect sits, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Transform.Size;

    /// <summary>A widget's pressed or disabled picture, shown in place of <see cref="Sprite"/>.</summary>
    internal Sprite? StateSprite { get; set; }

    internal Color StateTint { get; set; } = Color.White;

    internal override bool IsOpaque =>
        this is { Color.A: >= 1, StateTint.A: >= 1, Material: null, KeepAspect: false, Fill: FillMode.None }
        && ((StateSprite ?? Sprite)?.IsOpaque ?? Solid);

    public void SetNativeSize() => Transform.Size = PreferredSize;

    protected internal override void Draw(Painter painter)
    {
        var sprite = StateSprite ?? Sprite;
        var target = KeepAspect && sprite is not null ? Fitted(sprite.Size) : Transform.Rect;
        bool partial = Fill != FillMode.None && FillAmount < 1;
        if (partial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, Painter.ToSkia(target));
        }

        if (sprite is not null)
        {
            DrawPicture(painter, sprite, target, Color * StateTint);
        }
        else if (Solid)
        {
            painter.FillRect(target, Color);
        }

        if (partial)
        {
            painter.Canvas.Restore();
        }
    }

    private Rect Fitted(Vector2 picture)
    {
        var rect = Transform.Rect;
        var room = rect.Size / picture;
        var size = picture * MathF.Min(room.X, room.Y);
        return new Rect(rect.Min + ((rect.Size - size) * Align), size);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill == FillMode.Horizontal)
        {
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width * FillAmount, area.Height));
            return;
        }

        canvas.ClipPath(Object.GetOrAdd<Wedge>().For(area, FillAmount), antialias: true);
    }

    /// <summary>Keeps the path of a radial fill from frame to frame.</summary>
    private sealed class Wedge : Component
    {
        private (SKRect Area, float Amount) m_shape;
        private SKPath? m_path;

        public SKPath For(SKRect area, float amount)
        {
            amount = MathF.Round(amount, 3);
            if (m_path is null || m_shape != (area, amount))
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(area.MidX, area.MidY);
                builder.ArcTo(
                    SKRect.Inflate(area, area.Width, area.Height), -90, MathF.Min(360 * amount, 359.9f), false);
                builder.Close();
                m_path?.Dispose();
                (m_path, m_shape) = (builder.Detach(), (area, amount));
            }

            return m_path;
        }

        protected override void OnDestroy() => m_path?.Dispose();
    }
}
