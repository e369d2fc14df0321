/*
 * Runs one form in two modes: OpenForm shows it for registering an account or for resetting a
 * password, and both modes share the phone, code and password fields. BindForm has to run first,
 * since it finds the objects that the handlers and Update use. A click on either submit button
 * checks the fields and sends a request, whose reply ends in a callback that shows a notice and,
 * on success, moves the player on. The code button has a cycle of its own: a successful send
 * starts a countdown, Update advances it, and StopCountdown releases the button.
 */
using System.Globalization;

namespace Wumble.Game;

// The form that registers an account or resets its password, and its verification-code button.
public partial class UILoadingUI
{
    private const string Form = Root + "RegisterSDK/";
    private const int CodeWaitSeconds = 60;

    private SceneObject m_RegisterSDKImage = null!;
    private Label m_TitleText = null!;
    private InputField m_PhoneNumInputField = null!;
    private InputField m_CodeInputFieldInputField = null!;
    private InputField m_PasswordInputField = null!;
    private SceneObject m_AgreeText = null!;
    private Toggle m_AgreeTextToggle = null!;
    private SceneObject m_RegisterBtn = null!;
    private SceneObject m_ChangePasswordBtn = null!;
    private Button m_CodeBtn = null!;
    private Label m_CodeBtnText = null!;
    private bool m_isTimeRun;
    private float m_time;
    /// <summary>
    /// The number last written on the button, kept so that Update sets the text only when the
    /// second changes. Zero stands for nothing written yet, as the countdown stops before it would
    /// show a zero.
    /// </summary>
    private int m_shownSeconds;

    /// <summary>
    /// The first fault found, or null if there is none: ?? goes on to the next check only while the
    /// result is null. An 11-character phone with an empty code and a 3-character password
    /// therefore yields the message about the code. The agreement is not part of this, because a
    /// password reset hides it.
    /// </summary>
    private string? FormFault => AccountFault(m_PhoneNumInputField.Text, "请输入账号")
        ?? (m_CodeInputFieldInputField.Text.Length == 0 ? "请输入验证码" : null)
        ?? PasswordFault(m_PasswordInputField.Text, "请输入密码");

    public override void Update(float fDeltaTime)
    {
        base.Update(fDeltaTime);
        if (!m_isTimeRun)
        {
            return;
        }

        m_time += fDeltaTime;
        // The cast drops the fraction, so the count starts at 60 and the 1 stays up for the whole
        // last second: at 59.9 seconds 60 - 59 gives 1, and at 60.0 the result is 0 and the button
        // is released.
        int secondsLeft = CodeWaitSeconds - (int)m_time;
        if (secondsLeft <= 0)
        {
            StopCountdown();
        }
        else if (secondsLeft != m_shownSeconds)
        {
            m_shownSeconds = secondsLeft;
            m_CodeBtnText.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected virtual void OnUserAgreementButtonClick() => OpenAgreement(AgreementPages.Registration);

    private void BindForm()
    {
        m_RegisterSDKImage = Find(Root + "RegisterSDK");
        m_TitleText = Find<Label>(Form + "TitleText");
        m_PhoneNumInputField = Find<InputField>(Form + "PhoneNumInputField");
        m_CodeInputFieldInputField = Find<InputField>(Form + "CodeInputField");
        m_PasswordInputField = Find<InputField>(Form + "PasswordInputField");
        m_AgreeText = Find(Form + "AgreeText");
        m_AgreeTextToggle = Find<Toggle>(Form + "AgreeText/Toggle");
        m_RegisterBtn = Find(Form + "RegisterBtn");
        m_ChangePasswordBtn = Find(Form + "ChangePasswordBtn");
        m_CodeBtn = Find<Button>(Form + "CodeBtn");
        m_CodeBtnText = Find<Label>(Form + "CodeBtn/Text");
        Find(Form + "LocalNote").SetActive(Client.HasLocalAccounts);
        // Uses m_CodeBtn and m_CodeBtnText, so it has to follow the lookups above.
        StopCountdown();

        RegisterButtonClickEvent(Panel + "RegisterBtn", OnRegisterBtn_ButtonClick);
        RegisterButtonClickEvent(Panel + "ForgetBtn", OnForgetBtn_ButtonClick);
        RegisterButtonClickEvent(Form + "CodeBtn", OnCodeBtnClick);
        RegisterButtonClickEvent(Form + "RegisterBtn", OnRegisterBtnClick);
        RegisterButtonClickEvent(Form + "ChangePasswordBtn", OnChangePasswordBtnClick);
        RegisterButtonClickEvent(Form + "BackBtn", OnBackBtnClick);
        RegisterButtonClickEvent(Form + "CloseBtn", OnCloseBtnClick);
        RegisterButtonClickEvent(Form + "AgreeText/UserAgreementBtn", OnUserAgreementButtonClick);
    }

    protected virtual void OnRegisterBtn_ButtonClick() => OpenForm("手机注册", registers: true);

    protected virtual void OnForgetBtn_ButtonClick() => OpenForm("找回密码", registers: false);

    private void OpenForm(string title, bool registers)
    {
        Sound.PlayClick();
        StopCountdown();
        m_TitleText.Text = title;
        m_AgreeText.SetActive(registers);
        m_RegisterBtn.SetActive(registers);
        m_ChangePasswordBtn.SetActive(!registers);
        // Empties the login panel as well as hiding it. OnSendRegisterSuccessCallBack counts on
        // that when it reads the panel's fields.
        PutLoginPanelAway();
        m_RegisterSDKImage.SetActive(true);
    }

    protected virtual void OnBackBtnClick()
    {
        Sound.PlayClick();
        m_LoginSDK_Image.SetActive(true);
        PutFormAway();
    }

    /// <summary>
    /// Hides the form but keeps what was typed and the agreement tick, unlike OnBackBtnClick, which
    /// clears them through PutFormAway and brings the login panel back.
    /// </summary>
    protected virtual void OnCloseBtnClick() => m_RegisterSDKImage.SetActive(false);

    private void PutFormAway()
    {
        m_RegisterSDKImage.SetActive(false);
        m_PhoneNumInputField.Text = "";
        m_PasswordInputField.Text = "";
        m_CodeInputFieldInputField.Text = "";
        m_AgreeTextToggle.IsOn = false;
    }

    protected virtual void OnCodeBtnClick()
    {
        Sound.PlayClick();
        string phone = m_PhoneNumInputField.Text;
        if (Passes(AccountFault(phone, MalformedAccount)))
        {
            Client.SendVerifyCode(phone, OnSendVerifyCodeSuccessCallBack, OnSendVerifyCodeFailCallBack);
        }
    }

    private void OnSendVerifyCodeSuccessCallBack(string _)
    {
        // The wait begins with the successful reply, not with the click, so a failed send leaves
        // the button usable. The zero in m_shownSeconds differs from 60, which makes the next
        // Update write the number.
        m_CodeBtn.Interactable = false;
        (m_isTimeRun, m_time, m_shownSeconds) = (true, 0, 0);
    }

    private void OnSendVerifyCodeFailCallBack(string _) => m_Dialog.Show("验证码发送失败，请稍候重试");

    private void StopCountdown()
    {
        m_isTimeRun = false;
        m_CodeBtn.Interactable = true;
        m_CodeBtnText.Text = "获取验证码";
    }

    protected virtual void OnRegisterBtnClick()
    {
        Sound.PlayClick();
        if (Passes(FormFault ?? (m_AgreeTextToggle.IsOn ? null : "需要同意协议")))
        {
            // The fields may change before the reply comes.
            string phone = m_PhoneNumInputField.Text;
            string password = m_PasswordInputField.Text;
            Client.Register(
                phone,
                password,
                m_CodeInputFieldInputField.Text,
                Reply(_ => OnSendRegisterSuccessCallBack(phone, password)),
                Reply(OnSendRegisterFailCallBack));
        }
    }

    /// <summary>The new account logs in, but what goes on to the next start is the login panel's, which is empty.</summary>
    private void OnSendRegisterSuccessCallBack(string phone, string password)
    {
        HandOn(NoOutsideLogin, m_UserIDInputField.Text, m_PasswordInputField_InputField.Text);
        // SendLogin and not LogIn, which would note the new account over what HandOn has just
        // noted. It has to come after HandOn, which forgets the replies pending at that time.
        SendLogin(phone, password, OnLoginFailCallBack);
        PutFormAway();
        ThirdPartReportManager.Event("Login-reason");
        m_Dialog.Show("注册成功");
    }

    private void OnSendRegisterFailCallBack(string code) => m_Dialog.Show(LoginTexts.RegistrationFailure(code));

    private void OnChangePasswordBtnClick()
    {
        Sound.PlayClick();
        if (Passes(FormFault))
        {
            Client.BroltChangePwd(
                m_PhoneNumInputField.Text,
                m_PasswordInputField.Text,
                m_CodeInputFieldInputField.Text,
                Reply(OnCheckChangePwdSuccessCallBack),
                Reply(OnCheckChangePwdFailCallBack));
        }
    }

    private void OnCheckChangePwdSuccessCallBack(string _)
    {
        // A second click has sent a code that is now spent, and its refusal would be misleading.
        ForgetPendingReplies();
        // A reset does not log the player in: the login panel opens, and the account and new
        // password have to be typed there.
        m_LoginSDK_Image.SetActive(true);
        m_RegisterSDKImage.SetActive(false);
        m_Dialog.Show("重置密码成功");
    }

    private void OnCheckChangePwdFailCallBack(string reply) => m_Dialog.Show(LoginTexts.ResetFailure(reply));
}
