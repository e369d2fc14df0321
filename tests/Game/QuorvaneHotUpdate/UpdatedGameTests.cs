/*
 * Runs the whole game against a loopback server that publishes a changed copy of the shipped
 * assets. Each test copies the assets, adds a row to the text table and only then writes the
 * release, which is made from that folder. The release is written with the public test key and the
 * game holds the private one. The server's switches break off, stall or prolong an answer, and a
 * restart of the game starts the next attempt.
 */
using System.IO.Compression;
using Wumble.Content;
using Wumble.Services;

namespace Wumble.Tests;

public sealed class UpdatedGameTests
{
    [Fact]
    public void TheGameStartsAfterAFailedDownloadAndReadsTheNewTableOnceItResumes()
    {
        const int NewRow = 999_999;
        using var published = new ContentFolder();
        Tools.CopyFolder(AppInfo.ShippedAssetsPath, published.Assets);
        AddTextRow(published, $"{NewRow}\t\t新的\n");
        string served = published.Assets + "/served";
        Release.Write(published.Assets, served, TestKeys.Public);
        using var server = new LoopbackServer(served) { CutShort = "/Bundle/Bundle" };
        var update = new UpdateSettings { ServerUrl = server.Url, PrivateKey = TestKeys.Private };

        using var game = TestGame.Start(options: new() { Settings = new() { Update = update } });
        // Shows that the broken file was really asked for; otherwise the missing row below could
        // just mean that no update was tried. An unknown row is answered with an entry whose Id is
        // 0.
        Assert.Contains("/Bundle/Bundle", server.Requests);
        Assert.Equal(0, TableManager.GetInstance().GetTextDataDesc(NewRow).Id);

        server.CutShort = null;
        game.Restart();
        Assert.Equal("新的", TableManager.GetInstance().GetTextDataDesc(NewRow).Content);
    }

    [Fact]
    public void WhileTheStartWaitsOnTheUpdateTheTitlesBackgroundSaysWhatFor()
    {
        using var published = new ContentFolder();
        Tools.CopyFolder(AppInfo.ShippedAssetsPath, published.Assets);
        AddTextRow(published, "999999\t\t新的\n");
        string served = published.Assets + "/served";
        Release.Write(published.Assets, served, TestKeys.Public);
        // The version answer stops half-way and the connection stays open, so only the time limits
        // of the fetcher provided below can end the wait.
        using var server = new LoopbackServer(served) { CutShort = "/version", Stalls = true };
        var settings = new StartSettings { Update = new() { ServerUrl = server.Url, PrivateKey = TestKeys.Private } };
        using var game = TestGame.Start(options: new()
        {
            Settings = settings,
            Scene = () => StartScene.Load(settings),
            Prepare = run => run.Provide(
                new HttpFetcher { Patience = TimeSpan.FromSeconds(2), UpdateDeadline = TimeSpan.FromSeconds(4) }),
        });

        // The screen must stay hidden for the first half of its delay and be there when the second
        // half is over, so a quick check does not make it flash up.
        game.Wait(UpdateWaitingScreen.SecondsBeforeShowing / 2);
        Assert.False(game.IsShown(nameof(UpdateWaitingScreen)));
        game.Wait(UpdateWaitingScreen.SecondsBeforeShowing / 2);
        Assert.Equal(UpdateWaitingScreen.Checking, game.TextOf(nameof(UpdateWaitingScreen) + "/Line"));
        Assert.NotNull(game.Find<Image>(nameof(UpdateWaitingScreen) + "/Background").Sprite);
        game.WaitForWorker(() => game.IsShown<UILoadingUI>());
        Assert.False(game.IsShown(nameof(UpdateWaitingScreen)));

        (server.CutShort, server.Stalls) = (null, false);
        // Now the version arrives whole and the data bundle never ends: 32 KB every 100 ms,
        // without a declared length, so the client cannot know a total.
        server.Endless = ("/Bundle/" + BundleNames.Data, new(32 * 1024, TimeSpan.FromMilliseconds(100)));
        game.Restart();
        game.WaitForWorker(() => server.EndlessBytes > 0);
        game.Wait(UpdateWaitingScreen.SecondsBeforeShowing);
        // The amount depends on timing, so only its form is checked: a number followed by B, KB or
        // MB.
        Assert.Matches(
            $"^{UpdateWaitingScreen.Downloading}[0-9.]+(K|M)?B$", game.TextOf(nameof(UpdateWaitingScreen) + "/Line"));
        game.WaitForWorker(() => game.IsShown<UILoadingUI>());
        Assert.False(game.IsShown(nameof(UpdateWaitingScreen)));
    }

    /// <summary>Edits the packed table, which is much quicker than packing the whole game again.</summary>
    private static void AddTextRow(ContentFolder content, string row)
    {
        string bundle = content.BundleFile(BundleNames.Data), list = content.BundleFile(ContentLayout.BundleListName);
        // Taken before the edit, because the bundle list holds this digest and it is the text to
        // be replaced further down.
        string oldDigest = MD5Helper.GetBigMd5(File.ReadAllBytes(bundle));
        // The block ends before the bundle is read again, since the archive is written back only
        // when it is disposed.
        using (var zip = ZipFile.Open(bundle, ZipArchiveMode.Update))
        using (var table = new StreamWriter(zip.GetEntry(AssetKind.Root + "Data/TextData.bytes")!.Open()))
        {
            // An entry opened for update starts at position 0, so without the seek the new row
            // would overwrite the beginning of the table.
            table.BaseStream.Seek(0, SeekOrigin.End);
            table.Write(row);
        }

        string newDigest = MD5Helper.GetBigMd5(File.ReadAllBytes(bundle));
        File.WriteAllText(list, File.ReadAllText(list).Replace(oldDigest, newDigest));
        // A high version makes the copy count as newer than what the game holds.
        File.WriteAllText(content.Assets + "/Android/version", "999");
    }
}
