namespace Wumble.Services;

/// <summary>The stand-in for the game store's login: it authorises the local profile on the next frame.</summary>
internal sealed class LocalStoreLogin : IStoreLoginSdk
{
    public void Init(string? clientId)
    {
    }

    public void Login(Action<string, string> authorised, Action<int, string> failed) =>
        Run.Current.Post(() => authorised(LocalProfile.Credential, ""));
}
