namespace Wumble.Services;

/// <summary>The one player whom the WeChat and game-store stand-ins authorise: a verified adult.</summary>
public static class LocalProfile
{
    public const string UserId = "local";
    public const int Age = 30;

    /// <summary>Names the profile and guards nothing: whoever sits at the game may use it.</summary>
    public const string Credential = "local-profile";
}
