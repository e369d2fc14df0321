namespace Wumble.Engine;

/// <summary>Stretches a picture over its rectangle, with none of the options of <see cref="Image"/>.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set; }

    public override Vector2 PreferredSize => Texture?.Size ?? Transform.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            DrawPicture(painter, Texture, Transform.Rect, Color);
        }
    }
}
