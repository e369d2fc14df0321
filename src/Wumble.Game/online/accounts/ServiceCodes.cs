namespace VexBroltProtocol;

/// <summary>The texts with which the account and identity operations call back.</summary>
public static class ServiceCodes
{
    /// <summary>The server is down or too slow, or refused without saying why.</summary>
    public const string NoAnswer = "";

    /// <summary>The reply is not JSON, or lacks what was asked for.</summary>
    public const string Unreadable = "unreadable";

    /// <summary>The whole reply to a code request or a password change that succeeded.</summary>
    public const string Ok = "ok";

    /// <summary>The identity service's code for a request it carried out.</summary>
    public const string Accepted = "0";

    /// <summary>The one status failure that means the player has no verified record.</summary>
    public const string NotVerified = "0";

    public const string MinorsMayPlay = "1";
    public const string MinorsMayNotPlay = "0";

    public const string PhoneTaken = "10001";
    public const string WrongPassword = "10002";
    public const string WrongVerifyCode = "10003";

    public const string NoSuchUser = "112001";
    public const string MalformedName = "112002";
    public const string MalformedIdNumber = "112003";
    public const string IdNumberTaken = "112004";
    public const string AlreadyVerified = "112005";
    public const string NameDoesNotMatch = "112006";
    public const string IdentityDoesNotMatch = "112007";
    public const string IdentityServiceFailed = "212000";
}
