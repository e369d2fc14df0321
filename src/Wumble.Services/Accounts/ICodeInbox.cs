namespace Wumble.Services;

/// <summary>Where a verification code arrives, in place of a phone's text messages.</summary>
public interface ICodeInbox
{
    void Receive(string phone, string code);

    /// <summary>A code has been used, or guessed at too often.</summary>
    void OnCodeSpent();
}
