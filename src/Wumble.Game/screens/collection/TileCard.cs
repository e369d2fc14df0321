namespace Wumble.Game;

/// <summary>Places the small cards that explain a tile, by the tile's place among its neighbours.</summary>
internal static class TileCard
{
    /// <summary>
    /// Puts the card's pivot at the tile's place in its parent, moved <paramref name="towardMiddle"/> towards the
    /// parent's middle and <paramref name="up"/> upwards, both in the parent's units. A card of a tile left of the
    /// middle takes <paramref name="pivot"/> mirrored, any other <paramref name="pivot"/>, so that the card leans
    /// towards the middle. A tile in the middle is placed as one right of it: a card left where an earlier tile had
    /// put it would cover the middle tile.
    /// </summary>
    public static void Place(Transform card, Transform tile, float towardMiddle, float up, Vector2 pivot)
    {
        Layout.Refresh();
        Vector3 place = tile.LocalPosition;
        float side = place.X < 0 ? -1 : 1;
        card.Pivot = side > 0 ? pivot : pivot with { X = 1 - pivot.X };
        var spot = new Vector2(place.X - (side * towardMiddle), place.Y + up);
        card.Position = tile.Parent!.ToWorld(new Vector3(spot, 0));
    }
}
