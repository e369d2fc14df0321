namespace Wumble.Engine;

/// <summary>An effect through which a picture is drawn.</summary>
public class Material : Asset
{
    /// <summary>Draws the picture into a rectangle of the graphic's own space.</summary>
    public virtual void Draw(Painter painter, Sprite sprite, Rect target, Color tint) =>
        painter.DrawSprite(sprite, target, tint);
}
