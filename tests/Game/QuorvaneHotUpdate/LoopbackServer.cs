using System.Collections.Concurrent;

namespace Wumble.Tests;

/// <summary>A static web server over a folder, which can be told to break off or to fall silent.</summary>
internal sealed class LoopbackServer(string folder) : LoopbackHost
{
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The path whose answer ends half-way.</summary>
    public string? CutShort { get; set; }

    /// <summary>Keeps the connection open after the answer that is cut short.</summary>
    public bool Stalls { get; set; }

    protected override async Task AnswerAsync(LoopbackRequest request, Stream stream)
    {
        string path = Uri.UnescapeDataString(request.Target);
        Requests.Enqueue(path);
        bool isServed = File.Exists(folder + path) && request.Headers.Contains("UserAgent: GameClient");
        byte[] body = isServed ? await File.ReadAllBytesAsync(folder + path) : [.. "Not here"u8];
        await WriteHeadAsync(stream, isServed ? 200 : 404, body.Length);
        await stream.WriteAsync(path == CutShort ? body[..(body.Length / 2)] : body);
        if (path == CutShort && Stalls)
        {
            await StallAsync();
        }
    }
}
