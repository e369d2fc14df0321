namespace Wumble.Playtest;

/// <summary>The clipboard and the browser of a game that has no window.</summary>
public sealed class RecordingDevice : IClipboard, IUrlOpener
{
    public string Text { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public void Open(string url) => OpenedUrls.Add(url);
}
