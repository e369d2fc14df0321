/*
 * Exercises loading of sprites, bundles and scenes through the resource manager, against a small
 * content folder that is packed afresh for each test. The constructor writes two images and a data
 * file, packs them, starts a bare run over the result and initialises the manager. Callbacks
 * mostly collect in one shared list; asynchronous requests are answered only once the test steps
 * the run's frames. Tests that damage the bundle list or switch on the editor must restart the run
 * and initialise the manager again for the change to count.
 */
namespace Wumble.Tests;

public sealed class ResourceManagerTests : IDisposable
{
    private const string Panel = "ResBundle/Image/Kit/panel";

    private readonly ContentFolder m_content = new();
    /// <summary>
    /// A request that finds nothing still calls back, with null, so the count tells how often
    /// requests were answered and a null entry that nothing was found.
    /// </summary>
    private readonly List<Asset?> m_answers = [];
    private readonly BareRun m_game;

    /// <summary>
    /// Order matters: Pack works on the files written before it, and the run and Init need the
    /// packed result. The synchronous tests rely on Init being finished here, as they step no frame
    /// before their first request.
    /// </summary>
    public ResourceManagerTests()
    {
        m_content.Write("Image/Kit/panel.svg", ContentFolder.SvgOf(""));
        m_content.Write("Image/Kit/bar.svg", ContentFolder.SvgOf(""));
        m_content.Write("Data/Items.bytes", "1");
        m_content.Pack();
        m_game = new BareRun(m_content.Assets);
        Manager.Init(null);
    }

    private static ResourceManager Manager => ResourceManager.GetInstance();

    public void Dispose()
    {
        m_game.Dispose();
        m_content.Dispose();
    }

    /// <summary>
    /// The rows show what a path may leave out or vary: the extension, the "Assets/" prefix, the
    /// upper and lower case, and the whole "ResBundle/Image/" part. The last row asks for a data
    /// file as a sprite, which is answered once with null.
    /// </summary>
    [Theory]
    [InlineData(Panel, ".png", "Kit/panel")]
    [InlineData(Panel, "", "Kit/panel")]
    [InlineData("Assets/" + Panel, ".png", "Kit/panel")]
    [InlineData("resbundle/image/KIT/Panel", ".png", "Kit/panel")]
    [InlineData("Kit/bar", ".png", "Kit/bar")]
    [InlineData("ResBundle/Data/Items", ".bytes", null)]
    public void ASynchronousRequestIsAnsweredOnceBeforeItReturns(string path, string extension, string? name)
    {
        Manager.LoadResource<Sprite>(path, isAsync: false, m_answers.Add, ext: extension);

        Assert.Equal(name, Assert.Single(m_answers)?.Name);
    }

    /// <summary>
    /// The search ignores case and accepts any part of a listed path. The empty text matches at
    /// once but passes over "empty", which lists nothing; "item.PREFAB" stops at "Item.prefab.old"
    /// in the first bundle although the second has the exact name. "aAssets" would match only if
    /// neighbouring paths were run together, so it finds nothing.
    /// </summary>
    [Fact]
    public void TheFirstListedMatchWins()
    {
        var index = new BundleIndex(
        [
            new() { BundleName = "empty" },
            new() { BundleName = "first", BundleContains = ["Assets/a", "Assets/Item.prefab.old"] },
            new() { BundleName = "second", BundleContains = ["Assets/Item.prefab", "Assets/b"] },
        ]);

        Assert.Equal(
            ["first", "first", "second", null],
            new[] { "", "item.PREFAB", "/b", "aAssets" }.Select(index.Find));
    }

    [Fact]
    public void RequestsShareALoadInFlightAndLaterOnesAreAnsweredAtOnce()
    {
        Assert.Null(ResourceLoader.LoadSpriteLoaderAsync("Kit/panel", m_answers.Add));
        // This callback throws on purpose: the exception must end up as one logged error and must
        // not keep the later request for Kit/bar from its answer.
        ResourceLoader.LoadSpriteLoaderAsync("Kit/panel", _ => throw new InvalidOperationException("careless"));
        ResourceLoader.LoadSpriteLoaderAsync("Kit/bar", m_answers.Add);
        Assert.Empty(m_answers);

        m_game.Step();

        Assert.Equal(["Kit/panel", "Kit/bar"], m_answers.Select(sprite => sprite!.Name));
        Assert.Contains("careless", Assert.Single(m_game.TakeErrors()));
        // Once the sprite is loaded, the call returns it directly and needs neither callback nor
        // frame; the first call above returned null because loading had only begun.
        Assert.Same(m_answers[0], ResourceLoader.LoadSpriteLoaderAsync("Kit/panel"));
    }

    /// <summary>
    /// The synchronous request is answered while the earlier one still waits. The step then answers
    /// the waiting one with the same object, so the bundle was not loaded into a second copy.
    /// </summary>
    [Fact]
    public void ASynchronousRequestOvertakesALoadInFlight()
    {
        Manager.LoadResource<Sprite>(Panel, isAsync: true, m_answers.Add);
        Manager.LoadResource<Sprite>(Panel, isAsync: false, m_answers.Add);
        Assert.NotNull(Assert.Single(m_answers));

        m_game.Step();

        Assert.Same(m_answers[0], m_answers[1]);
        Assert.Same(m_answers[0], LoadedBundles.Current.Find<Sprite>("Kit/panel"));
    }

    /// <summary>
    /// Kit/none is in no bundle, so its callback gets null and the error names the completed path.
    /// Kit/panel is listed but its bundle file is unreadable: two frames later its callback has not
    /// run, and no further error is logged.
    /// </summary>
    [Fact]
    public void AnUnlistedPathIsAnsweredWithNothingAndABrokenBundleNotAtAll()
    {
        File.WriteAllText(m_content.BundleFile("resbundle_atlas_kit"), "broken");

        ResourceLoader.LoadSpriteLoaderAsync("Kit/none", m_answers.Add);
        ResourceLoader.LoadSpriteLoaderAsync("Kit/panel", m_answers.Add);
        m_game.Step(2);

        Assert.Equal([null], m_answers);
        Assert.Equal(["find bundle none : relativePath:ResBundle/Image/Kit/none.png"], m_game.TakeErrors());
    }

    /// <summary>
    /// The cut-off JSON costs a single error; Init still calls back, and the preload started from
    /// there still completes.
    /// </summary>
    [Fact]
    public void ADamagedBundleListIsReportedAndStartUpGoesOn()
    {
        File.WriteAllText(m_content.BundleFile("BundleDir"), "[{\"BundleName\":");
        m_game.Restart();
        bool isLoaded = false;

        Manager.Init(() => Manager.PreloadBundles(true, null, () => isLoaded = true, "resbundle_atlas_kit"));
        m_game.Step(5);

        Assert.True(isLoaded);
        Assert.StartsWith("The bundle list is damaged.", Assert.Single(m_game.TakeErrors()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APreloadBringsDependenciesAndCountsFailuresAsDone(bool isAsync)
    {
        List<float> reports = [];

        // The -1 marks the completion callback and so proves that it comes after the last progress
        // report. With two bundles each one counts for a half, and "gone" counts although it
        // cannot be loaded.
        Manager.PreloadBundles(isAsync, reports.Add, () => reports.Add(-1), "dps", "gone");
        m_game.Step(isAsync ? 20 : 0);

        Assert.Equal([0.5f, 1, -1], reports);
        Assert.Equal(["preload bundle:goneis null"], m_game.TakeErrors());
        Assert.NotNull(LoadedBundles.Current.Find<Sprite>("Kit/panel"));

        // Kit/panel came in only as a dependency of "dps", so it disappears again only because
        // dependencies are included.
        Manager.UnloadBundle("dps", includeDependence: true, unloadAllLoadedObjects: true);
        Assert.Null(LoadedBundles.Current.Find<Sprite>("Kit/panel"));
    }

    /// <summary>
    /// With bundles, Init calls back on frame 2 and the folder yields both images; without them it
    /// calls back on frame 0 and the folder request gives null. The starting value of -1 differs
    /// from either result, so a callback that never ran would show.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 0, null)]
    public void TheEditorLoadsAcrossFramesOrNotAtAll(bool useBundle, long readyOnFrame, int? sprites)
    {
        m_game.App = m_game.App with { IsEditor = true };
        m_game.Restart();
        (Manager.EditorUseBundle, Manager.EditorAsyncLoad) = (useBundle, true);
        (long Frame, int? Sprites) seen = (-1, -1);

        Manager.Init(() =>
        {
            seen.Frame = Clock.Frame;
            Manager.LoadResources<Sprite>("Image/Kit", isAsync: false, all => seen.Sprites = all?.Length);
        });
        m_game.Step(5);

        Assert.Equal((readyOnFrame, sprites), seen);
    }

    /// <summary>
    /// Both calls name a registered scene, but the first names no bundle and is refused with an
    /// error and no callback. Single mode removes "Old" and keeps the manager's own object, while
    /// additive mode keeps both.
    /// </summary>
    [Theory]
    [InlineData(false, SceneLoadMode.Single, new[] { "ResourceManager", "New" })]
    [InlineData(true, SceneLoadMode.Single, new[] { "ResourceManager", "New" })]
    [InlineData(false, SceneLoadMode.Additive, new[] { "ResourceManager", "Old", "New" })]
    public void ASceneIsLoadedAfterItsBundleAndNeverWithoutOne(bool isAsync, SceneLoadMode mode, string[] roots)
    {
        _ = new SceneObject("Old");
        Scenes.Register("Yard", () => _ = new SceneObject("New"));
        List<string> loaded = [];

        Manager.LoadScene("Yard", new(mode), isAsync, loaded.Add);
        Manager.LoadScene("Yard", new(mode), isAsync, loaded.Add, "resbundle_atlas_kit");
        Assert.Equal(isAsync, loaded.Count == 0);
        m_game.Step(3);

        Assert.Equal(["Yard"], loaded);
        Assert.Equal(roots, SceneObject.Roots.Select(root => root.Name));
        Assert.NotNull(LoadedBundles.Current.Find<Sprite>("Kit/panel"));
        Assert.Equal(["find bundle none : relativePath:Yard"], m_game.TakeErrors());
    }

    /// <summary>
    /// The entry is built again from the bundle file and must serialise to the very text in the
    /// list. Its two contents are the images; the data file is not among them.
    /// </summary>
    [Fact]
    public void ThePackersListEntryIsWhatBuildMakes()
    {
        var entry = new BundleMD5Desc();

        entry.Build(m_content.BundleFile("resbundle_atlas_kit"));

        Assert.Contains(Tools.ToJson(entry), File.ReadAllText(m_content.BundleFile("BundleDir")));
        Assert.Equal(2, entry.BundleContains.Count);
    }
}
