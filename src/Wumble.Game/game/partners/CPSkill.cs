namespace Wumble.Game;

/// <summary>A partner's skill: a bonus on one property of the menu it serves.</summary>
public sealed class CPSkill
{
    /// <summary>The values of <see cref="CharacterSkillDesc.SkillType"/>.</summary>
    public const int Flat = 1, Percent = 2, Fraction = 3;

    public int nProp1, nProp2, nProp3;
    public float fProp1, fProp2, fProp3;

    private int _ID;
    private CharacterSkillDesc _Desc;

    /// <summary>The <c>CharacterSkill</c> id; setting it loads the skill.</summary>
    public int ID
    {
        get => _ID;
        set
        {
            _ID = value;
            _Desc = TableManager.GetInstance().GetCharacterSkillDesc(value);
            CalcProps();
        }
    }

    public CharacterSkillDesc Row => _Desc;

    public string Desc =>
        TableManager.GetInstance().GetText(
            Row.Desc, GetPropName(), TableManager.Format(Row.SkillType == Percent ? "{0}%" : "{0}", Row.Condition2));

    private string GetPropName() => EquipDataManager.propertyName.ElementAtOrDefault(Row.Condition1 - 1) ?? "";

    private void CalcProps()
    {
        nProp1 = Row.SkillType == Flat ? Row.Condition2 : 0;
        fProp2 = Row.SkillType == Percent ? Row.Condition2 * 0.01f : 0;
        fProp3 = Row.SkillType == Fraction ? Row.Condition2 * 0.01f : 0;
    }
}
