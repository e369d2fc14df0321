namespace Wumble.Game;

// Requests that run on pool threads, and the queue that brings their results back to the main thread.
public sealed partial class HttpTool
{
    private readonly Lock cfg_LockObj = new();
    private readonly Queue<HttpDesc> m_CallBackList = new();
    private readonly Queue<HttpDesc> m_DataCache = InitDataCache();

    internal int FreeRecords => m_DataCache.Count;

    /// <summary>Success gets the reply's body; any failure, an error status included, gets its message.</summary>
    public void Post(
        string url,
        byte[]? data,
        Action<string>? onSuceess,
        Action<string>? onFail,
        IReadOnlyDictionary<string, string>? headers = null)
    {
        var call = new HttpCall(HttpMethod.Post, url) { Body = data, Headers = headers, UsesDefaultCredentials = true };
        SendOnWorker(call, onSuceess, onFail);
    }

    /// <summary>Success gets the reply's body; any failure, an error status included, gets its message.</summary>
    public void Get(string url, Action<string>? onSuceess, Action<string>? onFail) =>
        SendOnWorker(new HttpCall(HttpMethod.Get, url) { UsesDefaultCredentials = true }, onSuceess, onFail);

    protected override void OnFrame()
    {
        lock (cfg_LockObj)
        {
            while (m_CallBackList.TryDequeue(out HttpDesc? result))
            {
                result.Excute();
                AddToCache(result);
            }
        }
    }

    private static Queue<HttpDesc> InitDataCache() =>
        new(Enumerable.Range(0, HttpDesc.cfg_CacheCount).Select(_ => new HttpDesc()));

    private void SendOnWorker(HttpCall call, Action<string>? onSuccess, Action<string>? onFail)
    {
        IHttpTransport transport = Transport;
        Task.Run(async () =>
        {
            HttpDesc result = FindFreeCache();
            HttpReply reply = await transport.SendAsync(call);
            bool isSuccess = reply.Error.Length == 0;
            result.Fill(isSuccess, isSuccess ? reply.Text : reply.Error, onSuccess, onFail);
            AddToQueue(result);
        });
    }

    private HttpDesc FindFreeCache()
    {
        lock (cfg_LockObj)
        {
            return m_DataCache.TryDequeue(out HttpDesc? free) ? free : new HttpDesc();
        }
    }

    private void AddToCache(HttpDesc used) => m_DataCache.Enqueue(used);

    private void AddToQueue(HttpDesc result)
    {
        lock (cfg_LockObj)
        {
            m_CallBackList.Enqueue(result);
        }
    }
}
