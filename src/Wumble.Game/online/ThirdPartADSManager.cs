namespace Wumble.Game;

/// <summary>Rewarded videos, as a component of the start scene. No advertising service is connected yet.</summary>
public sealed class ThirdPartADSManager : Component
{
    public static ThirdPartADSManager g_Intance => Run.Service<ThirdPartADSManager>();

    /// <summary>Reports whether the reward was earned and, if not, why.</summary>
    public void PlayRewardVideo(Action<bool, string> callback) => callback(false, "视频播放错误");

    protected override void OnCreate() => Run.Current.Provide(this);
}
