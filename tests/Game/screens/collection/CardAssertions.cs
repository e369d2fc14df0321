namespace Wumble.Tests;

internal static class CardAssertions
{
    private const float Near = 60;

    /// <summary>The card is wholly on screen, and just above or below the tile without covering it.</summary>
    public static void AssertCardIsBeside(this TestGame game, string cardPath, SceneObject tile)
    {
        Transform card = game.Find(cardPath).Transform;
        Rect shown = Sight.VisibleArea(card)!.Value;
        Rect target = Sight.VisibleArea(tile.Transform)!.Value;

        Assert.InRange(Vector2.Distance(card.Size, shown.Size), 0, 1);
        Assert.InRange(target.Center.X, shown.X, shown.Max.X);
        Assert.InRange(MathF.Max(shown.Y - target.Max.Y, target.Y - shown.Max.Y), 0, Near);
    }
}
