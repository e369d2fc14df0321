namespace QuorvaneHotUpdate;

/// <summary>The downloader's HTTP facility. No server can make it wait for ever or fill the memory.</summary>
internal sealed class HttpFetcher : IDisposable
{
    private const int MaxLength = 256 * 1024 * 1024;
    private const int ChunkLength = 64 * 1024;

    private readonly HttpClient m_client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { { "UserAgent", "GameClient" } },
    };

    /// <summary>How long the server may take over its headers, and then over each chunk of the body.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The body, or no data and the reason.</summary>
    public async Task<(byte[]? Data, string Error)> GetAsync(Uri address)
    {
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            using HttpResponseMessage response =
                await m_client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            await using Stream body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(timeout.Token);
            return (await ReadAsync(body, timeout), "");
        }
        catch (Exception error)
        {
            // Whatever went wrong, the update machine waits for an answer.
            return (null, timeout.IsCancellationRequested ? "The request timed out." : error.Message);
        }
    }

    public void Dispose() => m_client.Dispose();

    private async Task<byte[]> ReadAsync(Stream body, CancellationTokenSource timeout)
    {
        using var data = new MemoryStream();
        byte[] chunk = new byte[ChunkLength];
        int length;
        do
        {
            timeout.CancelAfter(Patience);
            length = await body.ReadAtLeastAsync(chunk, ChunkLength, throwOnEndOfStream: false, timeout.Token);
            data.Write(chunk, 0, length);
        }
        while (length == ChunkLength && data.Length <= MaxLength);

        return data.Length <= MaxLength ? data.ToArray() : throw new InvalidDataException("The answer is too long.");
    }
}
