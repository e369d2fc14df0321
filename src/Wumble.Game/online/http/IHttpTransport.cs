namespace Wumble.Game;

/// <summary>Carries the requests of <see cref="HttpTool"/>. Unless the host provides one, the network does.</summary>
public interface IHttpTransport
{
    /// <summary>Always ends in a reply: a failure is one without a status.</summary>
    Task<HttpReply> SendAsync(HttpCall call);
}
