/*
 * Plays a content update against a local server and checks which table the loader gives
 * afterwards. StartGame is the usual path: it restarts the run on the same data folder, sets the
 * address and key, lets HotUpdateManager reach its finish or its error, and loads the table.
 * Between starts the tests spoil the server, the data folder or the settings, and then look at
 * stages, requests and files. StartGame clears the stages and requests first, so they tell only of
 * the latest start.
 */
using System.Diagnostics;
using System.IO.Compression;
using Wumble.Content;
using static QuorvaneHotUpdate.HotUpdateStageMsg;

namespace Wumble.Tests;

/// <summary>The app ships the "old" table; the server's release has a "new" one and one more picture.</summary>
public sealed class ContentUpdateTests : IDisposable
{
    private const string DataBundle = "/Bundle/resbundle_data";
    private const string KitBundle = "/Bundle/resbundle_atlas_kit";

    private readonly ContentFolder m_shipped = new();
    private readonly ContentFolder m_published = new();
    private readonly List<(HotUpdateStageMsg Message, float Percent)> m_stages = [];
    private readonly BareRun m_game;
    private readonly LoopbackServer m_server;
    private string m_serverUrl;
    /// <summary>
    /// Has to match TestKeys.Public, with which the release and ServeEnciphered encipher; a test
    /// may replace it to break the match.
    /// </summary>
    private string m_key = TestKeys.Private;
    private string? m_error;
    private TimeSpan m_updateDeadline = new HttpFetcher().UpdateDeadline;

    // Short enough to keep the test quick, and long enough that a busy machine is not taken for a slow server.
    private TimeSpan m_patience = TimeSpan.FromSeconds(1);

    public ContentUpdateTests()
    {
        m_shipped.Write("Data/Items.bytes", "old");
        m_shipped.Pack();
        // Written before Publish, which packs the folder, so that the picture becomes part of the
        // release.
        m_published.Write("Image/Kit/panel.svg", ContentFolder.SvgOf(""));
        Publish("2.0", "new");
        m_game = new BareRun(m_shipped.Assets);
        m_server = new LoopbackServer(Served);
        m_serverUrl = m_server.Url;
    }

    private string Served => m_published.Assets + "/served";

    /// <summary>
    /// Disposing of m_game fails the test if a logged failure was not taken. Tests that never call
    /// TakeErrors therefore also demand that the update logged none, the broken answers below
    /// included.
    /// </summary>
    public void Dispose()
    {
        m_server.Dispose();
        m_game.Dispose();
        m_shipped.Dispose();
        m_published.Dispose();
    }

    [Fact]
    public void WithoutAServerOnlyANewAppVersionUnpacksTheScripts()
    {
        m_serverUrl = "";
        ShipScripts("ui/main.lua");

        Assert.Equal("old", StartGame());
        Assert.Equal([CheckLocalVersion, CheckZipResource, CheckServerVersion, NoUpdate], Messages());
        Assert.True(File.Exists(m_game.PathOf("Android/lua/ui/main.lua")));
        Assert.Equal(3, Clock.Frame);

        // The second start has no CheckZipResource stage: the scripts were already unpacked for
        // this app version.
        StartGame();
        Assert.Equal([CheckLocalVersion, CheckServerVersion, NoUpdate], Messages());
    }

    [Fact]
    public void AnArchiveThatLeadsOutsideIsRefusedAndTriedAgainAtTheNextStart()
    {
        m_serverUrl = "";
        ShipScripts("fine.lua", "../../escaped.lua");

        Assert.Equal("old", StartGame());

        Assert.Contains("leads outside", Assert.Single(m_game.TakeErrors()));
        // The archive is refused whole. Neither fine.lua nor the ver file that a completed check
        // leaves is there, and the next start unpacks again.
        Assert.Empty(FilesUnder(""));
        ShipScripts("fine.lua");
        StartGame();
        Assert.True(File.Exists(m_game.PathOf("Android/lua/fine.lua")));
    }

    [Fact]
    public void AChangedTableReachesTheLoaderUntilANewAppReplacesIt()
    {
        Assert.Equal("new", StartGame());
        string[] files = [KitBundle, DataBundle, "/Bundle/Bundle", "/Bundle/Bundle.manifest"];
        Assert.Equal(["/version", "/Bundle/BundleDir", .. files, "/lua/LuaDir"], m_server.Requests);
        // The percentage is reported before a file is fetched: with four files that is 0, 25, 50
        // and 75, and never 100 at this stage.
        Assert.Equal([0, 25, 50, 75], m_stages.Where(each => each.Message == Downloading).Select(each => each.Percent));
        Assert.NotNull(ResourceLoaded<Sprite>("ResBundle/Image/Kit/panel", ".png"));
        Assert.False(Directory.Exists(m_game.PathOf("Tmp")));

        Assert.Equal("new", StartGame());
        Assert.Equal(NoNewResource, Messages().Last());

        // A new version number over unchanged bundles: both lists are read again but no bundle is
        // fetched, and the new number is still recorded.
        Publish("2.1", "new");
        Assert.Equal("new", StartGame());
        Assert.Equal(["/version", "/Bundle/BundleDir", "/lua/LuaDir"], m_server.Requests);
        Assert.Equal("2.1", File.ReadAllText(m_game.PathOf("Android/version")));

        m_game.App = m_game.App with { Version = "10.0" };
        m_serverUrl = "";
        Assert.Equal("old", StartGame());
    }

    [Fact]
    public void ListedScriptsAreDownloadedIntoTheirFolders()
    {
        var script = new LuaMD5Desc();
        // A space, a # and a letter outside ASCII test the way a name is put into an address,
        // where a bare # would begin the fragment.
        script.Build([.. "print()"u8], "ui/主 #1.lua");
        Directory.CreateDirectory(Served + "/lua/ui");
        File.WriteAllText($"{Served}/lua/{script.Name}", "print()");
        ServeEnciphered("/lua/LuaDir", Tools.ToJson(new[] { script }));

        Assert.Equal("new", StartGame());
        Assert.Equal("print()", File.ReadAllText(m_game.PathOf("Android/lua/" + script.Name)));
    }

    [Fact]
    public void NoScriptOfARefusedListIsFetched()
    {
        var script = new LuaMD5Desc();
        script.Build([.. "print()"u8], "fine.lua");
        File.WriteAllText($"{Served}/lua/{script.Name}", "print()");
        // LoadFile is the name under which the updater records finished downloads, so a script may
        // not take it. The good script beside it is served as well, which shows that one bad entry
        // refuses the whole list.
        var reserved = new LuaMD5Desc { Name = "LoadFile", MD5 = script.MD5 };
        ServeEnciphered("/lua/LuaDir", Tools.ToJson(new[] { script, reserved }));

        // The bundles were fetched before the script list, yet they are not installed without it.
        Assert.Equal("old", StartGame());
        Assert.Equal("/lua/LuaDir", m_server.Requests.Last());
        Assert.False(Directory.Exists(m_game.PathOf("Tmp/lua")));
    }

    [Fact]
    public void AnInterruptedDownloadWaitsAndResumes()
    {
        m_server.CutShort = "/Bundle/Bundle";
        Assert.Equal("old", StartGame());
        // The third of four files was cut short, so two were done: 50 percent.
        Assert.Equal((DownloadError, 50), m_stages[^1]);
        Assert.NotEmpty(m_error!);

        // A start that fails at the version must leave the waiting files alone, since the next one
        // builds on them.
        m_server.CutShort = "/version";
        Assert.Equal("old", StartGame());

        m_server.CutShort = null;
        // The damaged bundle has to be noticed and fetched again, or the table could not come out
        // as "new". The undamaged picture bundle is not requested a second time.
        File.WriteAllText(m_game.PathOf("Tmp" + DataBundle), "damaged while it waited");
        Assert.Equal("new", StartGame());
        Assert.DoesNotContain(KitBundle, m_server.Requests);
    }

    /// <summary>
    /// At 32 KiB every quarter of a second, the 1 MiB cap that StartGame sets would be reached
    /// after about 8 seconds, well past the deadline of 3.
    /// </summary>
    [Fact]
    public void AStartWaitsOnTheUpdateNoLongerThanItsDeadlineAndTheDownloadResumesNextTime()
    {
        // Never stalled for long enough, so that only the deadline ends it; the cap is reached only after it.
        m_server.Endless = (DataBundle, new(32 * 1024, TimeSpan.FromMilliseconds(250)));
        (m_updateDeadline, m_patience) = (TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(30));
        var waited = Stopwatch.StartNew();

        Assert.Equal("old", StartGame());

        // The system's timers count in coarser ticks than a stopwatch, and may end a few milliseconds short of it.
        Assert.InRange(waited.Elapsed, m_updateDeadline * 0.95, m_updateDeadline * 3);
        Assert.Equal(DownloadError, Messages().Last());
        Assert.Equal("The update was stopped.", m_error);
        m_server.Endless = null;
        Assert.Equal("new", StartGame());
        Assert.DoesNotContain(KitBundle, m_server.Requests);
        Assert.Contains(DataBundle, m_server.Requests);
    }

    [Fact]
    public void LeftoversOfAnOlderUpdateAreNotInstalledWithANewerOne()
    {
        m_server.CutShort = "/Bundle/Bundle";
        StartGame();

        m_server.CutShort = null;
        // The table goes back to what the app ships, while a bundle with "new" still waits from
        // the interrupted release. Were that leftover installed, the table would read "new".
        Publish("3.0", "old");

        Assert.Equal("old", StartGame());
        Assert.Equal("3.0", File.ReadAllText(m_game.PathOf("Android/version")));
    }

    [Fact]
    public void AnInstallThatFailedIsPlayedWholeAndFinishedAtTheNextStartEvenOffline()
    {
        Assert.Equal("new", StartWithAnInstallThatFails(out string obstacle));
        Assert.NotNull(ResourceLoaded<Sprite>("ResBundle/Image/Kit/panel", ".png"));

        // Delete without recursion works only on an empty folder, so the failed install must have
        // put nothing into the obstacle.
        Directory.Delete(obstacle);
        m_serverUrl = "";

        Assert.Equal("new", StartGame());
        Assert.False(Directory.Exists(m_game.PathOf("Tmp")));
    }

    [Fact]
    public void AChangeOfTheMainBundleAloneIsFetched()
    {
        const string Manifest = "/Bundle/Bundle.manifest";
        StartGame();
        string listed = Tools.Decript(File.ReadAllText(Served + "/Bundle/BundleDir"));
        List<BundleMD5Desc> list = Tools.ToObject<List<BundleMD5Desc>>(listed)!;
        File.AppendAllText(Served + Manifest, "\n");
        // The sum is taken after the line was appended; with the old one the list would show no
        // change. The version is raised too, so that the update reads the list at all.
        list.Find(entry => "/Bundle/" + entry.BundleName == Manifest)!.MD5 =
            MD5Helper.GetBigMd5(File.ReadAllBytes(Served + Manifest));
        ServeEnciphered("/Bundle/BundleDir", Tools.ToJson(list));
        ServeEnciphered("/version", "2.1");

        Assert.Equal("new", StartGame());

        // Bundle and its manifest are fetched as a pair although only the manifest's sum changed;
        // the other two bundles stay as they are.
        Assert.Equal(["/version", "/Bundle/BundleDir", "/Bundle/Bundle", Manifest, "/lua/LuaDir"], m_server.Requests);
        Assert.Equal(File.ReadAllBytes(Served + Manifest), File.ReadAllBytes(m_game.PathOf("Android" + Manifest)));
    }

    [Fact]
    public void ADownloadCutOffAfterItsLastFileIsInstalledWithoutFetchingAgain()
    {
        m_server.CutShort = "/Bundle/Bundle.manifest";
        StartGame();
        File.Copy(Served + "/Bundle/Bundle.manifest", m_game.PathOf("Tmp/Bundle/Bundle.manifest"));
        // Copying the last file and adding its name, closed by a bar, to the record imitates a
        // game that ended between the last download and the install.
        File.AppendAllText(m_game.PathOf("Tmp/Bundle/LoadFile"), "Bundle.manifest|");
        m_server.CutShort = null;

        Assert.Equal("new", StartGame());
        Assert.Equal(["/version", "/Bundle/BundleDir", "/lua/LuaDir"], m_server.Requests);

        StartGame();
        Assert.Equal(NoNewResource, Messages().Last());
    }

    [Fact]
    public void ANewAppDropsAnUpdateThatWasNotInstalled()
    {
        StartWithAnInstallThatFails(out string obstacle);
        // With the obstacle gone the waiting update could be installed, so only the new app
        // version can be what drops it.
        Directory.Delete(obstacle);

        m_game.App = m_game.App with { Version = "10.0" };
        m_serverUrl = "";

        Assert.Equal("old", StartGame());
        // GetFiles throws for a missing folder, so Tmp itself has to be there still, but empty.
        Assert.Empty(FilesUnder("Tmp"));
    }

    [Fact]
    public void WithoutAFolderOfItsOwnANewAppKeepsTheRestOfTheDataFolder()
    {
        File.WriteAllText(m_game.PathOf("PlayerData.data"), "the save");
        // On this platform the content lies directly in the data folder, as the place of the ver
        // file below shows, and not in a folder such as Android. Clearing all of it for a new app
        // would take the player's save along.
        m_game.App = m_game.App with { Platform = AppPlatform.Linux };
        m_game.Restart();
        bool finished = false;

        HotUpdateManager.GetInstance().StartUpdateLogic(null, () => finished = true, null);
        m_game.StepUntil(() => finished);

        Assert.Equal("the save", File.ReadAllText(m_game.PathOf("PlayerData.data")));
        Assert.Equal(m_game.App.Version, File.ReadAllText(m_game.PathOf("ver")));
    }

    /// <summary>
    /// Whole lists are refused for a single bad entry: paths that climb out or start at the root,
    /// and names of the updater's own files in whatever case. "Ver. " belongs to these because
    /// Windows drops a trailing dot and space. A refused list ends without an error, at
    /// StartCheckUpdateLua, while a failed download reports one.
    /// </summary>
    [Theory]
    [InlineData("/version", "missing", ServerVersionError)]
    [InlineData("/version", "plain", ServerVersionError)]
    [InlineData("/version", "wrong length", ServerVersionError)]
    [InlineData("/version", "wrong key block", ServerVersionError)]
    [InlineData("/version", "stalls", ServerVersionError)]
    [InlineData("/version", "not a version", ServerVersionError)]
    [InlineData("/version", "drips", ServerVersionError)]
    [InlineData("/version", "floods", ServerVersionError)]
    [InlineData("/Bundle/BundleDir", "missing", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "plain", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "[{", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "null", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "[null]", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"dps","MD5":null}]""", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"../version","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "[]", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", "pours", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"LoadFile","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"bundledir","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"VERSION","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/Bundle/BundleDir", """[{"BundleName":"Ver. ","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", "missing", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", """[{"Name":"a/../../../PlayerData.data","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", """[{"Name":"..\\x","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", """[{"Name":"/etc/x","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", """[{"Name":"luadir","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData("/lua/LuaDir", """[{"Name":"loadFILE","MD5":"1"}]""", StartCheckUpdateLua)]
    [InlineData(DataBundle, "missing", DownloadError)]
    [InlineData(DataBundle, "plain", DownloadError)]
    [InlineData("/Bundle/Bundle", "plain", DownloadError)]
    [InlineData(DataBundle, "floods", DownloadError)]
    [InlineData(DataBundle, "pours", DownloadError)]
    [InlineData(DataBundle, "trickles", DownloadError)]
    public void ABrokenOrHostileAnswerLeavesTheOldContent(string path, string answer, HotUpdateStageMsg lastMessage)
    {
        // An answer without a case of its own is enciphered properly, so that it gets past the
        // deciphering and is judged by its content. "plain" goes out as it stands. "trickles"
        // sends about 10 KiB a second, so the 1 MiB cap would take over 100 seconds, longer than
        // StepUntil waits: something other than the cap has to end it.
        Action spoil = answer switch
        {
            "missing" => () => File.Delete(Served + path),
            "plain" => () => Serve(path, "<html>Please log in</html>"),
            "wrong length" => () => Serve(path, Convert.ToBase64String([255, 255, 255, 127, 1])),
            "wrong key block" => () => Serve(path, Convert.ToBase64String([0, 1, .. new byte[290]])),
            "stalls" => () => (m_server.CutShort, m_server.Stalls) = (path, true),
            "drips" => () => m_server.Endless = (path, new(64 * 1024, TimeSpan.FromMilliseconds(100))),
            "floods" => () => m_server.Endless = (path, new(64 * 1024, TimeSpan.Zero, DeclaredLength: 1L << 40)),
            "pours" => () => m_server.Endless = (path, new(64 * 1024, TimeSpan.Zero)),
            "trickles" => () => m_server.Endless = (path, new(1024, TimeSpan.FromMilliseconds(100))),
            _ => () => ServeEnciphered(path, answer),
        };
        spoil();

        Assert.Equal("old", StartGame());

        Assert.Equal(lastMessage, Messages().Last());
        Assert.Equal(lastMessage == DownloadError, m_error is not null);
        Assert.Equal(["ver"], FilesUnder("Android"));
        // Far more than the 1 MiB cap but far less than the length that "floods" declares, so an
        // endless answer must have been broken off early.
        Assert.InRange(m_server.EndlessBytes, 0, 32 * 1024 * 1024);
    }

    [Theory]
    [InlineData("not an address", null)]
    [InlineData("file:///etc", null)]
    [InlineData("http://127.0.0.1:1", null)]
    [InlineData(null, "")]
    [InlineData(null, "<RSAKeyValue><Modulus>")]
    public void WrongSettingsLeaveTheOldContent(string? address, string? key)
    {
        (m_serverUrl, m_key) = (address ?? m_serverUrl, key ?? m_key);

        Assert.Equal("old", StartGame());
        Assert.Equal(ServerVersionError, Messages().Last());
    }

    private static T? ResourceLoaded<T>(string path, string extension)
        where T : Asset
    {
        T? loaded = null;
        // Loaded synchronously, so the callback has run before the return; an asset that was not
        // found leaves null.
        ResourceManager.GetInstance().LoadResource<T>(path, isAsync: false, asset => loaded = asset, ext: extension);
        return loaded;
    }

    private IEnumerable<HotUpdateStageMsg> Messages() => m_stages.Select(stage => stage.Message);

    private IEnumerable<string?> FilesUnder(string folder) =>
        Directory.GetFiles(m_game.PathOf(folder), "*", SearchOption.AllDirectories).Select(Path.GetFileName);

    private void Publish(string version, string table)
    {
        m_published.Write("Data/Items.bytes", table);
        m_published.Pack();
        // The version has to be in place before Release.Write, which makes the served files from
        // this folder.
        File.WriteAllText(m_published.Assets + "/Android/version", version);
        Release.Write(m_published.Assets, Served, TestKeys.Public);
    }

    private void Serve(string path, string text) => File.WriteAllText(Served + path, text);

    private void ServeEnciphered(string path, string text) => Serve(path, Tools.Encript(text, TestKeys.Public));

    private void ShipScripts(params string[] names)
    {
        // File.Create replaces an earlier archive, so a later call ships only its own names. The
        // entries are empty, as the tests look only at where they land.
        using var zip = new ZipArchive(File.Create(m_shipped.Assets + "/Android/lua.zip"), ZipArchiveMode.Create);
        Array.ForEach(names, name => zip.CreateEntry(name));
    }

    /// <summary>Downloads the update, which cannot be installed while a folder stands where a bundle goes.</summary>
    private string? StartWithAnInstallThatFails(out string obstacle)
    {
        // A start without the server comes first, so that the app's own version is dealt with
        // before the obstacle is put up and only the install runs into it.
        m_serverUrl = "";
        StartGame();
        obstacle = Directory.CreateDirectory(m_game.PathOf("Android" + DataBundle)).FullName;
        m_serverUrl = m_server.Url;
        string? table = StartGame();
        // Takes the one error that the failed install logs, which would otherwise fail the test at
        // its end.
        Assert.Single(m_game.TakeErrors());
        return table;
    }

    /// <summary>Runs the update to its end, and gives the table that the loader then finds.</summary>
    private string? StartGame()
    {
        m_game.Restart();
        m_stages.Clear();
        m_server.Requests.Clear();
        (ResourcePathDefine.ServerUrl, RSAKeyDefine.PrivateKey, m_error) = (m_serverUrl, m_key, null);
        // Only slow or endless servers need these short limits; the other tests run with the
        // fetcher's defaults. The fetcher is given to the run that Restart has just made, so it
        // has to follow that call.
        if (m_server.Stalls || m_server.Endless is not null)
        {
            m_game.Run.Provide(new HttpFetcher
            {
                Patience = m_patience,
                TextDeadline = TimeSpan.FromSeconds(3),
                FileCap = 1024 * 1024,
                UpdateDeadline = m_updateDeadline,
            });
        }

        bool finished = false;
        HotUpdateManager.GetInstance().StartUpdateLogic(
            (_, message, percent, _) => m_stages.Add((message, percent)),
            () => finished = true,
            error => m_error = error);
        // A failed download is reported through the error callback, so waiting for the finish
        // alone could run into StepUntil's limit.
        m_game.StepUntil(() => finished || m_error is not null);

        // The loader is set up only after the update has ended, so that it finds what was
        // installed.
        ResourceManager.GetInstance().Init(null);
        return ResourceLoaded<TextAsset>("ResBundle/Data/Items", ".bytes")?.Text;
    }
}
