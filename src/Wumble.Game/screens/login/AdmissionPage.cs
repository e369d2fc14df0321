using System.Globalization;

namespace Wumble.Game;

/// <summary>
/// What the title screen and the real-name form share: the road from a logged-in user, by way of the player's age and
/// the minors' gate, to the main screen.
/// </summary>
public abstract class AdmissionPage : GamePage
{
    protected string m_userID = "";
    protected string m_phoneNum = "";
    protected string m_passWord = "";
    protected bool m_IsDebugMode;
    protected SceneObject m_ChildTipPanel = null!;
    protected Notice m_Dialog = null!;

    private int m_attempt;

    protected static VexBroltSDKManager Client => VexBroltSDKManager.GetInstance();

    protected static PlayerDataManager Player => PlayerDataManager.GetInstance();

    /// <summary>Replies to whatever was asked before now are dropped, so that no two logins mix.</summary>
    protected void ForgetPendingReplies() => m_attempt++;

    /// <summary>The handler, as a callback that <see cref="ForgetPendingReplies"/> silences.</summary>
    protected Action<string> Reply(Action<string> handler)
    {
        int attempt = m_attempt;
        return text =>
        {
            if (attempt == m_attempt)
            {
                handler(text);
            }
        };
    }

    /// <summary>Shows the fault in the player's input, if there is one, in place of any earlier message.</summary>
    protected bool Passes(string? fault)
    {
        m_Dialog.Hide();
        if (fault is not null)
        {
            m_Dialog.Show(fault);
        }

        return fault is null;
    }

    protected void CheckRealNameAuth() =>
        Client.CheckRealNameAuth(m_userID, Reply(OnCheckRealNameAuthSuccess), Reply(OnCheckRealNameAuthFail));

    protected virtual void OnCheckRealNameAuthFail(string code) => m_Dialog.Hide();

    /// <summary>Only an adult's admission closes the page: it stays beneath a minor's main screen.</summary>
    protected virtual void EnterGame(int loginType)
    {
        ForgetPendingReplies();
        m_Dialog.Hide();
        if (loginType == UIMainUI.AdultLogin)
        {
            CloseWithSound();
        }

        Sound.PlayOpen();
        Pages.Open<UIMainUI>(loginType, m_userID, m_phoneNum, m_passWord);
        ThirdPartADSManager.GetInstance().Init(m_IsDebugMode);
    }

    private void OnCheckRealNameAuthSuccess(string ageText)
    {
        if (!int.TryParse(ageText, CultureInfo.InvariantCulture, out int age))
        {
            // Said, not passed over in silence: the player would wait for ever.
            m_Dialog.Show(LoginTexts.UnreadableReply);
        }
        else if (age >= MinorsRule.AdultAge)
        {
            EnterGame(UIMainUI.AdultLogin);
        }
        else
        {
            Client.CheckHoliday(Reply(OnCheckHolidaySuccess), Reply(OnCheckHolidayFail));
        }
    }

    private void OnCheckHolidaySuccess(string _)
    {
        if (MinorsRule.IsPlayHour)
        {
            EnterGame(UIMainUI.MinorLogin);
        }
        else
        {
            m_ChildTipPanel.SetActive(true);
        }
    }

    private void OnCheckHolidayFail(string code)
    {
        if (code == ServiceCodes.MinorsMayNotPlay)
        {
            m_ChildTipPanel.SetActive(true);
        }
        else
        {
            m_Dialog.Show(LoginTexts.HolidayFailure(code));
        }
    }
}
