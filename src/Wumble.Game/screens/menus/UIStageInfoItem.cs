/*
 * Looks up the stage for the given number, then its chapter's name and its award, and fills the
 * page with them. Refresh stores the number and InitReward does the lookups, after which the
 * reward list calls SetUpCellData for its cells. The menu button passes the same number on to
 * UIMenuPanel, while the mask and the close button close the page.
 */
namespace Wumble.Game;

/// <summary>Announces a business day and what it will pay. Opened with the stage's number.</summary>
public class UIStageInfoItem : GamePage
{
    private CellList<UIEquipCell> m_uIRewardList = null!;
    private Transform m_GridLayoutGroup = null!;
    private Label m_DayNumText = null!;
    private Label m_NameText = null!;
    private int m_rewardId;
    private int m_index;
    private AwardDesc m_rewardData;

    private static TableManager m_tableManager => TableManager.GetInstance();

    public static string DayName(int stage) => TableManager.Format("{0}日", stage);

    public override void RegisterComponents()
    {
        m_GridLayoutGroup = Find<Transform>("ItemListBg/Grid");
        m_uIRewardList = Cells<UIEquipCell>(m_GridLayoutGroup);
        m_DayNumText = Find<Label>("DayImg/DayNum");
        m_NameText = Find<Label>("Bg/TitleImg/Name");
        RegisterButtonClickEvent("Bg/CloseBtn", OnBg_CloseBtn_ButtonClick);
        RegisterButtonClickEvent("MenuBtn", OnMenuBtn_ButtonClick);
        RegisterButtonClickEvent("Mask", OnMask_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // The first argument must be an int; UIStageItem passes the stage counted from 1.
        m_index = (int)data![0]!;
        InitReward();
    }

    public void InitReward()
    {
        LevelStageDesc stage = LevelStageManager.GetInstance().GetStage(m_index);
        m_rewardId = stage.AwardID;
        m_NameText.Text = m_tableManager.GetMapResourceDesc(stage.Chapter).StageName;
        m_DayNumText.Text = DayName(m_index);
        // Must be set before the Fill, because SetUpCellData reads it for each cell.
        m_rewardData = m_tableManager.GetAwardDesc(m_rewardId);
        // An award without a reward array gives an empty list instead of a failure.
        m_uIRewardList.Fill(m_rewardData.Reward?.Length ?? 0, SetUpCellData);
    }

    public void SetUpCellData(UIEquipCell cell, int index) =>
        cell.SetUpRewardCell(cell.PagePrefab, isAD: true, index, m_rewardData, isStageReward: true);

    public virtual void OnMask_ButtonClick() => Close();

    public virtual void OnBg_CloseBtn_ButtonClick() => Close();

    public virtual void OnMenuBtn_ButtonClick() => Pages.Open<UIMenuPanel>(m_index);
}
