/*
 * Feeds small pages of markup to the static ScreenAudit and checks what it reports about drawing
 * and about buttons. Each case goes inside a full-size root node and names either the one fault
 * expected or none at all.
 */
namespace Wumble.Tests;

public sealed class ScreenAuditTests
{
    private const string Go = """<Button name="Go" size="100" />""";

    /// <summary>
    /// A null fault marks a near miss that must go unreported, such as an inactive picture or a
    /// button placed outside its clipping parent.
    /// </summary>
    [Theory]
    [InlineData("""<Label name="A" size="60 40" text="竹林小馆" />""", "A overflows")]
    [InlineData("""<Label name="A" size="600 40" text="&#x10FFF0;" />""", "A lacks a glyph")]
    [InlineData("""<Image name="A" size="60" />""", "A has no picture")]
    [InlineData(Go + """<Image name="A" sprite="plain" size="200" blocksPointer="true" />""", "Go cannot be hit")]
    [InlineData("""<Button name="Go"><Image sprite="plain" /></Button>""", "Go cannot be hit")]
    [InlineData(Go + """<Image name="Hidden" size="60" active="false" />""", null)]
    [InlineData(Go + """<Button stretch="all" /><Image sprite="plain" size="900" blocksPointer="true" />""", null)]
    [InlineData("""<Node size="50"><Component type="Clip" /><Button pos="0 300" size="60" /></Node>""", null)]
    public void FindsRealFaultsOnly(string content, string? fault)
    {
        using var stage = new UiStage();
        stage.Build($"""<Node name="Page" stretch="all">{content}</Node>""");

        // Neither audit takes the stage as an argument, so the page must be built first and still
        // be standing here.
        string[] found = [.. ScreenAudit.Drawing(), .. ScreenAudit.Buttons()];

        // The count comes first, so a second, unexpected finding fails the case too. With a null
        // fault the array must be empty, and the check below then never reads the fault.
        Assert.Equal(fault is null ? 0 : 1, found.Length);
        Assert.All(found, text => Assert.Contains(fault!, text));
    }
}
