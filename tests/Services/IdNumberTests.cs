/*
 * Checks that IdNumber.Parse returns the full eighteen-character form or null: fifteen digits gain
 * the century 19 and a check character, a final x becomes a capital, and full-width digits are
 * refused.
 */
namespace Wumble.Tests;

public class IdNumberTests
{
    [Theory]
    [InlineData("990000199001010017", "990000199001010017")]
    [InlineData("990000900101001", "990000199001010017")]
    [InlineData("99000019900101005x", "99000019900101005X")]
    [InlineData("990000199001010010", null)]
    [InlineData("990000199002300016", null)]
    [InlineData("９９0000900101001", null)]
    [InlineData("abcdefghijklmno", null)]
    [InlineData("", null)]
    public void ANumberNeedsItsFormARealDateAndItsCheckCharacter(string given, string? expected) =>
        Assert.Equal(expected, IdNumber.Parse(given)?.Text);
}
