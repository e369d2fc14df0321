using Wumble.Content;

namespace Wumble.Tests;

public sealed class ContentChecksTests
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'";

    [Theory]
    [InlineData("Image/Kit/a.svg", Svg + ">\n<g>\n</svg>", 3, "'g'")]
    [InlineData("Image/Kit/a.svg", "\n<svg xmlns='http://www.w3.org/2000/svg' width='5'/>", 2, "height")]
    [InlineData("Image/Kit/a.svg", Svg + "\ndata-slice='11 0 10 0'/>", 2, "data-slice")]
    [InlineData("Image/Kit/a.svg", Svg + ">\n\n<rect fill='url(#gone)'/></svg>", 3, "gone")]
    [InlineData("Image/Kit/a.svg", Svg + ">\n<text>A</text></svg>", 2, "<text>")]
    [InlineData("Skeleton/A.xml", "<Skeleton>\n<Limb/></Skeleton>", 2, "Limb")]
    [InlineData("Skeleton/A.xml", "<Skeleton>\n<Slot picture='Kit/gone'/></Skeleton>", 2, "Kit/gone")]
    [InlineData("Shader/A.mat", "shader = UIFrame/Gray\n_Gone = 1", 2, "_Gone")]
    [InlineData("Sound/A.mp3", "not a sound", 1, "MP3")]
    public void AFaultIsReportedWithItsFileAndLine(string path, string text, int line, string word)
    {
        using var content = new ContentFolder();
        string file = content.Write(path, text);

        var problem = Assert.Single(ContentChecks.Run(content.Sources), problem => problem.File == file);

        Assert.Equal(line, problem.Line);
        Assert.Contains(word, problem.Message);
    }
}
