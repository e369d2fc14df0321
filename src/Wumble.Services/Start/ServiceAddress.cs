using System.Net;

namespace Wumble.Services;

/// <summary>
/// The rule for every address in the settings: players' phone numbers, passwords and identity numbers travel to
/// them, so outside this computer only https will do. A local server may be reached over plain http.
/// </summary>
internal static class ServiceAddress
{
    /// <summary>The address unchanged; an empty one leaves the service to its stand-in.</summary>
    /// <exception cref="FormatException">It names another computer without https, or is no web address.</exception>
    public static string Checked(string address, string setting) =>
        address.Length == 0 || IsSafe(address)
            ? address
            : throw new FormatException(
                $"{setting} is \"{address}\", but an address must begin with https:// (plain http:// only for "
                + "localhost, 127.x.x.x or [::1]), since what players type travels to it");

    /// <summary>Whether the address names this computer, where a server is the developer's own.</summary>
    public static bool IsOnThisComputer(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && IsThisComputer(uri);

    private static bool IsSafe(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsThisComputer(uri)));

    private static bool IsThisComputer(Uri uri) =>
        uri.IdnHost.TrimEnd('.').Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(uri.IdnHost, out IPAddress? ip) && IPAddress.IsLoopback(ip));
}
