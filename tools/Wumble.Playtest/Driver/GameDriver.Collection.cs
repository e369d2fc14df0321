namespace Wumble.Playtest;

public partial class GameDriver
{
    public const string AdvertButton = MainBottom + "AdEffect1/AdBtn";
    public const string AdvertOk = "AdvertismentUI/Mask/OKBtn", AdvertCancel = "AdvertismentUI/Mask/CancelBtn";

    private string NextSignInDay => $"SignInPanel/Day{Player.HasSignDay + 1}";

    /// <summary>Buys the next skill level on the main screen, and leaves its popup open.</summary>
    public void BuySkill() => ClickThrough<UISkillLevelPanel>(MainTop + "SkillBookBtn");

    /// <summary>Goes from the level-up popup through its reward back to the main screen.</summary>
    public void TakeSkillReward()
    {
        Click("SkillLevelPanel/OkBtn");
        CloseRewards();
    }

    /// <summary>Takes the next day on the sign-in screen, and leaves its reward on show.</summary>
    public void SignIn(bool withVideo)
    {
        WaitForPage<UISignInPanel>();
        ClickThrough<UIAdvertismentUI>(NextSignInDay);
        Click(withVideo ? AdvertOk : AdvertCancel);
        WaitForPage<UIRewardPanel>();
    }

    public void CloseRewards()
    {
        WaitForPage<UIRewardPanel>();
        Click("RewardPanel/Mask/CloseBtn");
    }

    /// <summary>Clicks, and waits for the page that the click opens.</summary>
    public T ClickThrough<T>(Target target)
        where T : UIPage
    {
        Click(target);
        return WaitForPage<T>();
    }
}
