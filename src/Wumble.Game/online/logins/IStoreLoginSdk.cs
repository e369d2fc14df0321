namespace Wumble.Game;

/// <summary>The game store's login kit. The host provides it.</summary>
public interface IStoreLoginSdk
{
    void Init(string? clientId);

    /// <summary>Returns at once, and calls back later on the main thread.</summary>
    /// <param name="authorised">Gets the access token and its MAC key.</param>
    /// <param name="failed">Gets the store's code and message.</param>
    void Login(Action<string, string> authorised, Action<int, string> failed);
}
