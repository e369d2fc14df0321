namespace Wumble.Game;

// The choice between the list of dishes and the list of partners.
public partial class UIMenuSelectPanel
{
    private Toggle m_MenuToggle = null!;
    private Toggle m_PartnerToggle = null!;
    private SceneObject m_PartnerBackground1 = null!;
    private SceneObject m_EmptyImage = null!;
    private SceneObject[] m_partnerTabLock = [];
    private SceneObject[] m_dishTab = [];
    private SceneObject[] m_partnerTab = [];

    public void OnMenuToggle(bool value) => ShowTab(value ? DishTab : PartnerTab);

    public void OnPartnerToggle(bool value) => ShowTab(value ? PartnerTab : DishTab);

    private void RegisterTabs()
    {
        m_MenuToggle = Find<Toggle>("ToggleGroup/Toggle1");
        m_PartnerToggle = Find<Toggle>("ToggleGroup/Toggle2");
        m_PartnerBackground1 = Find("ToggleGroup/Toggle2/Background1");
        m_EmptyImage = Find("EmptyImage");
        m_partnerTabLock = [Find("ToggleGroup/Toggle2/Background2"), Find("ToggleGroup/Toggle2/Lock")];
        m_dishTab = [Find("EquipList"), Find("EquipType"), Find("ShowSlider"), Find("BottomBg/ChangeBtn")];
        m_partnerTab = [Find("PartnerList"), Find("PartnerTitle")];

        RegisterToggleClickEvent("ToggleGroup/Toggle1", OnMenuToggle);
        RegisterToggleClickEvent("ToggleGroup/Toggle2", OnPartnerToggle);
    }

    private void ShowTab(int tab)
    {
        bool partners = tab == PartnerTab && CanPartnersServe;
        m_MenuToggle.SetWithoutNotify(!partners);
        m_PartnerToggle.SetWithoutNotify(partners);
        m_PartnerToggle.Interactable = CanPartnersServe;
        m_PartnerBackground1.SetActive(CanPartnersServe && !partners);
        m_EmptyImage.SetActive(partners && m_LimitPartentList.Count == 0);
        Array.ForEach(m_partnerTabLock, part => part.SetActive(!CanPartnersServe));
        Array.ForEach(m_dishTab, part => part.SetActive(!partners));
        Array.ForEach(m_partnerTab, part => part.SetActive(partners));
    }
}
