namespace QuorvaneHotUpdate;

/// <summary>Fetches addresses over HTTP and calls back on the main thread.</summary>
public sealed class Downloader
{
    private readonly List<DownLoaderItem> m_List = [];

    public bool isRunning => m_List.Exists(item => item.isUsed);

    /// <summary>Ends every request from the time that it is cancelled: one under way fails, and so does any later.</summary>
    public CancellationToken Stop { get; set; }

    public void DownLoadString(string url, object? userdata, DownloadCallback<string>? callBack) =>
        TakeItem().StartDownloadString(url, userdata, callBack);

    public void DownloadData(string url, object? userdata, DownloadCallback<byte[]>? callBack) =>
        TakeItem().StartDownloadData(url, userdata, callBack);

    public DownLoaderItem? FindFree() => m_List.Find(item => !item.isUsed);

    private DownLoaderItem TakeItem()
    {
        if (FindFree() is not { } item)
        {
            m_List.Add(item = new DownLoaderItem());
        }

        item.Stop = Stop;
        return item;
    }
}
