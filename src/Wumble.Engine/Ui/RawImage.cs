namespace Wumble.Engine;

/// <summary>Stretches a picture over its rectangle, with none of the options of <see cref="Image"/>.</summary>
public sealed class RawImage : Graphic
{
    private Sprite? m_shown;

    public Sprite? Texture
    {
        get;
        set
        {
            field = value;
            Show(ref m_shown, value);
        }
    }

    public override Vector2 PreferredSize => Texture?.Size ?? Transform.Size;

    protected override void OnEnable() => Show(ref m_shown, Texture);

    protected override void OnDisable() => Show(ref m_shown, Texture);

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            DrawPicture(painter, Texture, Transform.Rect, Color);
        }
    }
}
