namespace Wumble.Tests;

internal enum ServerFault
{
    None,

    /// <summary>Hangs up without a word.</summary>
    Down,

    /// <summary>Never answers, so that the client's time runs out.</summary>
    Slow,

    /// <summary>Answers a web page, with status 200.</summary>
    Garbage,
}
