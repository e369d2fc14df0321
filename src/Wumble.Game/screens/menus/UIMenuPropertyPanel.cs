namespace Wumble.Game;

/// <summary>A menu against its goals: a row for each property, under one overall verdict.</summary>
public sealed class UIMenuPropertyPanel : GamePage
{
    private CellList<UIMenuPropertyItem> uIMenuPropertyItmeList = null!;
    private Transform m_Grid_GridLayoutGroup = null!;
    private Image m_EnoughImage = null!;
    private Label m_State = null!;
    private int m_propertyCount;
    private int m_stageIndex;
    private CPData? m_currentCpData;

    /// <summary>The last full recompute, for rows whose template arrives after it.</summary>
    private Action<UIMenuPropertyItem, int>? m_recompute;

    private bool m_isEnough = true;

    /// <summary>Every row reaches its goal.</summary>
    public bool IsEnough { get => m_isEnough; set => m_isEnough = value; }

    public override void RegisterComponents()
    {
        m_Grid_GridLayoutGroup = Find<Transform>("Grid");
        uIMenuPropertyItmeList = Cells<UIMenuPropertyItem>(m_Grid_GridLayoutGroup);
        m_EnoughImage = Find<Image>("Image");
        m_State = Find<Label>("State");
    }

    /// <summary>Builds the rows for a stage. They say nothing until the first recompute.</summary>
    public void SetUp(int index, int selectIndex, CPData? currentCpData)
    {
        m_stageIndex = index;
        m_currentCpData = currentCpData;
        m_propertyCount = UIPropertyItem.RowCount;
        uIMenuPropertyItmeList.Fill(m_propertyCount, SetUpMenuPropertyItem);
    }

    /// <summary>The partner whose bonus counts from the next recompute.</summary>
    public void SetCPData(CPData? partner) => m_currentCpData = partner;

    /// <summary>Recomputes a saved menu; one that the stage does not use leaves the rows as they are.</summary>
    public void RefurbishListData(List<EquipInfo?> list, int selectIndex) => UpdateRows(
        m_recompute = (row, i) => row.SetUpListItem(i, list, selectIndex, m_stageIndex, m_currentCpData));

    /// <summary>Recomputes the editor's working list.</summary>
    public void RefurbishPageData(int selectIndex, List<EquipInfo?> list) => UpdateRows(
        m_recompute = (row, i) => row.SetUpPageItem(i, selectIndex, list, m_stageIndex, m_currentCpData));

    /// <summary>Adds a dish or, given none, takes off the saved menu's dish of that part.</summary>
    public void RefurbishData(int selectIndex, EquipInfo? equipInfo, int part) =>
        UpdateRows((row, i) => row.SetUpItem(i, selectIndex, m_stageIndex, equipInfo, part, m_currentCpData));

    /// <summary>Applies the partner's bonus, or with a <paramref name="changeType"/> of 0 takes it off.</summary>
    public void UpdataDataBySkill(CPData partnerInfo, int changeType, int type)
    {
        m_currentCpData = changeType == UIMenuPropertyItem.RemoveBonus ? null : partnerInfo;
        UpdateRows((row, i) => row.SetUpDataBySkillItem(i, partnerInfo.CurrentSkills, changeType));
    }

    public void UpdateIconShow() => IsEnough = uIMenuPropertyItmeList.All(row => row.IsEnough);

    public void UpdateEnoughShow()
    {
        m_EnoughImage.ShowArt(IsEnough ? ArtIds.GoalMet : ArtIds.GoalMissed);
        m_State.Text = IsEnough ? "已达标" : "未达标";
    }

    /// <summary>Marks the rows that fall short, so that a refused day shows at a glance what it lacks.</summary>
    public void PointOutShortfall()
    {
        foreach (var row in uIMenuPropertyItmeList)
        {
            row.PointOutShortfall();
        }
    }

    public void ClearItem()
    {
        IsEnough = true;
        uIMenuPropertyItmeList.Clear();
    }

    public override void Unload() => ClearItem();

    private void SetUpMenuPropertyItem(UIMenuPropertyItem row, int index) => UpdateRows(m_recompute);

    private void UpdateRows(Action<UIMenuPropertyItem, int>? update)
    {
        foreach (var (index, row) in uIMenuPropertyItmeList.Index())
        {
            update?.Invoke(row, index);
        }

        UpdateIconShow();
        UpdateEnoughShow();
    }
}
