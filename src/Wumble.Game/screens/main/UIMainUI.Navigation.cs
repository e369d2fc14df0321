namespace Wumble.Game;

// The buttons that only lead to other screens, and their marks.
public sealed partial class UIMainUI
{
    private SceneObject m_RedPoint = null!;
    private SceneObject m_AdEffect1 = null!;

    public void InitPartnerRedPoint() =>
        m_RedPoint.SetActive(Player.CPDatas.Exists(partner => partner.IsNew || partner.isHaveReward));

    private static void OpenWithSound<T>(params object?[] data)
        where T : UIPage, new()
    {
        Sound.PlayOpen();
        Pages.Open<T>(data);
    }

    private void BindNavigation()
    {
        m_RedPoint = Find(Bottom + "PartnerButton/RedPoint");
        m_AdEffect1 = Find(Bottom + "AdEffect1");
        RegisterButtonClickEvent(Top + "LevelBg", () => OpenWithSound<UIWumblaLevelUI>());
        RegisterButtonClickEvent(Bottom + "EquipButton", () => OpenWithSound<UIEquipBackPackUI>());
        RegisterButtonClickEvent(Bottom + "PartnerButton", () => OpenWithSound<UIPartnerListPanel>());
        RegisterButtonClickEvent(Bottom + "IntercalateBtn", () => Pages.Open<UIIntercalatePanel>());
        RegisterButtonClickEvent(Bottom + "AdEffect1/AdBtn", () => Pages.Open<UIAdvertismentUI>(true));
    }

    private void ShowAdvertButton() => m_AdEffect1.SetActive(Player.AdvertismentNum > 0);
}
