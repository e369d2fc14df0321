namespace Wumble.Game;

/// <summary>One line of a partner's skills. Each operation takes the row's own object.</summary>
public class UISkillDataItem : GamePage
{
    /// <summary>How many of a partner's skills a screen shows.</summary>
    public const int RowsPerPartner = 3;

    /// <summary>The game's green needs an outline on paper.</summary>
    private static readonly Color g_previewOutline = Color.Parse("#123d0c");

    private Label m_Text = null!;
    private CPSkill? m_cPSkill;

    /// <summary>The present skill's strength, which the next level's has to exceed.</summary>
    private int m_currenNum;

    public override void RegisterComponents() => m_Text = Find<Label>("");

    /// <summary>Shows a skill that the partner has now; without one the row is hidden.</summary>
    public void SetTextContent(CPSkill? cPSkill, SceneObject obj)
    {
        m_cPSkill = cPSkill;
        m_currenNum = cPSkill?.Row.Condition2 ?? 0;
        obj.SetActive(cPSkill is not null);
        m_Text.Text = cPSkill?.Desc ?? "";
        m_Text.Outline = default;
    }

    /// <summary>Shows the next level's skill in green, if it is new or stronger.</summary>
    public void SetNextTextContent(CPSkill? nextData, SceneObject obj)
    {
        obj.SetActive(nextData is not null);
        if (nextData is not null && nextData.Row.Condition2 > m_currenNum)
        {
            m_Text.Text = nextData.Desc;
            m_Text.Outline = g_previewOutline;
            ExtendTool.ChangeTextColor(m_Text, true);
        }
    }

    public void RestoreNextTextContent(SceneObject obj)
    {
        SetTextContent(m_cPSkill, obj);
        m_Text.Text = $"<color=#000000>{m_Text.Text}</color>";
    }
}
