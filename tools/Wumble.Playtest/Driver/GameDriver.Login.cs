namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>The title screen and its panels.</summary>
    public const string Title = "LoadingUI/LoadingBgImage",
        ConsentPanel = Title + "/UIlimitPanel",
        LoginPanel = Title + "/LoginSDK",
        AccountForm = Title + "/RegisterSDK";

    public const string RealNameForm = "VEXAddictionUI/RealNameCheckPanel";

    /// <summary>Clicks a button, and waits for the replies and the panels that follow from it.</summary>
    public void Send(Target button)
    {
        ClickWhenReady(button);
        WaitForReplies();
        Settle();
    }

    /// <summary>
    /// Gives the privacy consent, if it is asked for, closes the login panel that a minor's last login left open, and
    /// clicks the start button.
    /// </summary>
    public void PressStart()
    {
        WaitForPage<UILoadingUI>();
        if (IsShown(ConsentPanel))
        {
            Click(ConsentPanel + "/Mask/OKBtn");
        }

        if (IsShown(LoginPanel))
        {
            Click(LoginPanel + "/CloseBtn");
        }

        WaitUntil(() => Find<Button>(Title + "/LoginBtn").Interactable);
        Send(Title + "/LoginBtn");
    }

    /// <summary>Fills in the open login panel, and sends it.</summary>
    public void LogInWith(string phone, string password)
    {
        Type(LoginPanel + "/UserIDInputField", phone);
        Type(LoginPanel + "/PasswordInputField", password);
        Tick(LoginPanel + "/AgreeText/Toggle");
        Send(LoginPanel + "/LoginBtn");
    }

    /// <summary>Fills in the open account form, and asks for its code on the way.</summary>
    /// <param name="phone">The account.</param>
    /// <param name="password">Its new password.</param>
    /// <param name="readCode">Where the code arrives; by default on the stand-in's banner.</param>
    public void FillAccountForm(string phone, string password, Func<string>? readCode = null)
    {
        Type(AccountForm + "/PhoneNumInputField", phone);
        Send(AccountForm + "/CodeBtn");
        Type(AccountForm + "/CodeInputField", readCode?.Invoke() ?? BannerCode);
        Type(AccountForm + "/PasswordInputField", password);
    }

    /// <summary>Goes from the open login panel through a registration.</summary>
    /// <inheritdoc cref="FillAccountForm" path="/param"/>
    public void Register(string phone, string password, Func<string>? readCode = null)
    {
        Send(LoginPanel + "/RegisterBtn");
        FillAccountForm(phone, password, readCode);
        Tick(AccountForm + "/AgreeText/Toggle");
        Send(AccountForm + "/RegisterBtn");
    }

    /// <summary>Sends the open real-name form for someone whose birthday it is.</summary>
    public void VerifyAge(int age)
    {
        Type(RealNameForm + "/input/InputName", "王小竹");
        Type(RealNameForm + "/input/InputCard", IdNumber.MakeUp(Now.AddYears(-age)));
        Send(RealNameForm + "/Btn_define");
    }

    private void PressStartAndLogIn()
    {
        PressStart();
        if (IsShown(LoginPanel))
        {
            Tick(LoginPanel + "/AgreeText/Toggle");
            Send(LoginPanel + "/WechatLoginBtn");
        }
    }

    private void Tick(Target toggle)
    {
        if (!Find<Toggle>(toggle).IsOn)
        {
            Click(toggle);
        }
    }
}
