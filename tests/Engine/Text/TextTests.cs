namespace Wumble.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("竹林小馆开张", "竹林小馆|开张")]
    [InlineData("竹林小馆，开张", "竹林小|馆，开张")]
    [InlineData("竹林小馆好！", "竹林小|馆好！")]
    [InlineData("竹林小（馆）", "竹林小|（馆）")]
    [InlineData("金币有12345", "金币有|12345")]
    [InlineData("竹\n\n林", "竹||林")]
    public void Lines_break_between_characters_but_keep_marks_and_numbers_whole(string text, string expected)
    {
        var lines = LineBreaker.Break(RichText.Parse(text, readTags: false), width: 4.01f);

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Colour_tags_nest_and_a_malformed_tag_is_shown()
    {
        var letters = RichText.Parse("a<color=red>b<color=#00ff00>c</color>d</color>e<color=x>", readTags: true);

        Assert.Equal("abcde<color=x>", string.Concat(letters.Select(letter => letter.Rune)));
        Assert.Equal([null, Color.Red, Color.Green, Color.Red, null], letters.Take(5).Select(letter => letter.Color));
    }

    [Fact]
    public void A_label_knows_when_it_overflows_and_can_shrink_or_wrap_to_fit()
    {
        using var stage = new UiStage();
        var label = stage.Build("""<Label text="竹林小馆开张" fontSize="40" size="200 100" />""").Get<Label>()!;
        Assert.True(label.Overflows);

        label.Shrink = true;
        Assert.False(label.Overflows);

        (label.Shrink, label.Wrap) = (false, true);
        Assert.False(label.Overflows);
        Assert.Equal(92, label.PreferredHeight, 0.01);
    }
}
