/*
 * Loads the stored settings into the controls on Refresh, and writes each one back to
 * PlayerDataManager from its control's change handler, so closing has nothing left to store.
 * ExplainRule keeps the explanation and the warning in step with the choices; it runs after
 * loading and after a change of the mileage toggle or the condition.
 */
namespace Wumble.Game;

/// <summary>The settings of <see cref="AutomaticHandling"/>. Each control stores its value as it changes.</summary>
public class UIIntercalatePanel : GamePage
{
    private Toggle m_MileageToggle = null!;
    private Toggle m_PropertyToggle1 = null!;
    private Toggle m_PropertyToggle2 = null!;
    private Toggle m_PropertyToggle3 = null!;
    private Dropdown m_QualityDropdown = null!;
    private Dropdown m_MeetConditionDropdown = null!;
    private Transform m_rules = null!;
    private SceneObject m_warning = null!;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_MileageToggle = BindToggle("EquipInfoTitle/MileageToggle", OnMileageToggleChanged);
        m_PropertyToggle1 = BindToggle("PropertyTitle/PropertyToggle1", OnPropertyToggle1Changed);
        m_PropertyToggle2 = BindToggle("PropertyTitle/PropertyToggle2", OnPropertyToggle2Changed);
        m_PropertyToggle3 = BindToggle("PropertyTitle/PropertyToggle3", OnPropertyToggle3Changed);
        m_QualityDropdown = BindDropdown("EquipInfoTitle/QualityDropdown", OnQualityDropdown);
        m_MeetConditionDropdown = BindDropdown("MeetConditionTitle/MeetConditionDropdown", OnMeetConditionDropdown);
        m_rules = Find<Transform>("MeetConditionTitle/Rules");
        m_warning = Find("MeetConditionTitle/Warning");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // A handler that runs because of these assignments only writes back the value just read.
        m_MileageToggle.IsOn = Player.MileageToggle;
        m_PropertyToggle1.IsOn = Player.PropertyToggle1;
        m_PropertyToggle2.IsOn = Player.PropertyToggle2;
        m_PropertyToggle3.IsOn = Player.PropertyToggle3;
        m_QualityDropdown.Value = Player.AutoQualityIndex;
        m_MeetConditionDropdown.Value = Player.AutoMeetConditionIndex;
        // Called last, because it reads the condition dropdown, and called outright so that the
        // texts are right even if no control changed.
        ExplainRule();
    }

    public virtual void OnCloseBtnClick() => Close();

    public virtual void OnMileageToggleChanged(bool isOn)
    {
        // Stored before ExplainRule runs, so that the warning is judged with the new setting.
        Player.MileageToggle = isOn;
        ExplainRule();
    }

    public virtual void OnPropertyToggle1Changed(bool isOn) => Player.PropertyToggle1 = isOn;

    public virtual void OnPropertyToggle2Changed(bool isOn) => Player.PropertyToggle2 = isOn;

    public virtual void OnPropertyToggle3Changed(bool isOn) => Player.PropertyToggle3 = isOn;

    /// <summary>
    /// The position in the list is what gets stored, so reordering the options would change what a
    /// saved choice means.
    /// </summary>
    public virtual void OnQualityDropdown(int index) => Player.AutoQualityIndex = index;

    public virtual void OnMeetConditionDropdown(int index)
    {
        Player.AutoMeetConditionIndex = index;
        ExplainRule();
    }

    /// <summary>
    /// Registers and looks up by one path, so the handler and the returned control belong to the
    /// same object.
    /// </summary>
    private Toggle BindToggle(string path, Action<bool> changed)
    {
        RegisterToggleClickEvent(path, changed);
        return Find<Toggle>(path);
    }

    private Dropdown BindDropdown(string path, Action<int> changed)
    {
        RegisterDropDownChangedEvent(path, changed);
        return Find<Dropdown>(path);
    }

    private void ExplainRule()
    {
        // The children of Rules must stand in the order of the dropdown's options: a value of 1
        // shows the second child and hides the others.
        foreach (var (index, rule) in m_rules.Children.Index())
        {
            rule.SetActive(index == m_MeetConditionDropdown.Value);
        }

        m_warning.SetActive(AutomaticHandling.ResolvesEverything);
    }
}
