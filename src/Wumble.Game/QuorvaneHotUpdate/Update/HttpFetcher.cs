namespace QuorvaneHotUpdate;

/// <summary>
/// The downloader's HTTP facility. No server can make it wait for ever or fill the memory: a text must come whole
/// before a deadline, every body must keep making progress, and each has a cap that ends it as soon as it is passed.
/// </summary>
internal sealed class HttpFetcher : IDisposable
{
    private const int ChunkLength = 64 * 1024;

    private long m_receivedBytes;

    private readonly HttpClient m_client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { { "UserAgent", "GameClient" } },
    };

    /// <summary>How long the server may take over its headers, and then over each <see cref="LeastProgress"/>.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The bytes that a body must bring within each span of <see cref="Patience"/>: about 2 KB/s.</summary>
    public int LeastProgress { get; init; } = 32 * 1024;

    /// <summary>How long the version or a list may take altogether; they are small.</summary>
    public TimeSpan TextDeadline { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The longest version or list. Lists are some tens of kilobytes.</summary>
    public long TextCap { get; init; } = 2 * 1024 * 1024;

    /// <summary>The longest file. The largest bundle that the game ships is about 10 MB.</summary>
    public long FileCap { get; init; } = 64 * 1024 * 1024;

    /// <summary>
    /// How long the start waits on the content update in all. A server that keeps just above the least progress would
    /// otherwise hold the player before an empty window for as long as the cap allows.
    /// </summary>
    public TimeSpan UpdateDeadline { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The bytes of every body received so far, those still arriving included.</summary>
    public long ReceivedBytes => Interlocked.Read(ref m_receivedBytes);

    /// <summary>The body, or no data and the reason.</summary>
    public Task<(byte[]? Data, string Error)> GetTextAsync(Uri address, CancellationToken stop = default) =>
        GetAsync(address, TextCap, TextDeadline, spools: false, stop);

    /// <summary>The body, which is written to a temporary file as it arrives; or no data and the reason.</summary>
    public Task<(byte[]? Data, string Error)> GetFileAsync(Uri address, CancellationToken stop = default) =>
        GetAsync(address, FileCap, Timeout.InfiniteTimeSpan, spools: true, stop);

    public void Dispose() => m_client.Dispose();

    private static FileStream Spool() => new(Path.GetTempFileName(), new FileStreamOptions
    {
        Mode = FileMode.Open,
        Access = FileAccess.ReadWrite,
        Options = FileOptions.DeleteOnClose | FileOptions.Asynchronous,
    });

    private static InvalidDataException TooLong(long cap) =>
        new($"The answer is longer than the {cap / 1024} KiB that it may have.");

    private async Task<(byte[]? Data, string Error)> GetAsync(
        Uri address, long cap, TimeSpan deadline, bool spools, CancellationToken stop)
    {
        using var overall = CancellationTokenSource.CreateLinkedTokenSource(stop);
        overall.CancelAfter(deadline);
        using var progress = CancellationTokenSource.CreateLinkedTokenSource(overall.Token);
        progress.CancelAfter(Patience);
        try
        {
            using HttpResponseMessage response =
                await m_client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, progress.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > cap)
            {
                throw TooLong(cap);
            }

            await using Stream body = await response.Content.ReadAsStreamAsync(progress.Token);
            await using Stream kept = spools ? Spool() : new MemoryStream();
            await CopyAsync(body, kept, cap, progress);
            byte[] data = new byte[kept.Length];
            kept.Position = 0;
            await kept.ReadExactlyAsync(data);
            return (data, "");
        }
        catch (Exception error)
        {
            // Whatever went wrong, the update machine waits for an answer.
            return (null, stop.IsCancellationRequested ? "The update was stopped."
                : overall.IsCancellationRequested ? "The answer took too long."
                : progress.IsCancellationRequested ? "The request timed out."
                : error.Message);
        }
    }

    /// <summary>Each <see cref="LeastProgress"/> that arrives gives the server another span of patience.</summary>
    private async Task CopyAsync(Stream body, Stream kept, long cap, CancellationTokenSource progress)
    {
        byte[] chunk = new byte[ChunkLength];
        long length = 0;
        int sinceProgress = 0;
        int read;
        while ((read = await body.ReadAsync(chunk, progress.Token)) > 0)
        {
            length += read;
            Interlocked.Add(ref m_receivedBytes, read);
            if (length > cap)
            {
                throw TooLong(cap);
            }

            await kept.WriteAsync(chunk.AsMemory(0, read), progress.Token);
            sinceProgress += read;
            if (sinceProgress >= LeastProgress)
            {
                progress.CancelAfter(Patience);
                sinceProgress = 0;
            }
        }
    }
}
