namespace Wumble.Services;

/// <summary>Where content updates come from. With no address, the default, none is fetched.</summary>
public sealed record UpdateSettings
{
    public string ServerUrl
    {
        get;
        init => field = ServiceAddress.Checked(value, "update.serverUrl");
    } = "";

    /// <summary>The RSA keys of the server's lists, in the XML form that <c>Wumble.Content keys</c> writes.</summary>
    public string PublicKey { get; init; } = "";

    /// <inheritdoc cref="PublicKey"/>
    public string PrivateKey { get; init; } = "";
}
