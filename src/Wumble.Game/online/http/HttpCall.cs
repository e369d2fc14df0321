namespace Wumble.Game;

/// <summary>One HTTP request. It is a class, not a record, so that printing it cannot reveal what it carries.</summary>
public sealed class HttpCall(HttpMethod method, string url)
{
    public HttpMethod Method => method;

    public string Url => url;

    public byte[]? Body { get; init; }

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Lets the system answer a server's challenge as the signed-in user.</summary>
    public bool UsesDefaultCredentials { get; init; }
}
