/*
 * Tests loading from packed bundles, from built-in resources and from files, against a temporary
 * content folder. The constructor writes two pictures and a table, packs them and starts a run on
 * the result; each test then loads through the static entry points or the run's services. Requests
 * that span frames finish only when the test steps the run.
 */
namespace Wumble.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly ContentFolder m_content = new();
    private readonly Run m_run;

    public BundleTests()
    {
        m_content.Write("Image/Kit/panel.svg", ContentFolder.SvgOf(""));
        m_content.Write("Image/Kit/bar.svg", ContentFolder.SvgOf(""));
        m_content.Write("Data/Items.bytes", "1\t竹");
        // Packing comes after the writes, since a bundle holds only what was in the folder by
        // then, and before the run that uses it.
        m_content.Pack();
        m_run = m_content.StartRun();
    }

    private string KitFile => m_content.BundleFile("resbundle_atlas_kit");

    public void Dispose()
    {
        m_run.Dispose();
        m_content.Dispose();
    }

    [Fact]
    public void AnAssetIsFoundByPathOrFileNameAndParsedOnce()
    {
        var bundle = Bundle.LoadFromFile(m_content.BundleFile("resbundle_data"))!;

        var table = bundle.LoadAsset<TextAsset>("Assets/ResBundle/Data/Items.bytes")!;

        Assert.Equal(("Items", "1\t竹"), (table.Name, table.Text));
        // Case, folder and extension may each be left out or differ, and every spelling gives the
        // one object already parsed.
        Assert.All(
            ["assets/resbundle/data/items.bytes", "Items.bytes", "items"],
            name => Assert.Same(table, bundle.LoadAsset<Asset>(name)));
        Assert.Null(bundle.LoadAsset<Sprite>("Items"));
        // A name has to match whole: "Item" is only the start of "Items".
        Assert.Null(bundle.LoadAsset<TextAsset>("Item"));
    }

    [Fact]
    public void AMissingOrDamagedFileGivesNoBundle()
    {
        Assert.Null(Bundle.LoadFromFile(m_content.BundleFile("gone")));
        Assert.Null(Bundle.LoadFromFile(m_content.BundleFile("")));
        Assert.Null(Bundle.LoadFromFile(m_content.Write("damaged", "not a zip")));
    }

    [Fact]
    public void ALoadAcrossFramesEndsOnTheNextOne()
    {
        var (request, failure) = (Bundle.LoadFromFileAsync(KitFile), Bundle.LoadFromFileAsync(KitFile + "x"));
        Assert.False(request.IsDone);

        m_run.Step(0.01f);

        Assert.True(request.IsDone && failure.IsDone);
        Assert.Equal(2, request.Bundle!.AssetNames.Length);
        Assert.Null(failure.Bundle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLibraryFindsAssetsWhileTheyAreLoaded(bool unloadAssets)
    {
        var bundle = Bundle.LoadFromFile(KitFile)!;
        var library = Run.Service<IAssetLibrary>();
        var panel = library.Find<Sprite>("Kit/panel")!;

        bundle.Unload(unloadAssets);

        // With true the loaded panel is forgotten by the library; with false the same object is
        // still found.
        Assert.Same(unloadAssets ? null : panel, library.Find<Sprite>("Kit/panel"));
        // The bar was never loaded from the bundle, so the library does not know it in either
        // case.
        Assert.Null(library.Find<Sprite>("Kit/bar"));
        // The sprite the test still holds keeps its picture even when its bundle was unloaded
        // together with its assets.
        Assert.Equal(20, panel.Image.Width);
    }

    [Fact]
    public void DependenciesComeDeepestFirstAndSurviveACycle()
    {
        var manifest = BundleManifest.Parse(new AssetFile("", "", [.. "a: b c\nb: c d\nc:\nd: a\n"u8]));

        // From "a" the walk enters "b", which gives "c" and then "d"; the way from "d" back to "a"
        // is cut, and "b" follows its own dependencies. The "c" listed directly under "a" is
        // already there, and "a" itself is left out.
        Assert.Equal(["c", "d", "b"], manifest.GetAllDependencies("a"));
        Assert.Empty(manifest.GetAllDependencies("unknown"));
    }

    [Fact]
    public void BuiltInResourcesAreFoundByPathAndType()
    {
        // Asked before the file exists, which also shows that a miss is not remembered.
        Assert.Null(BuiltInResources.Load<TextAsset>("Help/Intro"));
        m_content.Write("../AppAssets/BuiltIn/Help/Intro.txt", "hello");
        m_content.Write("../AppAssets/BuiltIn/Helper.txt", "");

        Assert.Equal("hello", BuiltInResources.Load<TextAsset>("Help/Intro")!.Text);
        Assert.Null(BuiltInResources.Load<AudioClip>("Help/Intro"));
        // "Help" means the folder, so Helper.txt beside it is not counted although its name starts
        // the same way.
        Assert.Single(BuiltInResources.LoadAll<Asset>("Help"));
    }

    [Fact]
    public void AFileRequestGivesBytesOrAnError()
    {
        string file = m_content.Write("a b.txt", "hi");
        // The space in the name becomes %20 in the address, so the read has to turn it back to
        // find the file.
        Assert.Equal("hi"u8, FileRequest.Read(new Uri(file).AbsoluteUri).Bytes);
        Assert.NotNull(FileRequest.Read(file + "x").Error);

        var request = FileRequest.Start(file);
        Assert.False(request.IsDone);
        m_run.Step(0.01f);
        Assert.Equal((true, 2, null), (request.IsDone, request.Bytes.Length, request.Error));
    }
}
