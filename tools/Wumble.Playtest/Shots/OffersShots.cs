/*
 * Photographs the sign-in days and the rewards offered for watching a video. The loop in SignIn
 * must end with day 7, because the offer and the reward after it are reached from that last
 * screen.
 */
namespace Wumble.Playtest;

internal sealed class OffersShots : ShotFamily
{
    public void SignIn()
    {
        foreach (int day in new[] { 1, 4, 7 })
        {
            // HasSignDay counts the days already signed, so day 4 is set up with 3. The popups are
            // kept because the sign-in panel is among them.
            Start(player => player.HasSignDay = day - 1).LogIn(keepPopups: true);
            Game.Wait(2.5);
            Shoot($"sign-in-day-{day}");
        }

        Game.ClickThrough<UIAdvertismentUI>("SignInPanel/Day7");
        Shoot("sign-in-offer");
        Game.Click(GameDriver.AdvertOk);
        Game.WaitForPage<UIRewardPanel>();
        Shoot("sign-in-reward");
    }

    public void SignInEntrance()
    {
        StartLoggedIn();
        Pages.Open<UISignInPanel>(SignInManager.GetInstance().GetSignDataList());
        Film("sign-in", seconds: 1.2);
    }

    public void DailyVideo()
    {
        StartLoggedIn().ClickThrough<UIAdvertismentUI>(GameDriver.AdvertButton);
        Shoot("daily-video");
    }

    public void DayCells()
    {
        StartLoggedIn(player => player.HasSignDay = 2).Open<UIDayGallery>();
        Shoot("day-cells");
    }
}
