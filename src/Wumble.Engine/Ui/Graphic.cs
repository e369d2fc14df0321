namespace Wumble.Engine;

/// <summary>A component that draws in its object's rectangle, when it is somewhere under a canvas.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text; for pictures, a tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this rectangle. Interactive widgets do so without it.</summary>
    public bool BlocksPointer { get; set; }

    public Material? Material { get; set; }

    /// <summary>The size that the content would take if it could choose.</summary>
    public virtual Vector2 PreferredSize => Transform.Size;

    /// <summary>Whether nothing shows through anywhere in the rectangle. Asking may decode a picture.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>The share of the rectangle's height, from its lower edge up, through which nothing shows.</summary>
    internal virtual float OpaqueFromBelow => 0;

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Keeps <paramref name="shown"/> at the sprite that the graphic shows while it runs, and tells the sprites, so
    /// that a packed picture is decoded ahead of the frames that draw it and packed again once nothing shows it.
    /// </summary>
    private protected void Show(ref Sprite? shown, Sprite? sprite)
    {
        sprite = IsRunning ? sprite : null;
        if (shown != sprite)
        {
            sprite?.Show();
            shown?.Hide();
            shown = sprite;
        }
    }

    private protected void DrawPicture(Painter painter, Sprite sprite, Rect target, Color tint)
    {
        if (Material is null)
        {
            painter.DrawSprite(sprite, target, tint);
        }
        else
        {
            Material.Draw(painter, sprite, target, tint);
        }
    }
}
