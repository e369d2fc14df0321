using System.Text.RegularExpressions;

namespace Wumble.Services;

/// <summary>
/// The identity stand-in. It has no registry to ask, so any well-formed name passes with any valid number that is
/// not in use. Like the real service, it puts a code into every reply and always answers with status 200.
/// </summary>
internal sealed partial class IdentityService(Predicate<string> isUser)
{
    private readonly Store<LocalIdentities> m_store = new(identities => identities.IsSound);

    [GeneratedRegex(@"\A\p{L}[\p{L}·. ]{1,39}\z")]
    private static partial Regex FullName { get; }

    public static HttpReply CheckHoliday() =>
        Answer(new { is_legal = Clock.Now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday });

    public HttpReply Verify(string userId, string name, string number) =>
        Replies.Json(new { code = TryVerify(userId, name.Trim(), IdNumber.Parse(number)) });

    public HttpReply Status(string userId)
    {
        int age = AgeOf(userId);
        return Answer(new { authed = age > 0, age });
    }

    private static HttpReply Answer(object obj) => Replies.Json(new { code = ServiceCodes.Accepted, obj });

    private string TryVerify(string userId, string name, IdNumber? number) =>
        !isUser(userId) ? ServiceCodes.NoSuchUser
        : AgeOf(userId) > 0 ? ServiceCodes.AlreadyVerified
        : !FullName.IsMatch(name) ? ServiceCodes.MalformedName
        : number is null || number.BirthDate > Clock.Now ? ServiceCodes.MalformedIdNumber
        : TryRecord(userId, number);

    private string TryRecord(string userId, IdNumber number)
    {
        byte[] hash = m_store.Record.Hasher.Of(number.Text);
        var identity = new LocalIdentity { UserId = userId, BirthDate = number.BirthDate, NumberHash = hash };
        return m_store.Record.All.Exists(other => other.NumberHash.SequenceEqual(hash)) ? ServiceCodes.IdNumberTaken
            : m_store.TryChange(identities => identities.All.Add(identity)) ? ServiceCodes.Accepted
            : ServiceCodes.IdentityServiceFailed;
    }

    /// <summary>0 means that there is no record, so a child in its first year counts as 1.</summary>
    private int AgeOf(string userId)
    {
        if (userId == LocalProfile.UserId)
        {
            return LocalProfile.Age;
        }

        if (m_store.Record.All.Find(identity => identity.UserId == userId) is not { BirthDate: var born })
        {
            return 0;
        }

        int years = Clock.Now.Year - born.Year;
        return Math.Max(born.AddYears(years) > Clock.Now ? years - 1 : years, 1);
    }
}
