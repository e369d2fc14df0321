namespace Wumble.Game;

/// <summary>The settings of <see cref="AutomaticHandling"/>. Each control stores its value as it changes.</summary>
public sealed class UIIntercalatePanel : GamePage
{
    private const string MileageToggle = "EquipInfoTitle/MileageToggle";
    private const string PropertyToggle = "PropertyTitle/PropertyToggle";
    private const string QualityDropdown = "EquipInfoTitle/QualityDropdown";
    private const string MeetConditionDropdown = "MeetConditionTitle/MeetConditionDropdown";

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
        RegisterToggleClickEvent(MileageToggle, OnMileageToggleChanged);
        RegisterToggleClickEvent(PropertyToggle + "1", OnPropertyToggle1Changed);
        RegisterToggleClickEvent(PropertyToggle + "2", OnPropertyToggle2Changed);
        RegisterToggleClickEvent(PropertyToggle + "3", OnPropertyToggle3Changed);
        RegisterDropDownChangedEvent(QualityDropdown, OnQualityDropdown);
        RegisterDropDownChangedEvent(MeetConditionDropdown, OnMeetConditionDropdown);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        Find<Toggle>(MileageToggle).IsOn = Player.MileageToggle;
        Find<Toggle>(PropertyToggle + "1").IsOn = Player.PropertyToggle1;
        Find<Toggle>(PropertyToggle + "2").IsOn = Player.PropertyToggle2;
        Find<Toggle>(PropertyToggle + "3").IsOn = Player.PropertyToggle3;
        Find<Dropdown>(QualityDropdown).Value = Player.AutoQualityIndex;
        Find<Dropdown>(MeetConditionDropdown).Value = Player.AutoMeetConditionIndex;
        ExplainRule();
    }

    public void OnCloseBtnClick() => Close();

    public void OnMileageToggleChanged(bool isOn)
    {
        Player.MileageToggle = isOn;
        ExplainRule();
    }

    public void OnPropertyToggle1Changed(bool isOn) => Player.PropertyToggle1 = isOn;

    public void OnPropertyToggle2Changed(bool isOn) => Player.PropertyToggle2 = isOn;

    public void OnPropertyToggle3Changed(bool isOn) => Player.PropertyToggle3 = isOn;

    public void OnQualityDropdown(int index) => Player.AutoQualityIndex = index;

    public void OnMeetConditionDropdown(int index)
    {
        Player.AutoMeetConditionIndex = index;
        ExplainRule();
    }

    private void ExplainRule()
    {
        int chosen = Find<Dropdown>(MeetConditionDropdown).Value;
        foreach (var (index, rule) in Find<Transform>("MeetConditionTitle/Rules").Children.Index())
        {
            rule.SetActive(index == chosen);
        }

        Find("MeetConditionTitle/Warning").SetActive(AutomaticHandling.ResolvesEverything);
    }
}
