using System.Collections.Concurrent;
using System.Text;

namespace Wumble.Tests;

/// <summary>A static web server over a folder, which can be told to break off, to fall silent or never to end.</summary>
internal sealed class LoopbackServer(string folder) : LoopbackHost
{
    private long m_endlessBytes;

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The path whose answer ends half-way.</summary>
    public string? CutShort { get; set; }

    /// <summary>Keeps the connection open after the answer that is cut short.</summary>
    public bool Stalls { get; set; }

    /// <summary>The path whose answer goes on for ever, and how.</summary>
    public (string Path, Flow Flow)? Endless { get; set; }

    /// <summary>How many bytes the endless answers have sent so far.</summary>
    public long EndlessBytes => Interlocked.Read(ref m_endlessBytes);

    protected override async Task AnswerAsync(LoopbackRequest request, Stream stream)
    {
        string path = Uri.UnescapeDataString(request.Target);
        Requests.Enqueue(path);
        if (Endless is { } endless && endless.Path == path)
        {
            await FlowAsync(stream, endless.Flow);
            return;
        }

        bool isServed = File.Exists(folder + path) && request.Headers.Contains("UserAgent: GameClient");
        byte[] body = isServed ? await File.ReadAllBytesAsync(folder + path) : [.. "Not here"u8];
        await WriteHeadAsync(stream, isServed ? 200 : 404, body.Length);
        await stream.WriteAsync(path == CutShort ? body[..(body.Length / 2)] : body);
        if (path == CutShort && Stalls)
        {
            await StallAsync();
        }
    }

    private async Task FlowAsync(Stream stream, Flow flow)
    {
        string length = flow.DeclaredLength is { } declared ? $"Content-Length: {declared}\r\n" : "";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 \r\n{length}Connection: close\r\n\r\n"));
        byte[] chunk = new byte[flow.Chunk];
        while (true)
        {
            await stream.WriteAsync(chunk);
            Interlocked.Add(ref m_endlessBytes, chunk.Length);
            await Task.Delay(flow.Interval);
        }
    }

    /// <summary>An answer that never ends: so many bytes at a time, at such intervals, after a length if any.</summary>
    public sealed record Flow(int Chunk, TimeSpan Interval, long? DeclaredLength = null);
}
