/*
 * Issues codes and checks them, holding at most one per phone in memory. Send replaces the phone's
 * earlier code along with its count of wrong tries; TryUse removes a code once it is spent.
 */
using System.Security.Cryptography;

namespace Wumble.Services;

/// <summary>Each phone's latest verification code. It is random, expires, works once and allows few tries.</summary>
internal sealed class VerifyCodes(ICodeInbox inbox)
{
    public const int LifetimeMinutes = 5;
    public const int Tries = 3;

    private const int Length = 6;

    private readonly Dictionary<string, Pending> m_pending = [];

    public void Send(string phone)
    {
        string code = RandomNumberGenerator.GetString("0123456789", Length);
        m_pending[phone] = new Pending(code, Clock.RealTime + TimeSpan.FromMinutes(LifetimeMinutes).TotalSeconds);
        inbox.Receive(phone, code);
    }

    public bool TryUse(string phone, string code)
    {
        if (!m_pending.TryGetValue(phone, out Pending? pending))
        {
            return false;
        }

        bool isRight = code == pending.Code && Clock.RealTime < pending.Expiry;
        // Only failures are counted, late tries included. The third removes the code, so a correct
        // fourth try fails as well.
        if (isRight || ++pending.WrongTries >= Tries)
        {
            m_pending.Remove(phone);
            inbox.OnCodeSpent();
        }

        return isRight;
    }

    private sealed record Pending(string Code, double Expiry)
    {
        public int WrongTries { get; set; }
    }
}
