using System.IO.MemoryMappedFiles;
using System.Text;
using SkiaSharp;
using Wumble.Desktop;

namespace Wumble.Tests;

public sealed class FontPagesTests
{
    [Theory]
    [InlineData("7faefdc00000-7faefef20000 r--p 00000000 fe:00 827789   /usr/share/fonts/noto/NotoSansCJK-Bold.ttc", 0x7faefdc00000L, 0x1320000L)]
    [InlineData("7f0000001000-7f0000003000 r--s 00000000 fe:00 12 /home/a player/My Fonts/Round.OTF", 0x7f0000001000L, 0x2000L)]
    [InlineData("7f0000001000-7f0000003000 r--p 00001000 fe:00 12 /usr/share/fonts/Sans.ttf ", 0x7f0000001000L, 0x2000L)]
    [InlineData("7f0000001000-7f0000003000 rw-p 00000000 fe:00 12 /usr/share/fonts/Sans.ttf", 0L, 0L)]
    [InlineData("7f0000001000-7f0000003000 r-xp 00000000 fe:00 12 /usr/lib/libfreetype.so.6", 0L, 0L)]
    [InlineData("7f0000001000-7f0000003000 r--p 00000000 fe:00 12 /usr/share/fonts/Sans.ttf.bak", 0L, 0L)]
    [InlineData("7f0000001000-7f0000003000 rw-p 00000000 00:00 0", 0L, 0L)]
    [InlineData("7f000000zz00-7f0000003000 r--p 00000000 fe:00 12 /usr/share/fonts/Sans.ttf", 0L, 0L)]
    [InlineData("7f0000003000-7f0000001000 r--p 00000000 fe:00 12 /usr/share/fonts/Sans.ttf", 0L, 0L)]
    public void OnlyFontFilesMappedForReadingAreDropped(string line, long start, long length)
    {
        var range = FontPages.ReadOnlyFont(Encoding.UTF8.GetBytes(line));

        Assert.Equal(length == 0 ? null : ((nint)start, (nuint)length), range);
    }

    [Fact]
    public void ADroppedFontIsOutOfMemoryAndReadsAsBeforeAndDroppingAllocatesNextToNothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The memory map is Linux's.");
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "Drop.ttf");
        byte[] written = new byte[256 << 10];
        new Random(7).NextBytes(written);
        File.WriteAllBytes(path, written);
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte[] read = new byte[written.Length];
        view.ReadArray(0, read, 0, read.Length);
        Assert.True(ResidentKilobytes(path) > 0);

        FontPages.Drop();
        view.ReadArray(0, read, 0, read.Length);
        long resident = ResidentKilobytes(path);

        // It runs every few seconds for as long as the game does. The buffer grows with the memory map, which other
        // tests running beside this one can make longer between two calls; it cannot outgrow the buffer three times.
        long least = long.MaxValue;
        for (int call = 0; call < 3; call++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(FontPages.Drop() >= 1);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(least, 0, 512);
        // Paging out is advice: the system may keep a page or two.
        Assert.InRange(ResidentKilobytes(path), 0, resident / 4);
        view.ReadArray(0, read, 0, read.Length);
        Assert.Equal(written, read);
    }

    [Fact]
    public void TheHeldChineseFontIsDroppedAndDrawsAsBefore()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Fonts.HasChinese, "The memory map is Linux's.");
        var (start, length) = Assert.NotNull(Fonts.HeldFile);
        string range = $"{start:x}-";
        Assert.Contains(File.ReadLines("/proc/self/maps"), line => line.StartsWith(range, StringComparison.Ordinal));

        var before = Draw("竹林小馆，开张大吉！");
        FontPages.Drop();
        Assert.InRange(ResidentKilobytes(line => line.StartsWith(range, StringComparison.Ordinal)), 0, 64);

        // Without the drawn letters kept, they are read from the file again.
        SKGraphics.PurgeFontCache();
        Assert.Equal(before, Draw("竹林小馆，开张大吉！"));
        Assert.True(ResidentKilobytes(line => line.StartsWith(range, StringComparison.Ordinal)) > 0);
        Assert.True((long)length > 1 << 20);
    }

    private static byte[] Draw(string text)
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 60));
        using var font = Fonts.Create(Fonts.Primary, 31.7f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawText(text, 0, 40, SKTextAlign.Left, font, paint);
        using var pixels = surface.Snapshot();
        return pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static long ResidentKilobytes(string path) =>
        ResidentKilobytes(line => line.EndsWith(path, StringComparison.Ordinal));

    private static long ResidentKilobytes(Func<string, bool> isTheMapping)
    {
        long resident = 0;
        bool isTheFile = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                isTheFile = isTheMapping(line);
            }
            else if (isTheFile && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                resident += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
        }

        return resident;
    }
}
