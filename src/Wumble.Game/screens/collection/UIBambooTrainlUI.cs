/*
 * Fills a grid with two bamboo cards on each Refresh, so that reopening picks up a changed skill
 * level.
 */
namespace Wumble.Game;

/// <summary>The odds of each dish quality, with the present bamboo and with the next.</summary>
public class UIBambooTrainlUI : GamePage
{
    private const int CardCount = 2;

    private CellList<UIBambooItem> m_uIBambooList = null!;

    public override void RegisterComponents()
    {
        m_uIBambooList = Cells<UIBambooItem>("Grid");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtn_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        InitBambooData();
    }

    public void InitBambooData() => m_uIBambooList.Fill(CardCount, SetUpBambooItem);

    /// <summary>
    /// Both cards get the same present level, the BambooTrain skill's value cut to a whole number;
    /// the card itself adds 1 when its index is not 0.
    /// </summary>
    public static void SetUpBambooItem(UIBambooItem card, int index) =>
        card.SetUpBambooData(index, (int)SkillManager.GetInstance().GetValue(SkillManager.SkillType.BambooTrain));

    public virtual void OnCloseBtn_ButtonClick() => CloseWithSound();
}
