/*
 * Opens web pages and local .html files in the system's browser, and logs a warning and returns
 * false for anything else.
 */
namespace Wumble.Desktop;

internal sealed class SystemBrowser : IUrlOpener
{
    public bool Open(string url)
    {
        // The system would hand any other kind of address to whichever program claims it.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsPage(address))
        {
            Log.Warning($"Not the address of a page: {url}");
            return false;
        }

        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No browser opened {url}: {SDL_GetError()}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Uri lowers the scheme's case, so HTTPS passes, but the extension is compared exactly. Files
    /// on network shares are refused.
    /// </summary>
    private static bool IsPage(Uri address) => address.Scheme is "http" or "https"
        || (address is { IsFile: true, IsUnc: false } && Path.GetExtension(address.LocalPath) == ".html");
}
