namespace Wumble.Services;

/// <summary>All that is kept of a verified player: neither the name nor the number.</summary>
[Serializable]
internal sealed class LocalIdentity
{
    public string UserId = "";
    public DateTime BirthDate;
    public byte[] NumberHash = [];
}
