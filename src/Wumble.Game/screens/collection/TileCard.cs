namespace Wumble.Game;

/// <summary>Places the small cards that explain a tile, by the tile's place among its neighbours.</summary>
internal static class TileCard
{
    /// <summary>
    /// Puts the card's pivot at the tile's place in its parent, moved <paramref name="towardMiddle"/> towards the
    /// parent's middle and <paramref name="up"/> upwards, both in the parent's units. A card of a tile right of the
    /// middle takes <paramref name="pivot"/>, one left of it the mirror image, so that the card leans towards the middle.
    /// A tile in the middle leaves the card where it was, and the call returns false.
    /// </summary>
    public static bool Place(Transform card, Transform tile, float towardMiddle, float up, Vector2 pivot)
    {
        Layout.Refresh();
        Vector3 place = tile.LocalPosition;
        if (place.X == 0)
        {
            return false;
        }

        card.Pivot = place.X > 0 ? pivot : pivot with { X = 1 - pivot.X };
        var spot = new Vector2(place.X - (MathF.Sign(place.X) * towardMiddle), place.Y + up);
        card.Position = tile.Parent!.ToWorld(new Vector3(spot, 0));
        return true;
    }
}
