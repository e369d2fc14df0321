/*
 * Switches the page between the worn dishes and the partners. Both toggles and the partner slot's
 * button end in ShowTab, which sets the toggles, the marks on the partner toggle and the two
 * groups of controls from one flag, so that they agree. It reads m_LimitPartentList, so the
 * partner list must be built first.
 */
namespace Wumble.Game;

// The choice between the list of dishes and the list of partners.
public partial class UIMenuSelectPanel
{
    private Toggle m_MenuToggle = null!;
    private Toggle m_PartnerToggle = null!;
    private SceneObject m_PartnerBackground1 = null!;
    private SceneObject m_EmptyImage = null!;
    private SceneObject m_PartnerBackground2 = null!;
    private SceneObject m_PartnerLock = null!;
    private SceneObject m_EquipListScroll = null!;
    private SceneObject m_ShowSlider = null!;
    private SceneObject m_ChangeBtn = null!;
    private SceneObject m_PartnerScroll = null!;
    private SceneObject m_PartnerTitle = null!;

    /// <summary>
    /// Switching one toggle off asks for the other tab, so one of the two stays chosen.
    /// </summary>
    public void OnMenuToggle(bool value) => ShowTab(value ? DishTab : PartnerTab);

    public void OnPartnerToggle(bool value) => ShowTab(value ? PartnerTab : DishTab);

    private void RegisterTabs()
    {
        m_MenuToggle = Find<Toggle>("ToggleGroup/Toggle1");
        m_PartnerToggle = Find<Toggle>("ToggleGroup/Toggle2");
        m_PartnerBackground1 = Find("ToggleGroup/Toggle2/Background1");
        m_EmptyImage = Find("EmptyImage");
        m_PartnerBackground2 = Find("ToggleGroup/Toggle2/Background2");
        m_PartnerLock = Find("ToggleGroup/Toggle2/Lock");
        m_EquipListScroll = Find("EquipList");
        m_ShowSlider = Find("ShowSlider");
        m_ChangeBtn = Find("BottomBg/ChangeBtn");
        m_PartnerScroll = Find("PartnerList");
        m_PartnerTitle = Find("PartnerTitle");

        RegisterToggleClickEvent("ToggleGroup/Toggle1", OnMenuToggle);
        RegisterToggleClickEvent("ToggleGroup/Toggle2", OnPartnerToggle);
    }

    private void ShowTab(int tab)
    {
        // With the partner area closed, a request for tab 2 falls back to the dishes, as does a
        // number other than 2.
        bool partners = tab == PartnerTab && m_isLocked;
        // Set without notifying, since a change event would call ShowTab again from inside itself.
        m_MenuToggle.SetWithoutNotify(!partners);
        m_PartnerToggle.SetWithoutNotify(partners);
        m_PartnerToggle.Interactable = m_isLocked;
        m_PartnerBackground1.SetActive(m_isLocked && !partners);
        // Shown only on the open partner tab when no partner has a skill.
        m_EmptyImage.SetActive(partners && m_LimitPartentList.Count == 0);
        m_PartnerBackground2.SetActive(!m_isLocked);
        m_PartnerLock.SetActive(!m_isLocked);

        m_EquipListScroll.SetActive(!partners);
        m_EquipTypeDropdown.SetActive(!partners);
        m_ShowSlider.SetActive(!partners);
        m_ChangeBtn.SetActive(!partners);
        m_PartnerScroll.SetActive(partners);
        m_PartnerTitle.SetActive(partners);
    }
}
