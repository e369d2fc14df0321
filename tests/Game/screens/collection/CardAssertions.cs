namespace Wumble.Tests;

internal static class CardAssertions
{
    /// <summary>Room for the arrow that reaches from a card down to its tile.</summary>
    private const float Near = 64;

    /// <summary>The card is wholly on screen, and near the tile without covering it.</summary>
    public static void AssertCardIsBeside(this TestGame game, string cardPath, SceneObject tile)
    {
        Transform card = game.Find(cardPath).Transform;
        Rect shown = Sight.VisibleArea(card)!.Value;
        Rect target = Sight.VisibleArea(tile.Transform)!.Value;

        Assert.InRange(Vector2.Distance(card.Size, shown.Size), 0, 1);
        Assert.False(shown.Overlaps(target), $"{shown} covers {target}");
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(shown.Min - target.Max, target.Min - shown.Max));
        Assert.InRange(gap.Length(), 0, Near);
    }

    /// <summary>
    /// A card is placed by the tile's place in its parent: <paramref name="towardMiddle"/> nearer the middle and
    /// <paramref name="up"/> higher, in the parent's units; a tile in the middle as one right of it.
    /// </summary>
    public static void AssertCardIsPlacedBy(
        this TestGame game, string cardPath, SceneObject tile, float towardMiddle, float up)
    {
        Transform card = game.Find(cardPath).Transform;
        Vector3 place = tile.Transform.LocalPosition;
        float side = place.X < 0 ? -1 : 1;
        var expected = new Vector2(place.X - (side * towardMiddle), place.Y + up);
        Vector2 pivot = tile.Transform.Parent!.ToLocal(card.Position).AsVector2();
        Assert.InRange(Vector2.Distance(expected, pivot), 0, 0.01f);
        game.AssertCardIsBeside(cardPath, tile);
    }
}
