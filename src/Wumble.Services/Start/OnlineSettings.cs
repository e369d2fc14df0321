namespace Wumble.Services;

/// <summary>
/// Where the publisher's services are, and who the game is to them. An address is a scheme and a host; where one is
/// empty, the default, a stand-in inside the process takes that service's place.
/// </summary>
public sealed record OnlineSettings
{
    private const int MostTimeoutSeconds = 3600;

    public string AccountAddress
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.accountAddress");
    } = "";

    public string IdentityAddress
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.identityAddress");
    } = "";

    /// <summary>Where the user agreement, the privacy page and the registration terms lie.</summary>
    public string AgreementAddress
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.agreementAddress");
    } = "";

    /// <summary>How long a server may take over a request.</summary>
    public double TimeoutSeconds
    {
        get;
        init => field = value is > 0 and <= MostTimeoutSeconds
            ? value
            : throw new FormatException($"timeoutSeconds must be above 0 and at most {MostTimeoutSeconds}");
    } = NetworkTransport.DefaultPatienceSeconds;

    /// <summary>The game's id at the account service.</summary>
    public string AppId { get; init; } = "";

    /// <summary>The game's id at the identity service.</summary>
    public string GameId { get; init; } = "";

    public string GameSecret { get; init; } = "";

    public string AdvertAppId { get; init; } = "";

    public string RewardVideoId { get; init; } = "";

    /// <summary>For the services' record-based interface, which no screen uses and no stand-in answers.</summary>
    public string LoginUrl
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.loginUrl");
    } = "";

    /// <inheritdoc cref="LoginUrl"/>
    public string RealNameUrl
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.realNameUrl");
    } = "";

    /// <inheritdoc cref="LoginUrl"/>
    public string RealNameTestUrl
    {
        get;
        init => field = ServiceAddress.Checked(value, "online.realNameTestUrl");
    } = "";

    /// <inheritdoc cref="LoginUrl"/>
    public string Channel { get; init; } = "";
}
