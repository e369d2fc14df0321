/*
 * Checks text from its parsing to its pixels: where lines break, how colour tags nest, when a
 * label overflows, and how an outline surrounds the letters. The line, tag and offset tests call
 * the text classes directly, while the label tests build a stage and read the label or its pixels.
 */
using SkiaSharp;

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
        // The width is counted in full characters: four fit, and the 0.01 allows for rounding. A
        // closing mark may not begin a line, so it takes the character before it along, and an
        // opening bracket may not end one.
        var lines = LineBreaker.Break(RichText.Parse(text, readTags: false), width: 4.01f);

        // With tags unread, and each character here a single char, a letter's index is also its
        // index in the text. The line break itself belongs to no line, so two in a row leave an
        // empty one.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Colour_tags_nest_and_a_malformed_tag_is_shown()
    {
        var letters = RichText.Parse("a<color=red>b<color=#00ff00>c</color>d</color>e<color=x>", readTags: true);

        // An unknown colour makes no tag, so its text stays. After the inner closing tag, d
        // returns to the red of the tag around it.
        Assert.Equal("abcde<color=x>", string.Concat(letters.Select(letter => letter.Rune)));
        Assert.Equal([null, Color.Red, Color.Green, Color.Red, null], letters.Take(5).Select(letter => letter.Color));
    }

    [Fact]
    public void A_label_knows_when_it_overflows_and_can_shrink_or_wrap_to_fit()
    {
        using var stage = new UiStage();
        // Six characters of 40 need about 240, more than the 200 there is. Wrapped, they take two
        // lines, whose 92 in all still fits the height of 100.
        var label = stage.Build("""<Label text="竹林小馆开张" fontSize="40" size="200 100" />""").Get<Label>()!;
        Assert.True(label.Overflows);

        label.Shrink = true;
        Assert.False(label.Overflows);

        (label.Shrink, label.Wrap) = (false, true);
        Assert.False(label.Overflows);
        Assert.Equal(92, label.PreferredHeight, 0.01);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2.4f)]
    [InlineData(6.5f)]
    public void Outline_copies_stand_at_whole_pixels_all_round_the_letter(float reach)
    {
        var offsets = TextBlobs.OutlineOffsets(reach);

        // Rounding to whole pixels can move a point by half a pixel's diagonal, about 0.71, hence
        // the 0.75.
        Assert.All(offsets, offset =>
            Assert.InRange(MathF.Sqrt((offset.X * offset.X) + (offset.Y * offset.Y)), reach - 0.75f, reach + 0.75f));
        Assert.All(offsets, offset => Assert.Contains((-offset.X, -offset.Y), offsets));
        // Four directions are enough, as each offset has its opposite. Projected on the direction,
        // some copy must come within 0.6 of the full reach, so that no side stays thin.
        foreach (var (x, y) in new[] { (1, 0), (0, 1), (1, 1), (-1, 1) })
        {
            float length = MathF.Sqrt((x * x) + (y * y));
            Assert.Contains(offsets, offset => ((offset.X * x) + (offset.Y * y)) / length >= reach - 0.6f);
        }
    }

    [Fact]
    public void An_outline_rings_the_letters_as_far_as_half_its_width()
    {
        using var stage = new UiStage();
        stage.Build("""<Label text="一" fontSize="60" size="300 100" color="#fff" outline="#00ff00" outlineWidth="12" />""");
        // A label without letters has nothing to ring and must leave the picture as it is.
        stage.Build("""<Label text="" outline="#00ff00" />""");

        // The character is a bar across the middle: down through it, the outline, the bar and the outline again.
        var bands = Enumerable.Range(-40, 80)
            .Select(y => stage.PixelAt(0, y))
            .Select(pixel => pixel == SKColors.Black ? '.' : pixel == SKColors.White ? 'F' : pixel == SKColors.Lime ? 'o' : '~')
            .Aggregate("", (text, next) => text + next)
            .Trim('.');

        // An outline of 12 reaches 6 beyond the bar, so five or six pure green pixels stand on
        // each side, with at most one blended pixel at each edge.
        Assert.Matches("^o{5,6}~?F{5,9}~?o{5,6}~?$", bands);
    }
}
