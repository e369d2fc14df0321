using System.Text;

namespace Wumble.Services;

/// <summary>
/// Answers requests to <see cref="Address"/> with no port, and sends the rest on. Hashing a password takes many
/// frames, so where the host provides a <see cref="TaskScheduler"/> the answers are worked out there, in turn.
/// A host without one gets them on the spot, and its runs are repeatable.
/// </summary>
internal sealed class LocalTransport(LocalServices services, NetworkTransport network) : IHttpTransport, IDisposable
{
    public const string Address = "local://services";

    private readonly Lock m_turn = new();

    public Task<HttpReply> SendAsync(HttpCall call) =>
        !call.Url.StartsWith(Address + "/", StringComparison.Ordinal) ? network.SendAsync(call)
        : Run.Find<TaskScheduler>() is { } workers ? new TaskFactory(workers).StartNew(() => Answer(call))
        : Task.FromResult(Answer(call));

    public void Dispose() => network.Dispose();

    private HttpReply Answer(HttpCall call)
    {
        lock (m_turn)
        {
            return services.Answer(call.Url[Address.Length..], Encoding.UTF8.GetString(call.Body ?? []));
        }
    }
}
