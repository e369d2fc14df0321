using SkiaSharp;

namespace Wumble.Tests;

/// <summary>What the desktop program does and the driver otherwise does not.</summary>
public class WorkingAheadTests
{
    private const float Density = 0.5f;

    [Fact]
    public void PicturesFollowTheWindowsSize()
    {
        using var game = TestGame.Start();
        var grove = Run.Service<IAssetLibrary>().Find<Sprite>("MainUI/grove")!;

        foreach (float density in (float[])[0.25f, 0.5f])
        {
            Preloader.KeepUp(density);
            game.WaitForWorker(() => grove.Image.Width == Screen.Width * density);
            Assert.Equal(SKAlphaType.Opaque, grove.Image.AlphaType);
        }
    }

    /// <summary>Pictures are packed only for a window, so the driver's shots never draw from the atlas.</summary>
    [Fact]
    public void ScreensDrawnFromTheAtlasLookAsTheyDidFromEachPicture()
    {
        using var packed = SkillBook((game, sprites) =>
        {
            Preloader.KeepUp(Density);
            game.WaitForWorker(() => Preloader.IsDone);
            Assert.Contains(sprites, sprite => sprite.Region is not null && sprite.Border != default);
        });
        using var alone = SkillBook((_, sprites) => sprites.ForEach(sprite => sprite.Prepare(Density, forLater: true)));

        // A picture drawn smaller than its pixels is smoothed from a smaller copy of its page, which differs from a
        // smaller copy of the picture alone at the picture's edge, and there only.
        var differences = alone.Bytes.Zip(packed.Bytes, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(differences.Max(), 0, 16);
        Assert.InRange(differences.Count(difference => difference > 2), 0, differences.Count / 1000);
    }

    [Fact]
    public void AfterTheRehearsalAPlayerRegistersWithServicesThatAnswerOnAWorker()
    {
        using var game = TestGame.Start(options: new() { Prepare = run => run.Provide(TaskScheduler.Default) });
        using var canvas = new SKNoDrawCanvas(1, 1);
        int roots = SceneObject.Roots.Count();
        Preloader.KeepUp(0.25f);
        foreach (bool isOnStage in (bool[])[true, false])
        {
            game.WaitForWorker(() =>
            {
                StartScene.WorkAhead(canvas);
                return SceneObject.Roots.Count() > roots == isOnStage;
            });
        }

        game.PressStart();
        game.Register("13800138000", "bamboo77");
        game.VerifyAge(30);
        game.WaitForPage<UIMainUI>();
    }

    /// <summary>The title screen waits for a click: meanwhile the screens that follow it are built, hidden.</summary>
    [Fact]
    public void TheMainScreenBuiltAheadDuringTheRehearsalIsTheOneThatOpensAndLooksAsBuiltOnTheClick()
    {
        using var asBuilt = LogIn(rehearsed: false);
        using var rehearsed = LogIn(rehearsed: true);

        Assert.Equal(asBuilt.Bytes, rehearsed.Bytes);
    }

    /// <summary>Any screen may open next, so each is drawn unseen once; a template that is part of another is not.</summary>
    [Fact]
    public void TheRehearsalDrawsEveryScreenOnceAndNoPartOfOne()
    {
        using var game = TestGame.Start(options: new() { Prepare = run => run.Provide(TaskScheduler.Default) });
        using var canvas = new SKNoDrawCanvas(1, 1);
        Preloader.KeepUp(0.25f);
        List<SceneObject> copies = [];
        int overlapping = 0;
        var rehearsal = StartScene.Rehearsal!;
        rehearsal.Copied += copy =>
        {
            overlapping += copies is [.., { IsDestroyed: false }] ? 1 : 0;
            copies.Add(copy);
        };
        game.WaitForWorker(() =>
        {
            StartScene.WorkAhead(canvas);
            return StartScene.HasWorkedAhead;
        });

        // Each copy is gone before the next is made, so that they are never all held at once.
        Assert.Equal(0, overlapping);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));

        var rehearsed = copies.GroupBy(copy => copy.Name).ToDictionary(group => group.Key, group => group.Count());
        string[] screens = ["StoryPanel", "CoinRewardPanel", "PartnerInfoPanel", "MenuSelectPanel", "LoadingUI"];
        Assert.All(screens, name => Assert.Equal(1, rehearsed[name]));
        Assert.DoesNotContain("Bottom", rehearsed.Keys);
    }

    /// <summary>A press on a card comes a moment before its click, which gives the worker the time to decode.</summary>
    [Fact]
    public void APressedPartnerCardHasThePartnersPicturesDecodedBeforeTheClickOpensTheirScreen()
    {
        using var game = TestGame.StartLoggedIn(player => player.WinPartner(1));
        Preloader.KeepUp(Density);
        game.WaitForWorker(() => Preloader.IsDone);
        game.OpenPartnerList();
        var card = game.Reach("PartnerListPanel//PartnerItem[0]/Bg");
        game.Press(card);
        var decoding = AllSprites().Where(sprite => sprite.Unpacked is not null).ToDictionary(
            sprite => sprite, sprite => sprite.Unpacked);

        game.Release(card);

        var scene = game.Find<Image>("PartnerInfoPanel/Scene").Sprite!;
        Assert.True(scene.IsPacked);
        Assert.Same(decoding[scene], scene.Unpacked);
        game.Click("PartnerInfoPanel/CloseBtn");
        game.Click("PartnerListPanel/CloseBtn");
        game.Wait(2);
        Assert.Null(scene.Unpacked);
    }

    private static List<Sprite> AllSprites() => [.. LoadedBundles.Current.All
        .SelectMany(bundle => bundle.AssetNames.Select(path => bundle.LoadAtPath<Asset>(path)))
        .OfType<Sprite>()];

    /// <summary>The skill book over the main screen, once the pictures have been prepared at the window's size.</summary>
    private static SKBitmap SkillBook(Action<TestGame, List<Sprite>> prepare)
    {
        using var game = TestGame.StartLoggedIn();
        game.Click(GameDriver.MainBottom + "SkillButton");
        game.Wait(1);
        prepare(game, AllSprites());
        return game.Render();
    }

    /// <summary>The main screen after a login, with or without the whole rehearsal beneath the title first.</summary>
    private static SKBitmap LogIn(bool rehearsed)
    {
        using var game = TestGame.Start(
            player => player.WearDishes(), new() { Prepare = run => run.Provide(TaskScheduler.Default) });
        Preloader.KeepUp(Density);
        game.WaitForWorker(() => Preloader.IsDone);
        using var canvas = new SKNoDrawCanvas(1, 1);
        while (rehearsed && !StartScene.HasWorkedAhead)
        {
            StartScene.WorkAhead(canvas);
        }

        var waiting = UIRoot.GetInstance().Transform.Find("WaitingRoom/MainUI")?.Object;
        Assert.Equal(rehearsed, waiting is { ActiveInScene: false });

        game.LogIn();

        var shown = UIPageManager.GetPageFromCache<UIMainUI>()!.PagePrefab;
        Assert.Same(waiting ?? shown, shown);
        Assert.True(shown.ActiveInScene);

        // A dish slot, a cell built ahead, is pressed and sinks, and comes back to its own size.
        game.Click(GameDriver.MainBottom + "EquipBg/EquipGrid/*[0]/EquipBackground");
        UIPageManager.ClosePage(UIPageManager.CurrentPage);
        game.Wait(1);
        return game.Render();
    }
}
