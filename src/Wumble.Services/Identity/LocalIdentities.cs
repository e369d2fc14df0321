namespace Wumble.Services;

/// <summary>What the identity stand-in stores.</summary>
[Serializable]
internal sealed class LocalIdentities
{
    /// <summary>One salt serves all the numbers, so that one hash tells whether a number is already in use.</summary>
    public SlowHash Hasher = new();

    public List<LocalIdentity> All = [];

    public bool IsSound => Hasher is { IsSound: true }
        && All?.TrueForAll(identity => identity is { UserId: not null, NumberHash: not null }) == true;
}
