using System.Text;

namespace Wumble.Services;

/// <summary>Answers requests to <see cref="Address"/> on the spot, with no port, and sends the rest on.</summary>
internal sealed class LocalTransport(LocalServices services, NetworkTransport network) : IHttpTransport, IDisposable
{
    public const string Address = "local://services";

    public Task<HttpReply> SendAsync(HttpCall call) => call.Url.StartsWith(Address + "/", StringComparison.Ordinal)
        ? Task.FromResult(services.Answer(call.Url[Address.Length..], Encoding.UTF8.GetString(call.Body ?? [])))
        : network.SendAsync(call);

    public void Dispose() => network.Dispose();
}
