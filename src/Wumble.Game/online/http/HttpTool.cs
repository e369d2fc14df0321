using System.Collections;
using System.Text;

namespace Wumble.Game;

/// <summary>The HTTP client. Every request ends in one callback, on the main thread, on a later frame.</summary>
public sealed partial class HttpTool : SingleComponent<HttpTool>
{
    /// <summary>The run's one client, made on first use.</summary>
    public static HttpTool g_Instance => GetInstance();

    /// <summary>How many of the requests that wait across frames have not called back yet.</summary>
    public int RequestsUnderWay { get; private set; }

    internal static Dictionary<string, string> JsonHeaders => new() { ["Content-Type"] = "application/json" };

    private static IHttpTransport Transport => Run.Single<IHttpTransport>(() => new NetworkTransport());

    /// <summary>Posts <paramref name="str"/> and reads the reply as <see cref="ReplyReader"/> describes.</summary>
    public void SendMsgToServer(SendType sendType, string url, string str, Action<string> callback, Action<string> fail)
    {
        var call = new HttpCall(HttpMethod.Post, url) { Body = Encoding.UTF8.GetBytes(str), Headers = JsonHeaders };
        StartRoutine(Exchange(call, reply =>
        {
            var (isSuccess, text) = ReplyReader.Read(sendType, reply);
            (isSuccess ? callback : fail)(text);
        }));
    }

    public void Post(
        string url,
        byte[]? data,
        Action<HttpReply>? onSuceess,
        Action<string>? onFail,
        IReadOnlyDictionary<string, string>? headers = null) =>
        Download(new HttpCall(HttpMethod.Post, url) { Body = data, Headers = headers }, onSuceess, onFail);

    public void Get(string url, Action<HttpReply>? onSuceess, Action<string>? onFail) =>
        Download(new HttpCall(HttpMethod.Get, url), onSuceess, onFail);

    public void TestOnSuccess(string data) => Debug.Log(data);

    public void TestOnFail(string data) => Debug.Log(data);

    private void Download(HttpCall call, Action<HttpReply>? onSuccess, Action<string>? onFail) =>
        StartRoutine(Exchange(call, reply =>
        {
            if (reply.Error.Length == 0)
            {
                onSuccess?.Invoke(reply);
            }
            else
            {
                onFail?.Invoke(reply.Error);
            }
        }));

    private IEnumerator Exchange(HttpCall call, Action<HttpReply> read)
    {
        Task<HttpReply> reply = Transport.SendAsync(call);
        RequestsUnderWay++;
        yield return null;
        yield return reply;
        RequestsUnderWay--;
        read(reply.Result);
    }
}
