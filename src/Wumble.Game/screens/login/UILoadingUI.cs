namespace Wumble.Game;

/// <summary>
/// The title screen, opened with the analytics key and channel, the debug flag and the attribution id.
/// It offers no login yet.
/// </summary>
public sealed class UILoadingUI : UIPage
{
    public override string PrefabPath => "ResBundle/Prefab/LoadingUI";

    public override void RegisterComponents() => RegisterButtonClickEvent("StartBtn", () =>
    {
        Close();
        Pages.Open<UIMainUI>(UIMainUI.AdultLogin, "", "", "");
    });

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        SoundManager.GetInstance().PlayBGMusic(Sounds.Background, PlayerDataManager.GetInstance().BgmVolume);
    }
}
