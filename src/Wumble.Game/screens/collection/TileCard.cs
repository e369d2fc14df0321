namespace Wumble.Game;

/// <summary>Places the small cards that explain a tile.</summary>
internal static class TileCard
{
    private const float Gap = 30;
    private const float ScreenMargin = 16;

    /// <summary>
    /// Puts the card above the tile, or below it when there is no room, and wholly inside the card's parent.
    /// Returns the tile's centre as seen from the card's.
    /// </summary>
    public static Vector2 PlaceBeside(Transform card, Transform tile)
    {
        Layout.Refresh();
        Transform page = card.Parent!;
        Matrix3x2.Invert(page.LocalToWorld, out var worldToPage);
        Rect target = tile.Rect.TransformedBy(tile.LocalToWorld * worldToPage);

        Vector2 half = card.Size / 2;
        Vector2 lowest = page.Rect.Min + half + new Vector2(ScreenMargin);
        Vector2 highest = page.Rect.Max - half - new Vector2(ScreenMargin);
        float above = target.Max.Y + Gap + half.Y;
        float y = above <= highest.Y ? above : target.Y - Gap - half.Y;
        var centre = Vector2.Clamp(new Vector2(target.Center.X, y), lowest, highest);
        card.LocalPosition = new Vector3(centre, 0);
        return target.Center - centre;
    }
}
