/*
 * Tests how cells are built from a prefab and how icons reach their images, using a small content
 * folder made for each test. The constructor writes and packs the files, starts a BareRun on them
 * and initialises ResourceManager, in that order. Build then asks ResourceLoader for copies and
 * m_built collects what its callback delivers, while Step lets pending loads finish.
 */
namespace Wumble.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly ContentFolder m_content = new();
    private readonly List<(SceneObject Instance, int Index)> m_built = [];
    private readonly BareRun m_game;

    public ResourceLoaderTests()
    {
        m_content.Write("Prefab/Row.xml", """<Node name="Row"><Image name="Frame" /></Node>""");
        Array.ForEach(
            ["icondi_002", "empty_002", "zhujiemian_060"],
            name => m_content.Write($"Image/NewMain/{name}.svg", ContentFolder.SvgOf("")));
        m_content.Pack();
        m_game = new BareRun(m_content.Assets);
        ResourceManager.GetInstance().Init(null);
    }

    /// <summary>
    /// The game goes first because it runs on the assets of the content folder.
    /// </summary>
    public void Dispose()
    {
        m_game.Dispose();
        m_content.Dispose();
    }

    [Fact]
    public void CellsComeInOrderEachWithItsPageUntilItIsForgotten()
    {
        // The first request has to wait for its template, so nothing is built until frames pass.
        // The second finds the template loaded and delivers before Build returns, which is why no
        // Step follows it.
        Build(2, "Row");
        Assert.Empty(m_built);
        m_game.Step(20);
        Build(3, "Row");

        Assert.Equal([0, 1, 0, 1, 2], m_built.Select(cell => cell.Index));
        Assert.All(m_built, cell => Assert.Same(cell.Instance, ResourceLoader.GetUIPageDic(cell.Instance)!.PagePrefab));
        Assert.Distinct(m_built.Select(cell => cell.Instance));
        ResourceLoader.DeleteItemInDic(m_built[0].Instance);
        Assert.Null(ResourceLoader.GetUIPageDic(m_built[0].Instance));
    }

    [Fact]
    public void OnceTheTemplatesArePreloadedEvenTheFirstCellExistsOnReturn()
    {
        ResourceManager.GetInstance().PreloadBundles(isAsync: false, "dps");

        Build(1, "Row");
        // A count of zero asks for nothing. No template has this name either, yet the one error
        // expected below is about "Missing".
        Build(0, "Nothing");
        Build(1, "Missing");

        Assert.Single(m_built);
        Assert.Equal(["find bundle none : relativePath:ResBundle/Prefab/Missing"], m_game.TakeErrors());
    }

    [Fact]
    public void EachImageGetsTheFrameOfItsOwnCall()
    {
        // The qualities are -1, 0 and 1, and the three calls are made before a frame passes. A
        // callback that used shared state instead of its own call's would give several images the
        // same frame.
        Image[] images = [.. Enumerable.Range(-1, 3).Select(quality =>
        {
            var image = new SceneObject("Frame").Add<Image>();
            ExtendTool.SetQualityIcon(quality, image);
            return image;
        })];

        m_game.Step();

        Assert.Equal(
            ["NewMain/icondi_002", "NewMain/empty_002", "NewMain/zhujiemian_060"],
            images.Select(image => image.Sprite!.Name));
    }

    private void Build(int count, string template) =>
        ResourceLoader.LoadWumblaCopyByCount<Row>(count, template, (instance, index) => m_built.Add((instance, index)));

    /// <summary>
    /// Supplies the page type for the loader. The template is chosen separately, by the string
    /// given to Build.
    /// </summary>
    private sealed class Row : UIPage;
}
