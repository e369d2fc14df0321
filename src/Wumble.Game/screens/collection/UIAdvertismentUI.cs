/*
 * Shows an award in one of two modes, which Refresh reads from its data and keeps in m_isDay for
 * the buttons and callbacks. In daily mode OK plays a video, and PlayCallBack then uses up one
 * view and opens the reward panel. In sign-in mode OK and Cancel both ask SignInManager for the
 * day's rewards, with and without the advert award, and FinishSignIn shows what was granted.
 */
using ADS;

namespace Wumble.Game;

/// <summary>
/// Offers an award for a rewarded video. Opened with true, it is one of the day's videos; with false and a
/// <see cref="SignInData"/>, it takes that sign-in day, with the video's award or without.
/// </summary>
public class UIAdvertismentUI : GamePage
{
    private Label m_Mask_LimitText_Text = null!;
    private CellList<UIEquipCell> m_uIRewardList = null!;
    private SceneObject[] m_dailyCaptions = [];
    private SceneObject[] m_signInCaptions = [];
    /// <summary>
    /// Set in daily mode by Refresh and read again by PlayCallBack, so the award paid is the one
    /// that was shown.
    /// </summary>
    private int m_rewardID;
    private AwardDesc m_RewardData;
    private AwardDesc m_ADRewardData;

    /// <summary>True for one of the day's videos, false for a sign-in.</summary>
    private bool m_isDay;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_Mask_LimitText_Text = Find<Label>("Mask/LimitText");
        m_uIRewardList = Cells<UIEquipCell>("Mask/Grid");
        m_dailyCaptions = FindCaptions("Daily");
        m_signInCaptions = FindCaptions("SignIn");
        RegisterButtonClickEvent("Mask/OKBtn", OnMask_OKBtn_ButtonClick);
        RegisterButtonClickEvent("Mask/CancelBtn", OnMask_CancelBtn_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // The first element must be a bool. A sign-in also needs its SignInData as the second,
        // which the daily mode never reads.
        m_isDay = (bool)data![0]!;
        m_Mask_LimitText_Text.Text = TableManager.Format("今日还可观看{0}次", Player.AdvertismentNum);
        m_Mask_LimitText_Text.Object.SetActive(m_isDay);
        Array.ForEach(m_dailyCaptions, caption => caption.SetActive(m_isDay));
        Array.ForEach(m_signInCaptions, caption => caption.SetActive(!m_isDay));

        if (m_isDay)
        {
            m_rewardID = GameConfig.Int(ConfigIds.AdvertAward) ?? 0;
            m_RewardData = TableManager.GetInstance().GetAwardDesc(m_rewardID);
            // The award has to be stored before this call, because OnLoadFinish reads it from the
            // field. An award without rewards gives an empty list.
            m_uIRewardList.Fill(m_RewardData.Reward?.Length ?? 0, OnLoadFinish);
        }
        else
        {
            m_ADRewardData = ((SignInData)data[1]!).adData;
            m_uIRewardList.Fill(m_ADRewardData.Reward?.Length ?? 0, OnADLoadFinish);
        }
    }

    /// <summary>
    /// The outcome of one of the day's videos, which the advert client reports once. One that arrives late, when the
    /// popup has been shown for a sign-in since, takes that sign-in with its advert award.
    /// </summary>
    public void PlayCallBack(bool success, string code)
    {
        // The mode is read when the video ends, not when it was started.
        if (!m_isDay)
        {
            if (success)
            {
                SignInManager.GetInstance().GetTodayRewards(OnTodayADReward, useAd: true);
            }
            else
            {
                Debug.Log(code);
            }

            return;
        }

        if (!success)
        {
            Debug.Log(code);
        }
        else if (Player.AdvertismentNum > 0)
        {
            // The count is checked again and lowered only here, after a successful video, so a
            // failed one costs nothing. With 1 left it drops to 0 and the award opens; at 0
            // nothing is paid.
            Player.AdvertismentNum--;
            Pages.Open<UIRewardPanel>(m_rewardID);
        }

        // Reached after success, failure and a spent count alike, so a daily offer closes whatever
        // the outcome.
        EndDailyOffer();
    }

    /// <summary>
    /// Sends the panel 0 and a list of both award ids: day award 5 with advert award 9 gives 0 and
    /// {5, 9}. OnTodayReward sends the single id 5 instead.
    /// </summary>
    public void OnTodayADReward(SignRewardsData data) =>
        FinishSignIn(data, day => [0, new List<int> { day.data.Id, day.adData.Id }]);

    public void OnTodayReward(SignRewardsData data) => FinishSignIn(data, day => [day.data.Id]);

    public virtual void OnMask_OKBtn_ButtonClick()
    {
        if (!m_isDay)
        {
            SignInManager.GetInstance().GetTodayRewards(OnTodayADReward, useAd: true);
        }
        else if (Player.AdvertismentNum > 0)
        {
            // The popup stays open during the video; PlayCallBack closes it.
            ThirdPartADSManager.GetInstance().PlayRewardVideo(PlayCallBack);
        }
        else
        {
            EndDailyOffer();
        }
    }

    public virtual void OnMask_CancelBtn_ButtonClick()
    {
        // Cancelling a daily offer only closes it and keeps the view. Cancelling a sign-in
        // declines just the advert award: the day itself is still taken.
        Close();
        if (!m_isDay)
        {
            SignInManager.GetInstance().GetTodayRewards(OnTodayReward, useAd: false);
        }
    }

    /// <summary>
    /// The same caption name exists under the mask and under both buttons, so a mode's three
    /// captions are switched together.
    /// </summary>
    private SceneObject[] FindCaptions(string name) =>
        [Find($"Mask/{name}"), Find($"Mask/OKBtn/{name}"), Find($"Mask/CancelBtn/{name}")];

    private void OnLoadFinish(UIEquipCell cell, int index) =>
        cell.SetUpRewardCell(cell.PagePrefab, isAD: true, index, m_RewardData, isStageReward: false);

    private void OnADLoadFinish(UIEquipCell cell, int index) =>
        cell.SetUpRewardCell(cell.PagePrefab, isAD: true, index, m_ADRewardData, isStageReward: false);

    /// <summary>
    /// Ends both kinds of sign-in; the delegate supplies the panel's arguments. On failure it only
    /// logs and does not close, so after OK the popup is still there for another try.
    /// </summary>
    private void FinishSignIn(SignRewardsData outcome, Func<SignInData, object[]> rewardPanelData)
    {
        if (!outcome.isSuccess)
        {
            Debug.Log(outcome.error);
            return;
        }

        // A successful outcome must carry its day's data, since the award ids are read from it.
        Pages.Open<UIRewardPanel>(rewardPanelData(outcome.curDayDataRefresh!));
        Pages.Send(PageMessages.CloseDayPanel);
        Close();
    }

    private void EndDailyOffer()
    {
        Pages.Send(PageMessages.HideBambooEffect);
        Close();
    }
}
