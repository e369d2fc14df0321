namespace Wumble.Game;

/// <summary>Opens the publisher's three pages in the system browser. The start scene provides it.</summary>
/// <param name="address">Where the pages lie, without a trailing slash.</param>
public sealed class AgreementPages(string address)
{
    public const string UserAgreement = "/userAgreement.html";
    public const string Privacy = "/privacy_wumble.html";
    public const string Registration = "/agreement.html";

    private string Address => address;

    public static string AddressOf(string page) => Run.Service<AgreementPages>().Address + page;

    /// <returns>Whether a browser took it.</returns>
    public static bool Open(string page) => App.OpenUrl(AddressOf(page));
}
