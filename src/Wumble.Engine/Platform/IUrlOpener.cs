namespace Wumble.Engine;

/// <summary>The host's way to show a page in the system browser.</summary>
public interface IUrlOpener
{
    /// <returns>Whether a browser took the page.</returns>
    bool Open(string url);
}
