using System.Security.Cryptography;

namespace Wumble.Services;

/// <summary>A salt and a cost for PBKDF2. Both are stored, so that the cost can rise and old hashes hold.</summary>
[Serializable]
internal sealed class SlowHash
{
    private const int CurrentIterations = 600_000;
    private const int MostIterations = 10 * CurrentIterations;
    private const int SaltSize = 16;
    private const int HashSize = 32;

    private readonly byte[] m_salt = RandomNumberGenerator.GetBytes(SaltSize);
    private readonly int m_iterations = CurrentIterations;

    public bool IsSound => m_salt is { Length: SaltSize } && m_iterations is > 0 and <= MostIterations;

    public byte[] Of(string secret) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, m_salt, m_iterations, HashAlgorithmName.SHA256, HashSize);
}
