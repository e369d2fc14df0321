/*
 * Gives ContentChecks one faulty file at a time and requires a report with the file, the line and
 * a telling word. A case writes its text into a fresh ContentFolder beside a sound skeleton. The
 * checks then run over the whole folder, and the problem of the written file is picked out and
 * compared.
 */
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
    [InlineData("Prefab/A.xml", "<Node>\n<Image sprite='Kit/gone'/></Node>", 2, "Kit/gone")]
    [InlineData("Prefab/A.xml", "<Node>\n<Image style='gone'/></Node>", 2, "gone")]
    [InlineData("Prefab/A.xml", "<Node>\n<Toggle onMark='Gone'/></Node>", 2, "Gone")]
    [InlineData("Prefab/A.xml", "<Node>\n<Skeleton data='Gone'/></Node>", 2, "Gone")]
    [InlineData("Prefab/A.xml", "<Node><Skeleton data='Cat'\nanimation='fly'/></Node>", 2, "fly")]
    [InlineData("Prefab/A.xml", "<Node><Skeleton data='Cat' animation='idle'\nskin='red'/></Node>", 2, "red")]
    [InlineData("Prefab/Styles/A.xml", "<Styles>\n<Style/></Styles>", 2, "name")]
    [InlineData("Shader/A.mat", "shader = UIFrame/Gray\n_Gone = 1", 2, "_Gone")]
    [InlineData("Sound/A.mp3", "not a sound", 1, "MP3")]
    public void AFaultIsReportedWithItsFileAndLine(string path, string text, int line, string word)
    {
        using var content = new ContentFolder();
        // A skeleton with the animation idle and no skin, so that in the Cat cases fly or red is
        // the one thing wrong.
        content.Write("Skeleton/Cat.xml", "<Skeleton><Animation name='idle' length='1'/></Skeleton>");
        string file = content.Write(path, text);

        // Exactly one problem may name the written file; problems of other files do not count
        // here.
        var problem = Assert.Single(ContentChecks.Run(content.Sources), problem => problem.File == file);

        Assert.Equal(line, problem.Line);
        Assert.Contains(word, problem.Message);
    }
}
