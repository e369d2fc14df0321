/*
 * Checks how markup becomes scene objects: how styles merge into elements, which letters a
 * template gathers, where faults are reported and what images look like once drawn. UiStage
 * supplies the two known sprites and builds the markup under its canvas. The letters test makes
 * its Template by hand, because Build gives back only the finished object.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// The loop style has to stay on the fourth line, which an expected message below names as
    /// styles.xml(4).
    /// </summary>
    private const string Styles = """
        <Styles>
          <Style name="wide" size="300 80" />
          <Style name="tag" style="wide" sprite="plain"><Label name="Text" text="$label" fontSize="40" /></Style>
          <Style name="loop" style="loop" />
        </Styles>
        """;

    [Fact]
    public void Styles_give_values_children_and_parameters_that_the_element_may_override()
    {
        using var stage = new UiStage();

        var tag = stage.Build("""<Image style="tag" label="新"><Label name="Text" fontSize="20" /></Image>""", Styles);

        // The inner Label bears the same name as the style's own, so the two merge into one: its
        // fontSize of 20 wins over 40, while $label is filled from the attribute.
        var label = Assert.Single(tag.GetInChildren<Label>());
        Assert.Equal((new Vector2(300, 80), "新", 20f), (tag.Transform.Size, label.Text, label.FontSize));
    }

    [Fact]
    public void A_template_lists_each_letter_of_its_texts_once_hidden_and_styled_ones_too()
    {
        using var stage = new UiStage();
        var markup = new TemplateExpander([Markup.Parse("styles.xml", Styles)], _ => null).Expand(Markup.Parse(
            "test.xml",
            """<Node><Image style="tag" label="新竹" /><Label active="false" text="竹林😀" /></Node>"""));

        int[] letters = new Template(markup, stage).Letters;

        // More letters than these four may be listed. The emoji has to come as the one code point
        // 0x1F600, not as the surrogate halves that a string stores.
        Assert.Superset(new HashSet<int>([.. "新竹林".Select(letter => (int)letter), 0x1F600]), letters.ToHashSet());
        Assert.Equal(letters.Length, letters.Distinct().Count());
        Assert.DoesNotContain(0xD83D, letters);
    }

    [Theory]
    [InlineData("<Imag />", "test.xml(2): there is no component")]
    [InlineData("<Image sprit='plain' />", "test.xml(2): Image has no value")]
    [InlineData("<Image sprite='gone' />", "test.xml(2): there is no Sprite")]
    [InlineData("<Node size='1 x' />", "test.xml(2): \"1 x\" is not")]
    [InlineData("<Node style='gone' />", "test.xml(2): there is no style")]
    [InlineData("<Slider bar='Gone' />", "test.xml(2): there is no Image at")]
    [InlineData("<Include template='Gone' />", "test.xml(2): there is no template")]
    [InlineData("<Node style='loop' />", "styles.xml(4): a style or an include contains itself")]
    public void A_fault_is_reported_with_its_file_and_line(string element, string expected)
    {
        using var stage = new UiStage();

        var fault = Assert.Throws<ContentException>(() => stage.Build($"<Node>\n{element}\n</Node>", Styles));

        Assert.StartsWith(expected, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A 400 wide image spans -200 to 200 around the centre, so a horizontal fill of 0.6 ends at 40
    /// and leaves x = 100 black. The sliced sprite's border of 20 holds all 15 red columns, so its
    /// stretched middle is blue. Alpha 0.6 of 255 is 153, which is 99 in hex.
    /// </summary>
    [Theory]
    [InlineData("<Image sprite='plain' size='400' />", -100, 0, "ffff0000")]
    [InlineData("<Image sprite='sliced' size='400' />", -100, 0, "ff0000ff")]
    [InlineData("<Image sprite='plain' size='400' rotation='90' />", 0, 100, "ff0000ff")]
    [InlineData("<Image sprite='plain' size='400' color='#808080' />", 100, 0, "ff000080")]
    [InlineData("<Image sprite='plain' size='400' fill='horizontal' fillAmount='0.6' />", 100, 0, "ff000000")]
    [InlineData("<Image sprite='plain' size='400' fill='radial' fillAmount='0.25' />", 100, 100, "ff0000ff")]
    [InlineData("<Image sprite='plain' size='400' fill='radial' fillAmount='0.25' />", 100, -100, "ff000000")]
    [InlineData(
        "<Node size='100'><Component type='Clip' /><Image solid='true' size='400' /></Node>", 100, 0, "ff000000")]
    [InlineData("<Node alpha='0.6'><Image solid='true' size='100' pos='0 300' /></Node>", 0, 300, "ff999999")]
    public void Images_are_drawn_as_described(string xml, int x, int y, string expected)
    {
        using var stage = new UiStage();

        stage.Build(xml);

        Assert.Equal(SKColor.Parse(expected), stage.PixelAt(x, y));
    }
}
