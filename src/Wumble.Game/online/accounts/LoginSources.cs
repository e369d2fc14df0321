namespace VexBroltProtocol;

/// <summary>Who vouches for a login.</summary>
public static class LoginSources
{
    /// <summary>The account service itself: a phone number and a password.</summary>
    public const string Phone = "Brolt";

    public const string WeChat = "WeChat";
    public const string Store = "TapTap";

    /// <summary>What the account service puts before a user id in a login reply.</summary>
    public const string SubjectPrefix = "Brolt_";
}
