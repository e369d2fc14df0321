/*
 * Binds the buttons that open the level, equipment, partner, settings-bar and advertisement pages,
 * and keeps two marks in step with the player's data. Each handler opens its page through Pages,
 * some by way of OpenWithSound. The marks are worked out afresh from the player on each call, so
 * whoever changes that data has to send the matching page message.
 */
namespace Wumble.Game;

// The buttons that only lead to other screens, and their marks.
public sealed partial class UIMainUI
{
    private SceneObject m_RedPoint = null!;
    private SceneObject m_AdEffect1 = null!;

    /// <summary>
    /// One partner that is new or has a reward is enough to show the mark; an empty list hides it.
    /// </summary>
    public void InitPartnerRedPoint() =>
        m_RedPoint.SetActive(Player.CPDatas.Exists(partner => partner.IsNew || partner.isHaveReward));

    private static void OpenWithSound<T>(params object?[] data)
        where T : UIPage, new()
    {
        Sound.PlayOpen();
        Pages.Open<T>(data);
    }

    private static void OnOpenLevelPanel() => OpenWithSound<UIWumblaLevelUI>();

    private static void OnOpenEquipBackPackPanel() => OpenWithSound<UIEquipBackPackUI>();

    private static void OnOpenPartnerPanel() => OpenWithSound<UIPartnerListPanel>();

    private static void OnIntercalateBtnClick() => Pages.Open<UIIntercalatePanel>();

    private static void OnAdBtnClick() => Pages.Open<UIAdvertismentUI>(true);

    private void BindNavigation()
    {
        m_RedPoint = Find(Bottom + "PartnerButton/RedPoint");
        m_AdEffect1 = Find(Bottom + "AdEffect1");
        RegisterButtonClickEvent(Top + "LevelBg", OnOpenLevelPanel);
        RegisterButtonClickEvent(Bottom + "EquipButton", OnOpenEquipBackPackPanel);
        RegisterButtonClickEvent(Bottom + "PartnerButton", OnOpenPartnerPanel);
        RegisterButtonClickEvent(Bottom + "IntercalateBtn", OnIntercalateBtnClick);
        RegisterButtonClickEvent(Bottom + "AdEffect1/AdBtn", OnAdBtnClick);
    }

    private void OnUpdatePartnerRedPoint() => InitPartnerRedPoint();

    /// <summary>
    /// Shows as well as hides: the object is on while AdvertismentNum is above 0. AdBtn lies
    /// beneath it and goes with it.
    /// </summary>
    private void OnHideBambooEffect() => m_AdEffect1.SetActive(Player.AdvertismentNum > 0);
}
