namespace Wumble.Game;

/// <summary>What came back for an <see cref="HttpCall"/>. With no answer the status is 0 and the text empty.</summary>
public sealed class HttpReply(int status, string text)
{
    public const int Ok = 200;

    public int Status => status;

    public string Text => text;

    /// <summary>Why the request failed; empty when it did not.</summary>
    public string Error { get; private init; } = status is >= 200 and < 300 ? "" : $"The server answered {status}.";

    public static HttpReply None(string reason) => new(0, "") { Error = reason };
}
