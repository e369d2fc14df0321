namespace Wumble.Services;

/// <summary>
/// The stand-in for the game store's login: it authorises the local profile on the next frame where the account
/// service knows that profile (see <see cref="LocalAndroidLayer"/>), and otherwise fails.
/// </summary>
internal sealed class LocalStoreLogin(bool authorises) : IStoreLoginSdk
{
    /// <summary>Not the store's code for a cancelled login, so the failure's own text reaches the player.</summary>
    private const int Unavailable = -1;

    public void Init(string? clientId)
    {
    }

    public void Login(Action<string, string> authorised, Action<int, string> failed) =>
        Run.Current.Post(() =>
        {
            if (authorises)
            {
                authorised(LocalProfile.Credential, "");
            }
            else
            {
                failed(Unavailable, ThirdPartLoginManager.UnavailableText);
            }
        });
}
