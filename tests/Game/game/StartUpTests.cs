/*
 * Runs the game from launch to shutdown and checks the start-up page, the save file and the
 * messages the player sees. The save tests share one pattern: start a game, bring the file on disk
 * into a chosen state, then relaunch or save again and look at the tips and the coins.
 * StorageTool.Flush comes before a look at the disk or a change to it, so that pending writes are
 * finished by then.
 */
namespace Wumble.Tests;

/// <summary>The whole game, from the start scene, on the content that ships.</summary>
public sealed class StartUpTests
{
    /// <summary>
    /// Runs with debug on and off, because the flag has to reach three places: the page data, the
    /// account client and the FPS component, which may exist in debug mode only.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartUpOpensTheLoginScreenAndWritesANewGame(bool debug)
    {
        var settings = new StartSettings
        {
            IsDebugMode = debug,
            UmengAppKey = "key",
            UmengChannel = "channel",
            JuliangAppId = "attribution",
        };
        using var game = TestGame.Start(options: new DriverOptions { Settings = settings });

        // The page data is compared as an ordered list, so swapping two settings fails here even
        // when the values are right.
        Assert.Equal(["key", "channel", debug, "attribution"], game.WaitForPage<UILoadingUI>().CurData);
        Assert.Equal(debug, VexBroltSDKManager.g_Intance._Debug);
        Assert.Equal(debug, SceneObject.Roots.Any(root => root.Get<FPS>() is not null));

        game.Wait(1);
        StorageTool.Flush();
        Assert.True(File.Exists(SavePath(game)));
        // A fresh start is neither a restored nor a failed save, so no tip may appear.
        Assert.Empty(UIPageManager.ShownTips);
    }

    [Fact]
    public void ClosingTheGameKeepsAChangeOfTheSameFrame()
    {
        using var game = TestGame.Start();
        game.Player.Coin = 321;

        // No frame is run between the assignment and the restart, so the 321 coins must not depend
        // on a later frame to be kept.
        game.Restart();

        Assert.Equal(321, game.Player.Coin);
    }

    [Theory]
    [InlineData(true, 5, SaveTips.RestoredFromBackup)]
    [InlineData(false, 0, SaveTips.StartedAfresh)]
    public void ThePlayerIsToldOfADamagedSave(bool hasBackup, int coins, string tip)
    {
        using var game = TestGame.Start(player => player.Coin = 5);
        game.Quit();
        // The good save is copied before the original is damaged, so the backup holds the 5 coins.
        // The second case deletes it again, which leaves nothing to restore, and the game starts
        // with 0.
        File.Copy(SavePath(game), SavePath(game) + SaveFile.BackupSuffix, overwrite: true);
        File.WriteAllText(SavePath(game), "damaged");
        if (!hasBackup)
        {
            File.Delete(SavePath(game) + SaveFile.BackupSuffix);
        }

        game.Launch();

        game.WaitUntil(() => game.ShowsText(tip));
        Assert.Equal(coins, game.Player.Coin);
    }

    [Fact]
    public void ThePlayerIsToldOnceWhenSavesKeepFailing()
    {
        using var game = TestGame.Start();
        StorageTool.Flush();
        // A directory that takes the temporary file's name makes writing a file there fail. The
        // flush before it lets the first save finish undisturbed.
        Directory.CreateDirectory(SavePath(game) + Disk.TemporarySuffix);

        // Flushing inside the loop makes each round a failed save of its own instead of one merged
        // write, and the step gives the game a frame to show a tip. Six failures must still give a
        // single tip.
        for (int i = 0; i < 6; i++)
        {
            game.Player.SaveAtOnce();
            StorageTool.Flush();
            game.Step();
        }

        Assert.Single(UIPageManager.ShownTips);
        Assert.True(game.ShowsText(SaveTips.SavesKeepFailing));
    }

    /// <summary>
    /// The reason picks the call to make and is also the text expected on screen and in the error.
    /// </summary>
    [Theory]
    [InlineData("呜宝币不足")]
    [InlineData("购买的物品不存在")]
    [InlineData("当前伙伴未解锁")]
    [InlineData("道具数量不足")]
    public void ARefusedGiftSaysWhyAndChangesNothing(string reason)
    {
        using var game = TestGame.Start(player => player.Coin = 1);
        var partners = CPManager.GetInstance();
        CPItemData gift = partners.CPItemList[0];
        CPData partner = partners.UnlockCP(1);

        string error;
        // One coin is too little for the gift, null is no item, partner 2 was not unlocked, and
        // partner 1 is unlocked but no gift is owned. The cast to object gives the arms a common
        // type, and the result is dropped because the out error is what counts.
        _ = reason switch
        {
            "呜宝币不足" => partners.BuyGift(gift, 1, out error),
            "购买的物品不存在" => partners.BuyGift(null, 1, out error),
            "当前伙伴未解锁" => partners.SendGift(2, gift.ItemID, 1, out _, out error),
            _ => (object?)partners.SendGift(1, gift.ItemID, 1, out _, out error),
        };

        game.WaitUntil(() => game.ShowsText(reason));
        // After a refusal the coin is still there, no gift was added and the partner gained no
        // experience.
        Assert.Equal((reason, 1, 0, 0), (error, game.Player.Coin, gift.Count, partner.Exp));
    }

    private static string SavePath(TestGame game) => Path.Combine(game.DataFolder, "PlayerData.data");
}
