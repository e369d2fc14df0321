/*
 * Collects a name and an identity number, sends them for verification and then repeats the
 * real-name check. Refresh must run before the button is used, since it supplies the user id that
 * the request carries. An accepted request, like the answer that the player is already verified,
 * leads to CheckRealNameAuth rather than straight into the game; EnterGame empties the fields on
 * the way out.
 */
namespace Wumble.Game;

/// <summary>The real-name form, opened with the account, its password, the user id and the debug flag.</summary>
public class UIVEXAddictionUI : AdmissionPage
{
    private const string Panel = "RealNameCheckPanel/";

    private InputField m_InputName_InputField = null!;
    private InputField m_InputCard_InputField = null!;
    private Label m_Dialog_Text = null!;

    public override void RegisterComponents()
    {
        m_InputName_InputField = Find<InputField>(Panel + "input/InputName");
        m_InputCard_InputField = Find<InputField>(Panel + "input/InputCard");
        m_ChildTipPanel = Find("ChildTipPanel");
        m_Dialog_Text = Find<Label>("Dialog/Text");
        m_Dialog = new Notice(Find("Dialog"), m_Dialog_Text);
        Find(Panel + "LocalNote").SetActive(Client.HasLocalIdentities);
        Find(Panel + "ServerNote").SetActive(!Client.HasLocalIdentities);

        RegisterButtonClickEvent(Panel + "Btn_define", OnRealNameCheckPanel_Btn_define_ButtonClick);
        RegisterButtonClickEvent("ChildTipPanel/Btn_quitGame", OnchildTipPanel_Btn_quitGame_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // Four entries are required, in this order and with a bool last, as UILoadingUI passes
        // them. Interpolation turns a null text into an empty string, while a null flag would make
        // the cast throw.
        m_phoneNum = $"{data![0]}";
        m_passWord = $"{data[1]}";
        m_userID = $"{data[2]}";
        m_IsDebugMode = (bool)data[3]!;
    }

    /// <summary>The next player to see the form must not find this one's identity in it.</summary>
    protected override void EnterGame(int loginType)
    {
        m_InputName_InputField.Text = "";
        m_InputCard_InputField.Text = "";
        base.EnterGame(loginType);
    }

    protected virtual void OnchildTipPanel_Btn_quitGame_ButtonClick()
    {
        Sound.PlayClick();
        App.Quit();
    }

    protected virtual void OnRealNameCheckPanel_Btn_define_ButtonClick()
    {
        Sound.PlayClick();
        string name = m_InputName_InputField.Text;
        string number = m_InputCard_InputField.Text;
        // The name is checked first. Of the number only the length counts: 15 or 18 characters
        // yield null and go on, 17 yield the format message.
        if (Passes(name.Length == 0 ? "请输入姓名" : number.Length is 15 or 18 ? null : "身份证格式不对"))
        {
            // Comes before the new Reply calls, so that only the replies of older attempts are
            // forgotten.
            ForgetPendingReplies();
            Client.SendRealNameAuth(
                name, number, m_userID, Reply(OnSendRealNameAuthSuccess), Reply(OnSendRealNameAuthFail));
        }
    }

    private void OnSendRealNameAuthSuccess(string _) => CheckRealNameAuth();

    private void OnSendRealNameAuthFail(string code)
    {
        m_Dialog.Show(LoginTexts.RealNameFailure(code));
        if (code == ServiceCodes.AlreadyVerified)
        {
            // An earlier try was accepted and then broke off. The form has no other way out.
            CheckRealNameAuth();
        }
    }
}
