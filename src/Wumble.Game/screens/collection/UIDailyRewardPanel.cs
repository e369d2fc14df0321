namespace Wumble.Game;

/// <summary>Announces the daily gift. The gift is owed from then on: the closing click pays it, or the quit.</summary>
public sealed class UIDailyRewardPanel : GamePage
{
    private bool m_hasPromisedGift;

    public override void RegisterComponents() => RegisterButtonClickEvent("CloseBtn", OnCloseBtn_ButtonClick);

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        if (!m_hasPromisedGift)
        {
            m_hasPromisedGift = true;
            RewardManager.GetInstance().Owe(AwardIds.DailyGift);
        }
    }

    public override void OnExit()
    {
        m_hasPromisedGift = false;
        base.OnExit();
    }

    public void OnCloseBtn_ButtonClick()
    {
        UmengSDK.OnEvent("Login-Todaygift");
        CloseWithSound();
        if (RewardManager.GetInstance().TakeOwed(AwardIds.DailyGift))
        {
            Sound.PlayOpen();
            Pages.Open<UIRewardPanel>(AwardIds.DailyGift);
        }
    }
}
