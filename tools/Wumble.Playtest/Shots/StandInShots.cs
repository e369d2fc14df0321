using ADS;
using VexBroltProtocol;

namespace Wumble.Playtest;

internal sealed class StandInShots : ShotFamily
{
    public void Banner()
    {
        Start();
        VexBroltSDKManager.GetInstance().SendVerifyCode("13800138000", _ => { }, _ => { });
        Shoot("code-banner");
    }

    public void Video()
    {
        Start();
        ThirdPartADSManager.GetInstance().PlayRewardVideo((_, _) => { });
        Game.Wait(1.6);
        Shoot("video-juggling");
        Game.Wait(2.8);
        Shoot("video-served");
        Game.Click("RewardVideo/SkipBtn");

        ThirdPartADSManager.GetInstance().PlayRewardVideo((_, _) => { });
        Game.Step();
        Film("video", RewardVideo.Seconds - 0.1, frames: 18);
    }
}
