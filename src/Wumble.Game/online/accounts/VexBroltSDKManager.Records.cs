using System.Text;
using System.Text.Json;

namespace VexBroltProtocol;

// The services' second interface, made of request and reply records. No screen uses it.
public sealed partial class VexBroltSDKManager
{
    private const string HealthyHeartBeat = "{}";

    private static readonly JsonSerializerOptions g_replyFormat = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
    };

    public string LoginUrl { get; set; } = "";

    public string RealNameUrl { get; set; } = "";

    public string RealNameTestUrl { get; set; } = "";

    public string Channel { get; set; } = "";

    /// <summary>The last reply to <see cref="LoginByVerifyCode"/>.</summary>
    public LoginCallBackData? _Data { get; private set; }

    public void LoginByVerifyCode(
        string phone, string verifycode, Action<LoginCallBackData> callback, Action<string> fail)
    {
        var request = new VerifyCodeLoginProtocol
        {
            appId = Appid,
            channel = Channel,
            phoneNumber = phone,
            verifyCode = verifycode,
        };
        SendMsgToServer(request, text => ReadReply<LoginCallBackData>(text, LoggedIn, fail), fail);

        void LoggedIn(LoginCallBackData data) => callback(_Data = data);
    }

    public void CheckVerifyCode(string phone, string code, Action<bool> result)
    {
        var request = new VerifyCheckProtocol { phoneNumber = phone, verifyCode = code };
        SendMsgToServer(request, text => ReadReply<VerifyResultData>(text, data => result(data.result), Fail), Fail);

        void Fail(string _) => result(false);
    }

    /// <summary>A healthy answer calls nothing. Before a <see cref="LoginByVerifyCode"/> it fails at once.</summary>
    public void SendHeartBeat(Action<HeartBeatErrorCode> fail)
    {
        if (_Data is null)
        {
            Fail("Nobody is logged in.");
            return;
        }

        var request = new HeartBeatProtocol { appId = Appid, platformId = _Data.platformId, token = _Data.accessToken };
        SendMsgToServer(request, Answered, Fail);

        void Answered(string text)
        {
            if (text != HealthyHeartBeat)
            {
                ReadReply(text, fail, Fail);
            }
        }

        void Fail(string text) => fail(new HeartBeatErrorCode { code = -1, message = text, reason = text });
    }

    /// <summary>Success gets the whole reply, failure the error's message.</summary>
    public void SendMsgToServer(ProtocolSendBase msg, Action<string>? success, Action<string>? fail)
    {
        HttpTool http = HttpTool.GetInstance();
        if (msg.PostType == ProtocolPostType.Post)
        {
            http.Post(GetUrl(msg), Encoding.UTF8.GetBytes(msg.ToJson()), success, fail, HttpTool.JsonHeaders);
        }
        else
        {
            http.Get(GetUrl(msg), success, fail);
        }
    }

    public string GetUrl(ProtocolSendBase msg)
    {
        bool isForIdentity = msg is RealNameAuthProtocol or RealNameAuthCheckProtocol or HolidayCheckProtocol;
        string service = !isForIdentity ? LoginUrl : _Debug ? RealNameTestUrl : RealNameUrl;
        return service.TrimEnd('/') + msg.url + msg switch
        {
            VerifySendProtocol send => WireText.Query(("phoneNumber", send.phoneNumber)),
            BroltChangePwdProtocol change => PasswordQuery(change.phoneNumber, change.verifyCode, change.newPassword),
            _ => "",
        };
    }

    private static void ReadReply<T>(string text, Action<T> success, Action<string> fail)
        where T : class
    {
        if (TryParse<T>(text) is { } reply)
        {
            success(reply);
        }
        else
        {
            fail(ServiceCodes.Unreadable);
        }
    }

    private static T? TryParse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, g_replyFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
