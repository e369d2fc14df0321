using System.Text.Json;

namespace VexBroltProtocol;

/// <summary>
/// Turns a service's reply into a success or a failure and its text. A reply succeeds only when it holds what was
/// asked for and its status is one of success; the failures are those of <see cref="ServiceCodes"/>, or whatever
/// other code the service gave.
/// </summary>
internal static class ReplyReader
{
    private const string StatusOk = "200";

    public static (bool IsSuccess, string Text) Read(SendType type, HttpReply reply)
    {
        // A server that answers with an error status has not done what was asked, whatever its body says.
        bool isSuccessStatus = reply.Status is >= 200 and < 300;
        if (type is SendType.E_SendVerifyCode or SendType.E_BroltChangePwd)
        {
            return (isSuccessStatus && reply.Text == ServiceCodes.Ok, reply.Text);
        }

        if (reply.Status == 0)
        {
            return (false, ServiceCodes.NoAnswer);
        }

        try
        {
            using var json = JsonDocument.Parse(reply.Text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                return (false, ServiceCodes.Unreadable);
            }

            var (isSuccess, text) = ReadObject(type, json.RootElement, reply.Status == HttpReply.Ok);
            return isSuccess && !isSuccessStatus
                ? (false, WhyAnswerIsMissing(TextOf(Member(json.RootElement, "code")), isOk: false))
                : (isSuccess, text);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return (false, ServiceCodes.Unreadable);
        }
    }

    private static (bool, string) ReadObject(SendType type, JsonElement reply, bool isOk)
    {
        string? code = TextOf(Member(reply, "code"));
        if (code is not null)
        {
            Debug.Log("=============code:" + code);
        }

        bool isTrusted = isOk || code is not null;
        JsonElement obj = isTrusted ? Member(reply, "obj") : default;
        return type switch
        {
            SendType.E_Register when isOk && code is not (ServiceCodes.PhoneTaken or ServiceCodes.WrongVerifyCode) =>
                (true, StatusOk),
            SendType.E_Login when (isOk || code is null) && UserIdOf(reply) is { Length: > 0 } userId => (true, userId),
            SendType.E_Register or SendType.E_Login when code is not null => (false, code),
            SendType.E_SendRealNameAuth when code is not null => (code == ServiceCodes.Accepted, code),
            SendType.E_SendRealNameAuth when isOk => (true, StatusOk),
            SendType.E_CheckRealNameAuth when TextOf(Member(obj, "age")) is { Length: > 0 } age =>
                (age != ServiceCodes.NotVerified, age),
            SendType.E_CheckHoliday when Member(obj, "is_legal").ValueKind == JsonValueKind.True =>
                (true, ServiceCodes.MinorsMayPlay),
            SendType.E_CheckHoliday when Member(obj, "is_legal").ValueKind == JsonValueKind.False =>
                (false, ServiceCodes.MinorsMayNotPlay),
            _ => (false, WhyAnswerIsMissing(code, isOk)),
        };
    }

    // The code "0" must not be passed on: to the callers it means "not verified" or "not today".
    private static string WhyAnswerIsMissing(string? code, bool isOk) => code switch
    {
        null when !isOk => ServiceCodes.NoAnswer,
        null or ServiceCodes.Accepted => ServiceCodes.Unreadable,
        _ => code,
    };

    private static string? UserIdOf(JsonElement reply) =>
        TextOf(Member(reply, "subject"))?.Replace(LoginSources.SubjectPrefix, "", StringComparison.Ordinal);

    private static JsonElement Member(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;

    private static string? TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? value.ToString() : null;
}
