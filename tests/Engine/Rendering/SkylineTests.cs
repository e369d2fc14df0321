/*
 * Checks that pictures packed into a sheet fill it tightly without overlapping, and that one
 * without room is refused.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void ShortPicturesFillTheRoomBesideATallOneWithoutOverlapping()
    {
        var sheet = new Skyline(1024, 1024);
        // Beside the tall picture the 36 squares fit as nine columns of four rows, up to x = 1000.
        // That leaves a strip 24 wide for the last one, so 1024 by 400 is used.
        SKSizeI[] sizes = [new(100, 400), .. Enumerable.Repeat(new SKSizeI(100, 100), 36), new(24, 24)];

        var placed = sizes.Select(size => sheet.TryPlace(size, out var at) ? SKRectI.Create(at, size) : default).ToList();

        Assert.DoesNotContain(default, placed);
        Assert.Equal(new SKSizeI(1024, 400), sheet.Used);
        for (int i = 0; i < placed.Count; i++)
        {
            var one = placed[i];
            // The strict comparisons let neighbours share an edge.
            Assert.All(placed.Skip(i + 1), other => Assert.False(
                one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom));
        }
    }

    [Fact]
    public void APictureThatFitsNowhereIsRefusedAndTheSheetKeepsTheRest()
    {
        var sheet = new Skyline(256, 256);
        Assert.True(sheet.TryPlace(new SKSizeI(256, 200), out _));
        Assert.True(sheet.TryPlace(new SKSizeI(128, 56), out var beside));

        // What is left is 128 by 56: 132 is too wide, and 300 is taller than the sheet. A refusal
        // must not use up room, or the next placement would fail.
        Assert.False(sheet.TryPlace(new SKSizeI(132, 56), out _));
        Assert.False(sheet.TryPlace(new SKSizeI(8, 300), out _));
        Assert.True(sheet.TryPlace(new SKSizeI(128, 56), out var last));
        Assert.Equal((new SKPointI(0, 200), new SKPointI(128, 200)), (beside, last));
        Assert.Equal(new SKSizeI(256, 256), sheet.Used);
    }
}
