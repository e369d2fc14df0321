namespace Wumble.Playtest;

/// <summary>The clipboard and the browser of a game that has no window.</summary>
public sealed class RecordingDevice : IClipboard, IUrlOpener
{
    public string Text { get; set; } = "";

    /// <summary>The addresses that were asked for, whether or not a browser took them.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>False stands for a machine on which no browser opens a page.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }
}
