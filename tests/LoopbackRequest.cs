namespace Wumble.Tests;

/// <summary>A request as it was sent: the target still percent-encoded, the body one character a byte.</summary>
internal sealed record LoopbackRequest(string Method, string Target, List<string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];
}
