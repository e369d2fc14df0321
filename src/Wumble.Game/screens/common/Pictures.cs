namespace Wumble.Game;

/// <summary>Puts pictures on images. A picture that cannot be found is logged, and the old one stays.</summary>
public static class Pictures
{
    /// <param name="image">Where the picture goes.</param>
    /// <param name="artId">A row of the art table.</param>
    public static void ShowArt(this Image image, int artId)
    {
        var art = TableManager.GetInstance().GetArtDataDesc(artId);
        image.ShowSprite(art.Path + art.Name);
    }

    /// <param name="image">Where the picture goes.</param>
    /// <param name="name">A picture under ResBundle/Image, such as "Icon/coin".</param>
    public static void ShowSprite(this Image image, string name)
    {
        var wanted = image.Object.GetOrAdd<WantedPicture>();
        wanted.Name = name;
        ResourceLoader.LoadSpriteLoaderAsync(name, sprite =>
        {
            if (sprite is not null && wanted.Name == name)
            {
                image.Sprite = sprite;
            }
        });
    }

    /// <summary>
    /// Has a large picture decoded ahead of an image that is about to show it, until the hold is disposed of; null
    /// when the picture is not at hand at once.
    /// </summary>
    /// <param name="artId">A row of the art table.</param>
    public static IDisposable? ExpectArt(int artId)
    {
        var art = TableManager.GetInstance().GetArtDataDesc(artId);
        return ResourceLoader.LoadSpriteLoaderAsync(art.Path + art.Name)?.Expect();
    }

    /// <summary>Remembers the last request, so that a slow answer to an earlier one does not replace it.</summary>
    private sealed class WantedPicture : Component
    {
        public string Name { get; set; } = "";
    }
}
