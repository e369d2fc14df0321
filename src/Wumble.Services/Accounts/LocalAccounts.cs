namespace Wumble.Services;

/// <summary>What the account stand-in stores.</summary>
[Serializable]
internal sealed class LocalAccounts
{
    public List<LocalAccount> All = [];

    public bool IsSound => All?.TrueForAll(account => account is { IsSound: true }) == true;
}
