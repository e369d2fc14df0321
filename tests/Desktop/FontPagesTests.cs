using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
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
        using var font = new MappedFont("Drop.ttf");

        FontPages.Drop();
        font.ReadAll();
        long resident = ResidentKilobytes(font.Path);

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
        Assert.InRange(ResidentKilobytes(font.Path), 0, resident / 4);
        Assert.Equal(font.Written, font.ReadAll());
    }

    [Fact]
    public void AHeldFontIsDroppedYetStaysInTheSystemsCacheAndReadsAsBefore()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The memory map is Linux's.");
        using var font = new MappedFont("Held.otf");

        Assert.True(FontPages.Drop((font.Start, font.Length)) >= 1);

        // Out of the game's memory, but not out of the system's: a page read again need not wait for the disk.
        Assert.Equal(0, ResidentKilobytes(font.Path));
        byte[] cached = new byte[(int)font.Length / Environment.SystemPageSize];
        Assert.Equal(0, mincore(font.Start, font.Length, cached));
        Assert.True(cached.Count(page => (page & 1) != 0) >= cached.Length * 3 / 4);
        Assert.Equal(font.Written, font.ReadAll());
    }

    [Fact]
    public void TheChineseFontIsReadThroughTheMappingItHoldsAndDrawsAsBeforeOnceDropped()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Fonts.HasChinese, "The memory map is Linux's.");
        var (start, length) = Assert.NotNull(Fonts.HeldFile);
        string range = $"{start:x}-";
        Assert.Contains(File.ReadLines("/proc/self/maps"), line => line.StartsWith(range, StringComparison.Ordinal));
        Assert.True((long)length > 1 << 20);

        var before = Draw("竹林小馆，开张大吉！");
        FontPages.Drop();

        // Without the drawn letters kept, they are read from the file again.
        SKGraphics.PurgeFontCache();
        Assert.Equal(before, Draw("竹林小馆，开张大吉！"));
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

    [DllImport("libc", SetLastError = true)]
    private static extern int mincore(nint start, nuint length, byte[] pages);

    private static long ResidentKilobytes(string path)
    {
        long resident = 0;
        bool isTheFile = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                isTheFile = line.EndsWith(path, StringComparison.Ordinal);
            }
            else if (isTheFile && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                resident += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
        }

        return resident;
    }

    /// <summary>A file of random bytes named as a font, mapped for reading and read once, so that it is in memory.</summary>
    private sealed class MappedFont : IDisposable
    {
        private readonly MemoryMappedFile m_file;
        private readonly MemoryMappedViewAccessor m_view;

        public MappedFont(string name)
        {
            Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory().FullName, name);
            Written = new byte[256 << 10];
            new Random(name.Length).NextBytes(Written);
            // Written through to the disk: the system will not page out a page of a file that it has still to write.
            using (var stream = new FileStream(Path, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Written);
                stream.Flush(flushToDisk: true);
            }

            m_file = MemoryMappedFile.CreateFromFile(Path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            m_view = m_file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            ReadAll();
            Assert.True(ResidentKilobytes(Path) > 0);
        }

        public string Path { get; }

        public byte[] Written { get; }

        public nint Start => m_view.SafeMemoryMappedViewHandle.DangerousGetHandle();

        public nuint Length => (nuint)Written.Length;

        public byte[] ReadAll()
        {
            byte[] read = new byte[Written.Length];
            m_view.ReadArray(0, read, 0, read.Length);
            return read;
        }

        public void Dispose()
        {
            m_view.Dispose();
            m_file.Dispose();
        }
    }
}
