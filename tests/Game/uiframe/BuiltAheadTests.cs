/*
 * Compares pages and cells prepared in advance with those built on demand. The page tests use
 * PageStage and read the order of lifecycle calls, while the cell test looks into the waiting pool
 * directly. The two picture tests play the same scenario twice, once with preparation and once
 * without, and compare the rendered bytes. Their helpers, FillMenu and LogIn, differ between the
 * two runs only in the preparing branch.
 */
using SkiaSharp;
using static Wumble.Tests.ProbePage;

namespace Wumble.Tests;

/// <summary>Pages and cells built ahead of their first showing, which is then as if they had been built for it.</summary>
public sealed class BuiltAheadTests
{
    [Fact]
    public void APageBuiltAheadWaitsUnseenAndIsTheOneThatOpens()
    {
        using var stage = new PageStage();
        Pages.Open<B>();
        var waiting = UIPageManager.PreparePage<A>()!;
        // Preparing runs only the load step. Enter and refresh wait until the page is really
        // opened.
        stage.Expect("B.load", "B.enter", "B.refresh()", "A.load");

        // Nothing else knows of it: it is not cached, not closed with the others, and cannot be clicked.
        Assert.True(UIPageManager.IsPrepared<A>());
        Assert.Null(UIPageManager.GetPageFromCache<A>());
        Assert.False(waiting.ActiveInScene);
        UIPageManager.CloseAllPage();
        stage.Expect("B.exit");

        Pages.OpenThen<A>(stage.Note("opened"), 1);
        stage.Expect("A.enter", "A.refresh(1)", "opened");
        // The prepared object itself is moved under the page root, not a copy of it, so the click
        // handler registered while loading still answers below.
        Assert.Same(waiting, Of<A>().PagePrefab);
        Assert.Same(UIRoot.GetInstance().PageRoot, waiting.Transform.Parent);
        Assert.True(waiting.ActiveInScene);
        Assert.False(UIPageManager.IsPrepared<A>());
        stage.Settle();
        stage.Click(Of<A>(), "Btn");
        stage.Expect("A.click");
    }

    [Fact]
    public void APageIsBuiltAheadOnlyOnceAndNeverBesideABuiltOne()
    {
        using var stage = new PageStage();
        Pages.Open<B>();
        // The three nulls that follow have different causes: A is already waiting, B is already
        // built and shown, and C has no template.
        Assert.NotNull(UIPageManager.PreparePage<A>());
        Assert.Null(UIPageManager.PreparePage<A>());
        Assert.Null(UIPageManager.PreparePage<B>());
        stage.TemplatesAreMissing = true;
        Assert.Null(UIPageManager.PreparePage<C>());

        stage.Expect("B.load", "B.enter", "B.refresh()", "A.load");
        // A template missing during preparation is passed over silently, whereas opening such a
        // page logs an error.
        Assert.Empty(stage.Failures);
    }

    /// <summary>The main screen and the sign-in panel that it opens at once are built while the title screen waits.</summary>
    [Fact]
    public void AMainScreenBuiltAheadOpensAsOneBuiltOnTheClick()
    {
        // The helper disposes its game before it returns, so the two games never overlap and only
        // the bitmaps outlive them.
        using var asBuilt = LogIn(ahead: false);
        using var ahead = LogIn(ahead: true);

        // The comparison is exact: a single differing pixel fails the test.
        Assert.Equal(asBuilt.Bytes, ahead.Bytes);
    }

    /// <summary>The menu panel is built while the title screen waits, its dish lines hidden, since no menu is filled.</summary>
    [Fact]
    public void AMenuPanelBuiltAheadShowsItsDishesAsOneBuiltOnTheClick()
    {
        using var asBuilt = FillMenu(ahead: false);
        using var ahead = FillMenu(ahead: true);

        Assert.Equal(asBuilt.Bytes, ahead.Bytes);
    }

    [Fact]
    public void CellsBuiltAheadAreTakenFirstAndTheRestAreBuiltAsUsual()
    {
        using var game = TestGame.StartLoggedIn();
        ResourceLoader.PrepareCells<UIEquipCell>(2, "EquipCell");
        // The list is copied now because filling cells later moves these objects out of the
        // waiting room.
        var waiting = UIRoot.GetInstance().Transform.Find("WaitingRoom")!.Children.Select(child => child.Object).ToList();
        Assert.Equal(2, ResourceLoader.CountWaitingCells<UIEquipCell>("EquipCell"));
        // Waiting cells are counted by cell class as well as by prefab name, so another class with
        // the same prefab finds none.
        Assert.Equal(0, ResourceLoader.CountWaitingCells<UIPropertyItem>("EquipCell"));
        Assert.All(waiting, cell => Assert.False(cell.ActiveInScene));

        var parent = new SceneObject("List", UIRoot.GetInstance().PageRoot).Transform;
        var cells = new CellList<UIEquipCell>(parent);
        // Three cells are wanted and two are waiting: the first two come from the pool in their
        // waiting order and the third is built new.
        cells.Fill(3, (_, _) => { });

        Assert.Equal(waiting, cells.Take(2).Select(cell => cell.PagePrefab));
        Assert.All(cells, cell => Assert.Same(parent, cell.PagePrefab.Transform.Parent));
        Assert.All(cells, cell => Assert.True(cell.PagePrefab.ActiveInScene));
        Assert.Equal(0, ResourceLoader.CountWaitingCells<UIEquipCell>("EquipCell"));
    }

    /// <summary>
    /// Plays one fixed route to an edited menu and returns its picture. Steps added here must run
    /// in both modes, outside the branch, or the two pictures stop being comparable.
    /// </summary>
    private static SKBitmap FillMenu(bool ahead)
    {
        using var game = TestGame.StartLoggedIn(player => player.WearDishes(quality: 2));
        if (ahead)
        {
            // Without this check a preparation that did nothing would go unnoticed, since both
            // runs would then build the panel on the click and look alike.
            Assert.NotNull(UIPageManager.PreparePage<UIMenuPanel>(holdPictures: true));
        }

        game.OpenMap();
        game.OpenMenus();
        game.EditMenu(1);
        game.ClickMenuDishes(1, 4);
        game.CloseMenuEditor();
        game.Settle();
        return game.Render();
    }

    private static SKBitmap LogIn(bool ahead)
    {
        using var game = TestGame.Start(player => player.WearDishes());
        if (ahead)
        {
            Assert.NotNull(UIPageManager.PreparePage<UIMainUI>(holdPictures: true));
            Assert.NotNull(UIPageManager.PreparePage<UISignInPanel>());
            // Cells are prepared apart from the pages. The number 16 returns in the check after
            // login, which expects some of them to have been used.
            CellList<UIEquipCell>.Prepare(16);
            CellList<UIPropertyItem>.Prepare(UIPropertyItem.RowCount);
        }

        game.LogIn();
        // Shows that the login took the prepared main screen instead of building a second one
        // beside it.
        Assert.False(UIPageManager.IsPrepared<UIMainUI>());
        // With preparation fewer than 16 cells may remain, so at least one was taken. Without it
        // the limit of 1 means that none may be waiting.
        Assert.True(ResourceLoader.CountWaitingCells<UIEquipCell>("EquipCell") < (ahead ? 16 : 1));
        return game.Render();
    }
}
