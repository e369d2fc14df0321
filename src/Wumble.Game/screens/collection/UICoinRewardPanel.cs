namespace Wumble.Game;

/// <summary>
/// Credits and shows the coins of a break, and closes itself. It is opened with the break's award, which it does not
/// need, whether automatic mode is running, and the multiplier.
/// </summary>
public sealed class UICoinRewardPanel : GamePage
{
    private const float ShowSeconds = 0.7f;
    private const float FlightSeconds = 1.5f;

    private SceneObject m_NumBg_Image = null!;
    private Label m_NumBg_CoinNum_Text = null!;
    private Flight m_coinFlight = null!;

    private bool isShowNum;
    private bool m_isLongClickBreakBamboo;
    private float m_currentTime;
    private float m_closeTime;

    public override void RegisterComponents()
    {
        m_NumBg_Image = Find("NumBg");
        m_NumBg_CoinNum_Text = Find<Label>("NumBg/CoinNum");
        m_coinFlight = new Flight(Find<SkeletonGraphic>("CoinFlyEffect"), Find<Transform>("CoinPoint"), FlightSeconds);
    }

    /// <summary>It belongs to the main screen, which goes on playing under the pages opened over it.</summary>
    public override void SetTop() => SetJustAbove<UIMainUI>();

    public override void Refresh(object?[]? data)
    {
        if (data == CurData && isShowNum)
        {
            // A redraw of what is on show must not pay it again.
            return;
        }

        base.Refresh(data);
        m_isLongClickBreakBamboo = (bool)data![1]!;
        int amount = CoinsOfBreak(multiplier: (int)data[2]!);
        PlayerDataManager.GetInstance().Coin += amount;
        EventManager.Trigger(GameEvents.Coin, amount);
        Pages.Send(PageMessages.AllCoin);

        m_NumBg_CoinNum_Text.Text = TableManager.Format("+{0}", amount);
        m_currentTime = 0;
        m_closeTime = GameConfig.Float(ConfigIds.PopupCloseDelay) is null ? 0 : ShowSeconds;
        OnCoinFly();
        Sound.Play(Sounds.CoinCaseOpen);
    }

    public override void Update(float fDeltaTime)
    {
        if (isShowNum && (m_currentTime += fDeltaTime) >= m_closeTime)
        {
            AutoClose();
        }
    }

    public override void OnExit()
    {
        isShowNum = false;
        m_NumBg_Image.SetActive(false);
        m_coinFlight.Stop();
        base.OnExit();
    }

    private static int CoinsOfBreak(int multiplier)
    {
        var skills = SkillManager.GetInstance();
        var coins = (int)skills.GetValue(SkillManager.SkillType.MaxCoin);
        return (int)(skills.GetValue(SkillManager.SkillType.MultipleCoin) * coins * multiplier);
    }

    private void OnCoinFly()
    {
        Pages.Send(PageMessages.ClearEffect);
        isShowNum = true;
        m_NumBg_Image.SetActive(true);
        m_coinFlight.Start();
    }

    private void AutoClose()
    {
        Pages.Send(PageMessages.ClearBgMask);
        CloseWithSound();
        if (m_isLongClickBreakBamboo)
        {
            Pages.Send(PageMessages.AutoBreakBamboo);
        }
    }
}
