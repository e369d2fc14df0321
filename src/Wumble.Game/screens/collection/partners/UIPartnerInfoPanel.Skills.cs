/*
 * Shows the partner's present skills and, while the button is held, those of the next level.
 * ShowSkillBlock calculates both groups and must run before InitSkill or a long press, which only
 * read them. Each row remembers its present skill, so releasing the button restores the rows
 * without another calculation.
 */
namespace Wumble.Game;

// The partner's skills, and the next level's while the preview button is held.
public partial class UIPartnerInfoPanel
{
    private SceneObject m_NextSkillBg = null!;
    private SceneObject m_SkillTitle = null!;
    private SceneObject m_SkillDataListBg = null!;
    private LongPressButton m_NextBtn = null!;
    private CellList<UISkillDataItem> m_uISkillDataItemList = null!;
    private CPSKillGroup? m_currentSkills;
    /// <summary>
    /// The next level's skills, used only for the preview; null when there is no next level.
    /// </summary>
    private CPSKillGroup? m_FirstSkills;

    public Transform NextTran { get; set; } = null!;

    public void InitSkill() => m_uISkillDataItemList.Fill(UISkillDataItem.RowsPerPartner, SetUpSkillDataItem);

    /// <summary>
    /// A missing group or skill gives null, which hides the row: with two skills, the row at index
    /// 2 disappears.
    /// </summary>
    public void SetUpSkillDataItem(UISkillDataItem row, int index) =>
        row.SetTextContent(m_currentSkills?.Skills.ElementAtOrDefault(index), row.PagePrefab);

    /// <summary>With no next level, the rows stay as they are.</summary>
    public void OnLongPressClick()
    {
        if (m_FirstSkills is null)
        {
            return;
        }

        // Rows past the end of the next level's skills get null and are hidden until the button is
        // released.
        foreach ((int index, var row) in m_uISkillDataItemList.Index())
        {
            row.SetNextTextContent(m_FirstSkills.Skills.ElementAtOrDefault(index), row.PagePrefab);
        }
    }

    public void OnUpPressClick()
    {
        foreach (var row in m_uISkillDataItemList)
        {
            row.RestoreNextTextContent(row.PagePrefab);
        }
    }

    private void RegisterSkillComponents()
    {
        m_NextSkillBg = Find("NextSkillBg");
        m_SkillTitle = Find("SkillTitle");
        m_SkillDataListBg = Find("SkillDataListBg");
        m_uISkillDataItemList = Cells<UISkillDataItem>("SkillDataListBg/Grid");
        m_NextBtn = Find<LongPressButton>("SkillDataListBg/NextBtn");
        m_NextBtn.OnLongPress.SetListener(OnLongPressClick);
        m_NextBtn.OnMouseUp.SetListener(OnUpPressClick);
        NextTran = m_NextBtn.Transform;
    }

    private void ShowSkillBlock()
    {
        m_cPData.CalcSkills(out m_currentSkills, out m_FirstSkills);
        // Only the first result matters here: it decides between the skill list with its title and
        // the block shown in their place.
        m_cPData.CalcCanUseAsSuggestor(out bool canServe, out _, out _);
        m_SkillTitle.SetActive(canServe);
        m_SkillDataListBg.SetActive(canServe);
        m_NextSkillBg.SetActive(!canServe);
    }
}
