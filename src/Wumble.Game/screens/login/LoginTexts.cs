namespace Wumble.Game;

/// <summary>What the player is told when a request fails, by the text of its failure callback.</summary>
internal static class LoginTexts
{
    public const string UnreadableReply = "服务器应答异常，请稍后重试";

    private const string WrongVerifyCode = "验证码错误或失效";

    public static string LoginFailure(string code) => code switch
    {
        ServiceCodes.WrongPassword => "账号密码不匹配",
        WXLogin.RefusedText or WXLogin.CancelledText or TapTapLogin.CancelledText => code,
        _ => ServerTrouble(code) ?? "登录失败，请稍后重试",
    };

    public static string RegistrationFailure(string code) => code switch
    {
        ServiceCodes.PhoneTaken => "手机号已被使用",
        ServiceCodes.WrongVerifyCode => WrongVerifyCode,
        _ => ServerTrouble(code) ?? "注册失败，请稍后重试",
    };

    /// <summary>A reset fails with the whole reply, whose form is the service's own business.</summary>
    public static string ResetFailure(string reply) => ServerTrouble(reply) ?? "重置密码失败，请检查手机号和验证码";

    public static string RealNameFailure(string code) => code switch
    {
        ServiceCodes.NoSuchUser => "用户不存在！",
        ServiceCodes.MalformedName => "输入真实姓名格式错误！",
        ServiceCodes.MalformedIdNumber => "身份证号码格式错误！",
        ServiceCodes.IdNumberTaken => "身份证号码已被使用！",
        ServiceCodes.AlreadyVerified => "用户已认证！",
        ServiceCodes.NameDoesNotMatch => "身份证和真实姓名不符！",
        ServiceCodes.IdentityDoesNotMatch => "实名认证信息不符,实名认证失败！",
        ServiceCodes.IdentityServiceFailed => "服务器实名认证失败，请检查网络或者稍后重试！",
        _ => ServerTrouble(code) ?? "实名认证失败，请稍后重试",
    };

    public static string HolidayFailure(string code) => ServerTrouble(code) ?? "暂时查不到可玩时段，请稍后重试";

    /// <summary>Null when the server itself gave the refusal.</summary>
    public static string? ServerTrouble(string code) => code switch
    {
        ServiceCodes.NoAnswer => "连不上服务器，请检查网络",
        ServiceCodes.Unreadable => UnreadableReply,
        _ => null,
    };
}
