/*
 * Sets up the whole screen and ties the start of analytics to the privacy consent.
 * RegisterComponents finds the shared objects, builds the notice and then lets BindLogin and
 * BindForm wire their own parts. Refresh stores the values that the opener passes and either
 * starts analytics, if the player has agreed before, or shows the consent panel, whose OK button
 * starts it with the stored values. The remaining handlers show and hide panels, open the
 * agreement pages or quit.
 */
namespace Wumble.Game;

/// <summary>
/// The title screen, with the privacy consent, the age notice, the login panel and the account form. The start-up opens
/// it with the analytics key and channel, the debug flag and the attribution id; a later show may pass nothing.
/// </summary>
public partial class UILoadingUI : AdmissionPage
{
    private const string Root = "LoadingBgImage/";
    private const string Consent = Root + "UIlimitPanel/";

    private SceneObject m_ContentBg = null!;
    private Label m_ContentText = null!;
    private SceneObject m_limitPanel = null!;
    private SceneObject m_AgeLimitUIImage = null!;
    private string? m_UmengAppKey;
    private string? m_UmengChannel;
    private string? m_JuliangID;

    public override void RegisterComponents()
    {
        m_ContentBg = Find(Root + "ContentBg");
        m_ContentText = Find<Label>(Root + "ContentBg/Text");
        // Wraps the two objects found above, so it has to come after them; the login and form
        // callbacks show their messages through it.
        m_Dialog = new Notice(m_ContentBg, m_ContentText);
        m_limitPanel = Find(Root + "UIlimitPanel");
        m_AgeLimitUIImage = Find(Root + "AgeLimitUI");
        m_ChildTipPanel = Find(Root + "ChildTipPanel");

        RegisterButtonClickEvent(Consent + "Mask/OKBtn", OnOKClick);
        RegisterButtonClickEvent(Consent + "Mask/CancelBtn", OnCancelClick);
        RegisterButtonClickEvent(Consent + "UserAgreementBtn1", OnUserAgreementBtnClick);
        RegisterButtonClickEvent(Consent + "UserAgreementBtn2", OnUserAgreementBtnClick);
        RegisterButtonClickEvent(Consent + "PrivacyBtn1", OnPrivacyBtnClick);
        RegisterButtonClickEvent(Consent + "PrivacyBtn2", OnPrivacyBtnClick);
        RegisterButtonClickEvent(Root + "AgeLimitBtn", OnAgeLimitBtn_ButtonClick);
        RegisterButtonClickEvent(Root + "AgeLimitUI/CloseBtn", OnAgeLimitUI_CloseBtn_ButtonClick);
        RegisterButtonClickEvent(Root + "ChildTipPanel/Btn_changeLogin", OnBtnChangeLogin);
        RegisterButtonClickEvent(Root + "ChildTipPanel/Btn_quitGame", OnBtnQuitGame);
        BindLogin();
        BindForm();
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // Matches an array of four or more entries whose third is a bool; further ones are
        // ignored. Null, a shorter array or a null flag ends the method here, which keeps the
        // values from an earlier opening and leaves the music and the consent panel alone.
        if (data is not [var appKey, var channel, bool isDebugMode, var attributionId, ..])
        {
            return;
        }

        m_UmengAppKey = appKey?.ToString();
        m_UmengChannel = channel?.ToString();
        m_IsDebugMode = isDebugMode;
        m_JuliangID = attributionId?.ToString();
        SoundManager.GetInstance().PlayBGMusic(Sounds.Background, Player.BgmVolume);
        if (Player.IsAgree)
        {
            StartAnalytics();
        }
        else
        {
            m_limitPanel.SetActive(true);
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        m_ChildTipPanel.SetActive(false);
    }

    protected virtual void OnUserAgreementBtnClick() => OpenAgreement(AgreementPages.UserAgreement);

    protected virtual void OnPrivacyBtnClick() => OpenAgreement(AgreementPages.Privacy);

    private static void OpenAgreement(string page)
    {
        Sound.PlayClick();
        AgreementPages.Open(page);
    }

    private static void OnBtnQuitGame() => App.Quit();

    private void StartAnalytics() =>
        ThirdPartReportManager.GetInstance().Init(m_UmengAppKey, m_JuliangID, m_UmengChannel, m_IsDebugMode);

    private void OnOKClick()
    {
        StartAnalytics();
        m_limitPanel.SetActive(false);
        Player.IsAgree = true;
    }

    private void OnCancelClick()
    {
        m_limitPanel.SetActive(false);
        // The refusal closes the panel but not the screen. While IsAgree stays false, the next
        // Refresh with full data asks again.
        Player.IsAgree = false;
    }

    protected virtual void OnAgeLimitBtn_ButtonClick()
    {
        Sound.PlayClick();
        m_AgeLimitUIImage.SetActive(true);
    }

    protected virtual void OnAgeLimitUI_CloseBtn_ButtonClick() => m_AgeLimitUIImage.SetActive(false);

    private void OnBtnChangeLogin()
    {
        // OnLoginBtnClick takes the stored account only if this number has a length above zero, so
        // emptying it is enough to have that account passed over.
        Player.PlayerPhoneNum = "";
        m_ChildTipPanel.SetActive(false);
        m_LoginSDK_Image.SetActive(true);
        App.Quit();
    }
}
