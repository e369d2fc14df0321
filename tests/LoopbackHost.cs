/*
 * Accepts connections on loopback and reads each HTTP request by hand, leaving the answer to a
 * subclass. The constructor starts listening and runs AcceptAsync in the background, which hands
 * each socket to ServeAsync. That parses the head and body into a LoopbackRequest and calls
 * AnswerAsync. Disposal cancels m_stop, which ends both the accepting and any stalled answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wumble.Tests;

/// <summary>A web server on a free loopback port. It answers on the bare socket, so that it can misbehave.</summary>
internal abstract class LoopbackHost : IDisposable
{
    private const string LengthHeader = "Content-Length: ";

    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_stop = new();

    protected LoopbackHost()
    {
        // Port 0 lets the system choose, so the real port is known only once the listener has
        // started.
        m_listener.Start();
        Url = $"http://{m_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    public string Url { get; }

    public virtual void Dispose()
    {
        m_stop.Cancel();
        m_listener.Dispose();
    }

    protected static ValueTask WriteHeadAsync(Stream stream, int status, int length) => stream.WriteAsync(
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} \r\n{LengthHeader}{length}\r\nConnection: close\r\n\r\n"));

    /// <summary>The connection closes when this ends.</summary>
    protected abstract Task AnswerAsync(LoopbackRequest request, Stream stream);

    /// <summary>Waits until the server is disposed of.</summary>
    protected Task StallAsync() => Task.Delay(Timeout.Infinite, m_stop.Token);

    private async Task AcceptAsync()
    {
        while (true)
        {
            // Not awaited, so that a stalled answer does not hold up other connections.
            _ = ServeAsync(await m_listener.AcceptSocketAsync(m_stop.Token));
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        // Latin1 maps each byte to one character, so Content-Length can count characters. The body
        // must come from this reader too, as it may already have buffered part of it.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var body = new char[int.Parse(head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body.AsMemory());
        }

        string[] start = head[0].Split(' ');
        await AnswerAsync(new LoopbackRequest(start[0], start[1], head[1..], new string(body)), stream);
    }
}
