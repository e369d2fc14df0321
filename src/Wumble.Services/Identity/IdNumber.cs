using System.Globalization;
using System.Text.RegularExpressions;

namespace Wumble.Services;

/// <summary>
/// A resident identity number: six digits of region, eight of birth date, three of sequence and a check character.
/// The old form of 15 digits lacks the century and the check character.
/// </summary>
public sealed partial class IdNumber
{
    private const int OldLength = 15;
    private const int DateStart = 6;
    private const string DateFormat = "yyyyMMdd";

    private IdNumber(string text, DateTime birthDate) => (Text, BirthDate) = (text, birthDate);

    /// <summary>The 18 characters, whichever form was given.</summary>
    public string Text { get; }

    public DateTime BirthDate { get; }

    [GeneratedRegex(@"\A[1-9][0-9]{5}(19|20)[0-9]{9}[0-9X]\z")]
    private static partial Regex Form { get; }

    /// <summary>Null when the form, the date or the check character is wrong.</summary>
    public static IdNumber? Parse(string given)
    {
        string text = given.Length == OldLength ? WithCheck(given.Insert(DateStart, "19")) : given.ToUpperInvariant();
        return Form.IsMatch(text) && text == WithCheck(text[..^1]) && DateTime.TryParseExact(
            text.AsSpan(DateStart, DateFormat.Length), DateFormat, CultureInfo.InvariantCulture, default, out var born)
            ? new IdNumber(text, born)
            : null;
    }

    /// <summary>A valid number in a region that does not exist, so that it is nobody's.</summary>
    public static string MakeUp(DateTime birthDate, int sequence = 1) =>
        WithCheck(string.Create(CultureInfo.InvariantCulture, $"990000{birthDate:yyyyMMdd}{sequence:D3}"));

    /// <summary>Appends the check character of ISO 7064 MOD 11-2.</summary>
    private static string WithCheck(string digits) =>
        digits + "10X98765432"[digits.Aggregate(0, (sum, digit) => (sum + Math.Abs(digit - '0')) * 2 % 11)];
}
