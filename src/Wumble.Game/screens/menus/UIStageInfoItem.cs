namespace Wumble.Game;

/// <summary>Announces a business day and what it will pay. Opened with the stage's number.</summary>
public sealed class UIStageInfoItem : GamePage
{
    private CellList<UIEquipCell> m_uIRewardList = null!;
    private Label m_DayNumText = null!;
    private Label m_NameText = null!;
    private int m_index;

    public override void RegisterComponents()
    {
        m_uIRewardList = Cells<UIEquipCell>("ItemListBg/Grid");
        m_DayNumText = Find<Label>("DayImg/DayNum");
        m_NameText = Find<Label>("Bg/TitleImg/Name");
        RegisterButtonClickEvent("Bg/CloseBtn", Close);
        RegisterButtonClickEvent("MenuBtn", OnMenuBtn_ButtonClick);
        RegisterButtonClickEvent("Mask", Close);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_index = (int)data![0]!;
        InitReward();
    }

    public void InitReward()
    {
        LevelStageDesc stage = LevelStageManager.GetInstance().GetStage(m_index);
        m_NameText.Text = TableManager.GetInstance().GetMapResourceDesc(stage.Chapter).StageName;
        StageReward.Show(stage, m_DayNumText, m_uIRewardList, pay: false);
    }

    public void OnMenuBtn_ButtonClick() => Pages.Open<UIMenuPanel>(m_index);
}
