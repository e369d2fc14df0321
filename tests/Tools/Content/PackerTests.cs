/*
 * Packs a small made-up ResBundle and checks the sprites, the template, the bundle list and
 * manifest, and how little a second pack redoes. xUnit makes a new instance for each test, so the
 * constructor writes fresh sources every time. A test then calls Pack, and those that load bundles
 * start a Run before they do. The sources form a chain: the template's style names the panel
 * picture, the panel uses a shape, and the shape uses the palette's paint.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Wumble.Tests.ContentFolder;

namespace Wumble.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly ContentFolder m_content = new();

    public PackerTests()
    {
        // The two files with a leading underscore hold shared definitions and yield no sprite: a
        // first pack draws just panel and bun.
        m_content.Write("Image/_palette.svg", Palette("red"));
        m_content.Write("Image/Kit/_shapes.svg", SvgOf("<rect id='half' width='10' height='10' fill='url(#paint)'/>"));
        m_content.Write("Image/Kit/panel.svg", SvgOf("<use href='#half'/>", "data-slice='1 2 3 4'"));
        m_content.Write("Image/Food/bun.svg", SvgOf("<circle r='5'/>"));
        m_content.Write("Prefab/Main.xml", "<Image name='Main' style='panel'/>");
        m_content.Write("Prefab/Styles/Kit.xml", "<Styles><Style name='panel' sprite='Kit/panel'/></Styles>");
        m_content.Write("Data/Items.bytes", "1\t竹");
    }

    public void Dispose() => m_content.Dispose();

    [Fact]
    public void APictureArrivesWithItsSizeBordersAndSharedDefinitions()
    {
        m_content.Pack();
        using var run = m_content.StartRun();

        var panel = Bundle.LoadFromFile(m_content.BundleFile("resbundle_atlas_kit"))!.LoadAllAssets<Sprite>().Single();

        Assert.Equal(("Kit/panel", new Vector2(20, 10)), (panel.Name, panel.Size));
        // Four different numbers, so that swapped sides would show.
        Assert.Equal(new Insets(1, 2, 3, 4), panel.Border);
        using var pixels = SKBitmap.FromImage(panel.Image);
        // The shape covers x from 0 to 10 of 20. Red at 5 shows that the paint was found through
        // both shared files, and at 15 the picture must stay transparent.
        Assert.Equal(SKColors.Red, pixels.GetPixel(5, 5));
        Assert.Equal(0, pixels.GetPixel(15, 5).Alpha);
    }

    [Fact]
    public void ATemplateArrivesStyledAndFindsItsPicturesInOtherBundles()
    {
        m_content.Pack();
        using var run = m_content.StartRun();
        // Loaded first, because the sprite that the template's style names lies in this bundle and
        // not in dps.
        Bundle.LoadFromFile(m_content.BundleFile("resbundle_atlas_kit"));

        var main = Bundle.LoadFromFile(m_content.BundleFile("dps"))!.LoadAsset<Template>("Main")!.Instantiate();

        Assert.Equal("Kit/panel", main.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void TheListAndTheManifestDescribeTheBundles()
    {
        m_content.Pack();
        using var run = m_content.StartRun();

        // ToDictionary throws on a repeated key, so a bundle that is listed twice fails here.
        var list = JsonNode.Parse(File.ReadAllText(m_content.BundleFile("BundleDir")))!.AsArray()
            .ToDictionary(entry => (string)entry!["BundleName"]!, entry => entry!);
        foreach (var (name, entry) in list)
        {
            string file = m_content.BundleFile(name);
            // The hash is taken over the file as it lies on disk and compared exactly, so the list
            // must use upper-case hex.
            Assert.Equal(Convert.ToHexString(MD5.HashData(File.ReadAllBytes(file))), (string?)entry["MD5"]);
            Assert.Equal(Bundle.LoadFromFile(file)!.AssetNames, entry["BundleContains"]!.AsArray().GetValues<string>());
        }

        // The list gives the asset path with a .prefab ending, although the source is Main.xml.
        Assert.Equal("Assets/ResBundle/Prefab/Main.prefab", (string?)list["dps"]["BundleContains"]![0]);
        // None of the sources above belongs to this bundle, yet the list must name it.
        Assert.Contains("resbundle_atlas_story", list);
        var main = Bundle.LoadFromFile(m_content.BundleFile("Bundle"))!;
        var manifest = main.LoadAsset<BundleManifest>(BundleManifest.AssetName)!;
        Assert.Contains("resbundle_atlas_kit", manifest.GetAllDependencies("dps"));
        Assert.Empty(manifest.GetAllDependencies("resbundle_atlas_kit"));
    }

    [Fact]
    public void OnlyWhatChangedIsRedone()
    {
        Assert.Equal(2, m_content.Pack());
        Assert.Empty(FilesRewrittenByPack(picturesDrawn: 0));

        m_content.Write("Image/_palette.svg", Palette("blue"));
        // The panel depends on the palette through the shapes file and is drawn again; the bun
        // does not and is left alone. The list changes with the atlas because it holds the MD5 of
        // the atlas.
        Assert.Equal(["BundleDir", "resbundle_atlas_kit"], FilesRewrittenByPack(picturesDrawn: 1));

        File.Delete(Path.Combine(m_content.Sources, "Image/Kit/panel.svg"));
        m_content.Pack();
        // The panel was the bundle's one picture, so the old bundle file has to disappear with it.
        Assert.False(File.Exists(m_content.BundleFile("resbundle_atlas_kit")));
    }

    /// <summary>
    /// Both stops have the same colour, so the gradient paints a flat area and a pixel can be
    /// compared exactly.
    /// </summary>
    private static string Palette(string color) =>
        SvgOf($"<linearGradient id='paint'><stop stop-color='{color}'/><stop offset='1' stop-color='{color}'/>"
            + "</linearGradient>");

    /// <summary>
    /// Sets the packed files to an old write time, packs again and returns the sorted names of
    /// those whose time has changed. The files are listed before the pack, so a newly added one is
    /// not returned. A deleted one is, since GetLastWriteTime gives the year 1601 for a missing
    /// file.
    /// </summary>
    private string?[] FilesRewrittenByPack(int picturesDrawn)
    {
        var longAgo = new DateTime(2020, 1, 1);
        string[] files = Directory.GetFiles(m_content.Assets, "*", SearchOption.AllDirectories);
        Array.ForEach(files, file => File.SetLastWriteTime(file, longAgo));
        Assert.Equal(picturesDrawn, m_content.Pack());
        return [.. files.Where(file => File.GetLastWriteTime(file) != longAgo).Select(Path.GetFileName).Order()];
    }
}
