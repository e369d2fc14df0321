/*
 * Checks that reading a mapped file leaves the figure of KeptMemory almost unchanged. The test
 * maps a 64 MB file, notes the kept and the resident memory, reads from each page and compares
 * both again.
 */
using System.IO.MemoryMappedFiles;
using Wumble.Playtest;

namespace Wumble.Tests;

public sealed class KeptMemoryTests
{
    private const int FileBytes = 64 << 20;
    private const int PageBytes = 4096;

    /// <summary>Pages read from a file count as resident, but the system can take them back: the figure leaves them out.</summary>
    [Fact]
    public void PagesOfAFileThatIsReadAreNotKeptMemory()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The figure reads the process's status on Linux.");
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[FileBytes]);
            using var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = map.CreateViewAccessor(0, FileBytes, MemoryMappedFileAccess.Read);
            // Taken after mapping and before the first read, so the growth measured below comes
            // from the reading.
            var (kept, resident) = (KeptMemory.Bytes(), Environment.WorkingSet);

            long sum = 0;
            // Mapping loads nothing by itself; one byte per page is enough to make the page
            // resident.
            for (long at = 0; at < FileBytes; at += PageBytes)
            {
                sum += view.ReadByte(at);
            }

            Assert.Equal(0, sum);
            // Without at least 32 MB of growth here, a steady kept figure would prove nothing.
            Assert.True(Environment.WorkingSet - resident > FileBytes / 2, "The file's pages did not become resident.");
            // Leaves 8 MB for other allocations; a fall is fine, as a garbage collection can free
            // memory meanwhile.
            Assert.InRange(KeptMemory.Bytes() - kept, long.MinValue, FileBytes / 8);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
