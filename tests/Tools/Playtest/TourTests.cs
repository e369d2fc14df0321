namespace Wumble.Tests;

public class TourTests
{
    /// <summary>The bench needs a display and minutes, so nothing else would notice its tour going astray.</summary>
    [Fact]
    public void TheBenchVisitsEveryPage()
    {
        using var game = Tour.PrepareSave();
        game.Launch();

        new Tour(game).Play();

        Assert.Empty(game.Errors);
        Assert.Empty(ScreenNames.Pages.Except(Built()));
    }

    private static IEnumerable<string> Built() =>
        SceneObject.Roots.SelectMany(root => root.Transform.SelfAndDescendants()).Select(node => node.Object.Name);
}
