namespace Wumble.Game;

/// <summary>Logins through WeChat and the game store. Neither is connected yet: answers are only logged.</summary>
public sealed class ThirdPartLoginManager
{
    public static ThirdPartLoginManager GetInstance() => Run.Single<ThirdPartLoginManager>();

    public void Init(string? WxAppID, string? TapClientID) => Debug.Log($"wxAppid:{WxAppID} TapAppid:{TapClientID}");

    public void OnAndroidCallBack(string data) => Debug.Log("wx login callback:");

    public void OnAndroidErrorCallBack(int error) => Debug.Log("wx login callback:");
}
