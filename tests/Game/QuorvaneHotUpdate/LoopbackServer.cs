using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wumble.Tests;

/// <summary>A static web server over a folder, which can be told to break off or to fall silent.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_stop = new();
    private readonly string m_folder;

    public LoopbackServer(string folder)
    {
        m_folder = folder;
        m_listener.Start();
        Task.Run(AcceptAsync);
    }

    public string Url => $"http://{m_listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The path whose answer ends half-way.</summary>
    public string? CutShort { get; set; }

    /// <summary>Keeps the connection open after the answer that is cut short.</summary>
    public bool Stalls { get; set; }

    public void Dispose()
    {
        m_stop.Cancel();
        m_listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await m_listener.AcceptSocketAsync(m_stop.Token));
        }
    }

    private async Task AnswerAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        string path = Uri.UnescapeDataString(head[0].Split(' ')[1]);
        Requests.Enqueue(path);
        bool isServed = File.Exists(m_folder + path) && head.Contains("UserAgent: GameClient");
        byte[] body = isServed ? await File.ReadAllBytesAsync(m_folder + path) : [.. "Not here"u8];
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {(isServed ? 200 : 404)} \r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(path == CutShort ? body[..(body.Length / 2)] : body);
        if (path == CutShort && Stalls)
        {
            await Task.Delay(Timeout.Infinite, m_stop.Token);
        }
    }
}
