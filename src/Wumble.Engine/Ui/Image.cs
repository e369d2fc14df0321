using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Shows a sprite: stretched, nine-sliced when the sprite has a border, or partly filled.</summary>
public sealed class Image : Graphic
{
    private Sprite? m_shownSprite;
    private Sprite? m_shownStateSprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Show(ref m_shownSprite, value);
        }
    }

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
    internal Sprite? StateSprite
    {
        get;
        set
        {
            field = value;
            Show(ref m_shownStateSprite, value);
        }
    }

    internal Color StateTint { get; set; } = Color.White;

    internal override bool IsOpaque => ShowsWholePicture && ((StateSprite ?? Sprite)?.IsOpaque ?? Solid);

    /// <summary>Of a sliced picture nothing is told: its rows are stretched unevenly.</summary>
    internal override float OpaqueFromBelow =>
        !ShowsWholePicture ? 0
        : (StateSprite ?? Sprite) is { } sprite ? (sprite.Border == default ? sprite.OpaqueFromBelow : 0)
        : Solid ? 1 : 0;

    private bool ShowsWholePicture =>
        this is { Color.A: >= 1, StateTint.A: >= 1, Material: null, KeepAspect: false, Fill: FillMode.None };

    public void SetNativeSize() => Transform.Size = PreferredSize;

    protected internal override void Draw(Painter painter)
    {
        var sprite = StateSprite ?? Sprite;
        var target = KeepAspect && sprite is not null ? Fitted(sprite.Size) : Transform.Rect;
        bool partial = Fill != FillMode.None && FillAmount < 1;
        if (partial && Fill == FillMode.Radial && Material is null && sprite is { Border: var border }
            && border == default)
        {
            // On the GPU a clip to a curve has its mask drawn anew on every frame; a filled shape's is kept.
            var wedge = Object.GetOrAdd<Wedge>();
            var area = Painter.ToSkia(target);
            var picture = wedge.Stretch(sprite.ImageFor(painter.Target), area);
            painter.FillPath(wedge.For(area, FillAmount), picture, Color * StateTint);
            return;
        }

        var clipped = partial ? painter.TakeCanvas() : null;
        if (clipped is not null)
        {
            clipped.Save();
            ClipToFill(clipped, Painter.ToSkia(target));
        }

        if (sprite is not null)
        {
            DrawPicture(painter, sprite, target, Color * StateTint);
        }
        else if (Solid)
        {
            painter.FillRect(target, Color);
        }

        clipped?.Restore();
    }

    protected override void OnEnable() => ShowSprites();

    protected override void OnDisable() => ShowSprites();

    /// <summary>Both are held while the image runs, so that a press does not let the picture at rest go.</summary>
    private void ShowSprites()
    {
        Show(ref m_shownSprite, Sprite);
        Show(ref m_shownStateSprite, StateSprite);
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

    /// <summary>Keeps the path of a radial fill, and the picture that fills it, from frame to frame.</summary>
    private sealed class Wedge : Component
    {
        private (SKRect Area, float Amount) m_shape;
        private SKPath? m_path;
        private (SKImage Image, SKRect Area) m_stretched;
        private SKShader? m_shader;

        /// <summary>The picture stretched over the area, for <see cref="Painter.FillPath"/>.</summary>
        public SKShader Stretch(SKImage image, SKRect area)
        {
            if (m_shader is null || m_stretched != (image, area))
            {
                m_shader?.Dispose();
                var matrix = SKMatrix.CreateScaleTranslation(
                    area.Width / image.Width, area.Height / image.Height, area.Left, area.Top);
                m_shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling, matrix);
                m_stretched = (image, area);
            }

            return m_shader;
        }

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
                using var wedge = builder.Detach();
                using var box = new SKPathBuilder();
                box.AddRect(area);
                using var rect = box.Detach();

                // Within the area, since a stretched picture goes on beyond its edges.
                m_path?.Dispose();
                (m_path, m_shape) = (wedge.Op(rect, SKPathOp.Intersect) ?? new SKPath(wedge), (area, amount));
            }

            return m_path;
        }

        protected override void OnDestroy()
        {
            m_path?.Dispose();
            m_shader?.Dispose();
        }
    }
}
