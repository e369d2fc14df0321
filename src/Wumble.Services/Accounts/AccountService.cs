/*
 * Answers account requests from a local store, giving each outcome as an HttpReply. Register and
 * ChangePassword first look up the phone, then let RefusalOfPassword check and spend the code that
 * SendCode issued, and only then write through Change. Login only reads. The operations share the
 * store and the pending codes without locking, so they rely on LocalTransport to let in one
 * request at a time.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;

namespace Wumble.Services;

/// <summary>The account stand-in: registration, login, verification codes and password changes.</summary>
internal sealed class AccountService(VerifyCodes codes)
{
    // The stand-in's own refusals, beside those of ServiceCodes.
    public const string Malformed = "10004";
    public const string NoSuchAccount = "10005";
    public const string CannotStore = "10006";

    private const int PhoneLength = 11;
    private const int UserIdLength = 12;

    private readonly Store<LocalAccounts> m_store = new(accounts => accounts.IsSound);

    /// <summary>
    /// The local profile counts as a user although it has no stored account.
    /// </summary>
    public bool HasUser(string userId) =>
        userId == LocalProfile.UserId || m_store.Record.All.Exists(account => account.UserId == userId);

    public HttpReply SendCode(string phone)
    {
        // Full-width and other non-ASCII digits are refused too. CodeBanner slices off the last
        // four characters, which this length guarantees.
        if (phone.Length != PhoneLength || !phone.All(char.IsAsciiDigit))
        {
            return Refuse(Malformed);
        }

        codes.Send(phone);
        return Replies.Ok;
    }

    /// <summary>
    /// The phone's form needs no check here: codes exist only for phones that passed SendCode, so
    /// TryUse refuses the others.
    /// </summary>
    public HttpReply Register(string phone, string password, string code)
    {
        if (Find(phone) is not null)
        {
            return Refuse(ServiceCodes.PhoneTaken);
        }

        // Random, so that an account made after the store was lost inherits nobody's identity record.
        string userId = RandomNumberGenerator.GetString("123456789", UserIdLength);
        // Change runs only when RefusalOfPassword gives null, so a refused request writes nothing.
        return RefusalOfPassword(phone, password, code) ?? Change(Admit(userId), accounts =>
        {
            var account = new LocalAccount { UserId = userId, Phone = phone };
            account.SetPassword(password);
            accounts.All.Add(account);
        });
    }

    public HttpReply Login(string source, string platformId, string password) => source switch
    {
        LoginSources.Phone when Find(platformId) is { } account && account.HasPassword(password) =>
            Admit(account.UserId),
        LoginSources.WeChat or LoginSources.Store when platformId == LocalProfile.Credential =>
            Admit(LocalProfile.UserId),
        _ => Refuse(ServiceCodes.WrongPassword),
    };

    /// <summary>
    /// An unknown phone is refused before the code is tried, which costs no try.
    /// </summary>
    public HttpReply ChangePassword(string phone, string code, string password) => Find(phone) is { } account
        ? RefusalOfPassword(phone, password, code) ?? Change(Replies.Ok, _ => account.SetPassword(password))
        : Refuse(NoSuchAccount);

    private static HttpReply Admit(string userId) =>
        Replies.Json(new { subject = LoginSources.SubjectPrefix + userId });

    /// <summary>
    /// Codes are kept as text but sent as numbers: "10004" becomes {"code":10004}. Text that is no
    /// integer would throw.
    /// </summary>
    private static HttpReply Refuse(string code, HttpStatusCode status = HttpStatusCode.BadRequest) =>
        Replies.Json(new { code = int.Parse(code, CultureInfo.InvariantCulture) }, status);

    private LocalAccount? Find(string phone) => m_store.Record.All.Find(account => account.Phone == phone);

    /// <summary>Null when the password may be set, which spends the code.</summary>
    private HttpReply? RefusalOfPassword(string phone, string password, string code) =>
        password.Length == 0 ? Refuse(Malformed)
        : !codes.TryUse(phone, code) ? Refuse(ServiceCodes.WrongVerifyCode)
        : null;

    /// <summary>
    /// The verification code is already spent by now, so after a failed save the player needs a new
    /// one.
    /// </summary>
    private HttpReply Change(HttpReply success, Action<LocalAccounts> change) =>
        m_store.TryChange(change) ? success : Refuse(CannotStore, HttpStatusCode.InternalServerError);
}
