/*
 * Holds one stored account, its password only as a hash beside the hasher that made it. Until
 * SetPassword runs, the empty hash keeps IsSound false.
 */
using System.Security.Cryptography;

namespace Wumble.Services;

[Serializable]
internal sealed class LocalAccount
{
    public string UserId = "";
    public string Phone = "";

    private SlowHash m_hasher = new();
    private byte[] m_passwordHash = [];

    public bool IsSound => UserId is not null && Phone is not null && m_hasher is { IsSound: true }
        && m_passwordHash is { Length: > 0 };

    public void SetPassword(string password)
    {
        // Hasher and hash change together, because HasPassword hashes with the stored hasher.
        m_hasher = new SlowHash();
        m_passwordHash = m_hasher.Of(password);
    }

    public bool HasPassword(string password) =>
        CryptographicOperations.FixedTimeEquals(m_hasher.Of(password), m_passwordHash);
}
