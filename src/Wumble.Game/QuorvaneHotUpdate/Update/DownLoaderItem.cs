namespace QuorvaneHotUpdate;

/// <summary>Carries one GET request at a time.</summary>
public sealed class DownLoaderItem
{
    public bool isUsed;
    public object? UserData;
    public DateTime dt;
    public DownloadCallback<byte[]>? CallBackData;
    public DownloadCallback<string>? CallBackStr;

    /// <summary>Ends the requests that this item starts from now on, and the one under way.</summary>
    internal CancellationToken Stop { get; set; }

    public void StartDownloadString(string url, object? userData, DownloadCallback<string>? callBack)
    {
        CallBackStr = callBack;
        if (Start(url, userData, isText: true, OnDownloadStrBack) is { } error)
        {
            callBack?.Invoke(null, error, MSeconds(), UserData);
        }
    }

    public void StartDownloadData(string url, object? userData, DownloadCallback<byte[]>? callBack)
    {
        CallBackData = callBack;
        if (Start(url, userData, isText: false, OnDownloadDataBack) is { } error)
        {
            callBack?.Invoke(null, error, MSeconds(), UserData);
        }
    }

    /// <summary>Milliseconds since the current request started.</summary>
    public double MSeconds() => (Clock.Now - dt).TotalMilliseconds;

    /// <summary>Gives the reason when the request cannot even start.</summary>
    private string? Start(string url, object? userData, bool isText, Action<byte[]?, string> onEnd)
    {
        UserData = userData;
        dt = Clock.Now;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            return $"'{url}' is not a web address.";
        }

        isUsed = true;
        Run run = Run.Current;
        HttpFetcher fetcher = Run.Single<HttpFetcher>();
        CancellationToken stop = Stop;
        Task.Run(async () =>
        {
            (byte[]? data, string error) =
                await (isText ? fetcher.GetTextAsync(address, stop) : fetcher.GetFileAsync(address, stop));
            run.Post(() =>
            {
                isUsed = false;
                onEnd(data, error);
            });
        });
        return null;
    }

    private void OnDownloadStrBack(byte[]? data, string error) =>
        CallBackStr?.Invoke(Tools.DecodeText(data), error, MSeconds(), UserData);

    private void OnDownloadDataBack(byte[]? data, string error) =>
        CallBackData?.Invoke(data, error, MSeconds(), UserData);
}
