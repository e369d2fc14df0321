/*
 * Tests the helpers that screens share: cell lists, pictures and timed notices. They run on
 * UIShelf, a small page opened in the constructor; xUnit builds the class anew for each case, so
 * none inherits another's cells or texts.
 */
namespace Wumble.Tests;

public sealed class ScreenHelperTests : IDisposable
{
    private readonly TestGame m_game = TestGame.Start();
    private readonly UIShelf m_page;

    public ScreenHelperTests()
    {
        Pages.Open<UIShelf>();
        m_page = UIPageManager.GetPageFromCache<UIShelf>()!;
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void RefillingAListOrLeavingItsPageDestroysTheCellsAndThoseInsideThem()
    {
        // Two outer cells receive one and two inner cells, 2 + 3 = 5 in total. They are copied to
        // an array because the refill empties the lists.
        m_page.Shelves.Fill(2, (cell, index) => cell.Shelves.Fill(index + 1, (_, _) => { }));
        UIShelf[] old = [.. m_page.Shelves, .. m_page.Shelves.SelectMany(cell => cell.Shelves)];
        Assert.Equal(5, old.Length);

        m_page.Shelves.Fill(["a", "b", "c"], (cell, name) => cell.PagePrefab.Name = name);
        Assert.Equal(["a", "b", "c"], m_page.Holder.Children.Select(child => child.Object.Name));
        Assert.All(old, cell => Assert.Null(ResourceLoader.GetUIPageDic(cell.PagePrefab)));

        Pages.Close<UIShelf>();
        Assert.Empty(m_page.Shelves);
        Assert.Empty(m_page.Holder.Children);
    }

    [Fact]
    public void AnImageShowsTheLastPictureAskedForAndKeepsItWhenOneIsMissing()
    {
        var image = m_page.FindComponent<Image>("Mask/Plate")!;
        image.ShowSprite("Kit/card");
        image.ShowArt(1011);
        // The missing picture must report its error and leave the art of the call before it in
        // place.
        m_game.ExpectError("find bundle none", () => image.ShowArt(artId: -1));

        Assert.StartsWith("Food/", image.Sprite!.Name);
    }

    [Fact]
    public void ANoticeStaysForItsTimeAfterItsLastText()
    {
        var label = m_page.FindComponent<Label>("Mask/ContentText")!;
        var notice = new Notice(label.Object, label);
        notice.Show("first");
        m_game.Wait(0.8);
        notice.Show("second");
        m_game.Wait(0.8);
        // By now 1.6 seconds have passed since the first text but 0.8 since the second, so the
        // second must have restarted the time. At 1.1 seconds after it the notice is gone.
        Assert.True(m_game.ShowsText("second"));

        m_game.Wait(0.3);
        Assert.False(label.Object.Active);
    }

    /// <summary>A page that is also its own list's cell. Any template with an empty object serves.</summary>
    private sealed class UIShelf : GamePage
    {
        public override string TemplateName => "UIMessageTip";

        public CellList<UIShelf> Shelves { get; private set; } = null!;

        public Transform Holder => Find<Transform>("Mask/Plate");

        public override void RegisterComponents() => Shelves = Cells<UIShelf>("Mask/Plate");
    }
}
