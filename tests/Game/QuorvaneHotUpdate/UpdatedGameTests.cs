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
        Assert.Contains("/Bundle/Bundle", server.Requests);
        Assert.Equal(0, TableManager.GetInstance().GetTextDataDesc(NewRow).Id);

        server.CutShort = null;
        game.Restart();
        Assert.Equal("新的", TableManager.GetInstance().GetTextDataDesc(NewRow).Content);
    }

    /// <summary>Edits the packed table, which is much quicker than packing the whole game again.</summary>
    private static void AddTextRow(ContentFolder content, string row)
    {
        string bundle = content.BundleFile(BundleNames.Data), list = content.BundleFile(ContentLayout.BundleListName);
        string oldDigest = MD5Helper.GetBigMd5(File.ReadAllBytes(bundle));
        using (var zip = ZipFile.Open(bundle, ZipArchiveMode.Update))
        using (var table = new StreamWriter(zip.GetEntry(AssetKind.Root + "Data/TextData.bytes")!.Open()))
        {
            table.BaseStream.Seek(0, SeekOrigin.End);
            table.Write(row);
        }

        string newDigest = MD5Helper.GetBigMd5(File.ReadAllBytes(bundle));
        File.WriteAllText(list, File.ReadAllText(list).Replace(oldDigest, newDigest));
        File.WriteAllText(content.Assets + "/Android/version", "999");
    }
}
