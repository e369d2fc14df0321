/*
 * Photographs the banner shown on registration and the reward video. Video plays it twice: the
 * first run is skipped and leads back to the offer, the second ends in the reward.
 */
namespace Wumble.Playtest;

internal sealed class StandInShots : ShotFamily
{
    public void Banner()
    {
        Start().PressStart();
        Game.Send(GameDriver.LoginPanel + "/RegisterBtn");
        Game.FillAccountForm("13800138000", "bamboo88");
        Shoot("code-banner");
    }

    public void Video()
    {
        StartLoggedIn().ClickThrough<UIAdvertismentUI>(GameDriver.AdvertButton);
        Game.Click(GameDriver.AdvertOk);
        Game.Wait(1.6);
        Shoot("video-juggling");
        Game.Wait(2.8);
        Shoot("video-served");
        Game.SkipVideo();

        Game.Click(GameDriver.AdvertOk);
        // Stops a tenth of a second early, so that the film holds no frame of the reward page.
        Film("video", RewardVideo.Seconds - 0.1, frames: 18);
        Game.WaitForPage<UIRewardPanel>();
    }
}
