/*
 * Turns an HttpCall into a request, sends it through one of two HttpClients, and returns the
 * status and body as an HttpReply. The call picks the client by whether it wants the user's
 * default credentials. SendAsync catches what building, sending or reading throws and answers with
 * a reply that has no status. An HTTP error such as 404 does not throw here, so it comes back with
 * its own status and body.
 */
using System.Text;

namespace Wumble.Game;

/// <summary>Real HTTP. No server can make it wait for ever or fill the memory.</summary>
public sealed class NetworkTransport(TimeSpan patience) : IHttpTransport, IDisposable
{
    public const int DefaultPatienceSeconds = 15;

    /// <summary>
    /// A longer body makes HttpClient throw while buffering, which SendAsync turns into a reply
    /// without a status.
    /// </summary>
    private const int MaxReplyLength = 1024 * 1024;

    /// <summary>
    /// Credentials belong to the handler, not to a request, hence two clients. Each is built on
    /// first use and then shared by later calls.
    /// </summary>
    private readonly Lazy<HttpClient> m_anonymous = new(() => CreateClient(patience, defaultCredentials: false));
    private readonly Lazy<HttpClient> m_signedIn = new(() => CreateClient(patience, defaultCredentials: true));

    public NetworkTransport()
        : this(TimeSpan.FromSeconds(DefaultPatienceSeconds))
    {
    }

    public async Task<HttpReply> SendAsync(HttpCall call)
    {
        try
        {
            HttpClient client = (call.UsesDefaultCredentials ? m_signedIn : m_anonymous).Value;
            using HttpRequestMessage request = BuildRequest(call);
            using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
            // SendAsync has already buffered the body, so the timeout and the size limit cover the
            // body as well as the headers.
            return new HttpReply((int)response.StatusCode, await ReciveData(response).ConfigureAwait(false));
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller waits for an answer.
            return HttpReply.None(error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    }

    public void Dispose()
    {
        // Asking an unused Lazy for its Value would build a client only to dispose it.
        foreach (var client in new[] { m_anonymous, m_signedIn }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient CreateClient(TimeSpan patience, bool defaultCredentials) =>
        new(new HttpClientHandler { UseDefaultCredentials = defaultCredentials })
        {
            Timeout = patience,
            MaxResponseContentBufferSize = MaxReplyLength,
        };

    /// <summary>The body as UTF-8, whatever character set the server claims.</summary>
    private static async Task<string> ReciveData(HttpResponseMessage response) =>
        Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));

    private static HttpRequestMessage BuildRequest(HttpCall call)
    {
        // A POST without a body still gets empty content, so that a Content-Type header has
        // somewhere to go. Other methods send no body, even if the call has one.
        var request = new HttpRequestMessage(call.Method, new Uri(call.Url))
        {
            Content = call.Method == HttpMethod.Post ? new ByteArrayContent(call.Body ?? []) : null,
        };
        BuildHeaders(request, call.Headers ?? new Dictionary<string, string>());
        return request;
    }

    private static void BuildHeaders(HttpRequestMessage request, IReadOnlyDictionary<string, string> headers)
    {
        foreach (var (name, value) in headers)
        {
            if (name == "Content-Type")
            {
                // HttpClient accepts this header only on the content and throws if it is added to
                // the request. Without content it is dropped.
                request.Content?.Headers.Add(name, value);
            }
            else
            {
                request.Headers.Add(name == "UserAgent" ? "User-Agent" : name, value);
            }
        }
    }
}
