/*
 * Draws one stage from the saved states and answers clicks on it. SetUpStageData fixes the
 * position, and UpdateItem redraws from the record and keeps the state in m_state for later
 * clicks. Whether the stage is current is checked against the player's StageID at each use, so the
 * answer can change before the next redraw.
 */
namespace Wumble.Game;

/// <summary>A stage's node on the map: cleared, current, or not yet reached.</summary>
public sealed class UIStageItem : GamePage
{
    private Label m_Num_Text = null!;
    private Image m_StageBg = null!;
    private SceneObject m_ring = null!;
    private SceneObject m_pin = null!;
    private int m_index;

    /// <summary>The saved state of the stage at the last set-up or update: 1 once cleared.</summary>
    private int m_state;

    public override string TemplateName => "LevelStageItem";

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    /// <summary>
    /// Saved states are counted from 0 and stages from 1: index 4 is stage 5, current when StageID
    /// is 5 and its state is 0.
    /// </summary>
    private int Stage => m_index + 1;

    private const int NotCleared = 0, Cleared = 1;

    private bool IsCleared => m_state == Cleared;

    private bool IsCurrent => m_state == NotCleared && Stage == m_playerManager.StageID;

    public override void RegisterComponents()
    {
        m_Num_Text = Find<Label>("Num");
        m_StageBg = Find<Image>("StageBg");
        m_ring = Find("Ring");
        m_pin = Find("Pin");
        RegisterButtonClickEvent("StageBg", OnStageClick);
        RegisterButtonClickEvent("Pin", OnStageClick);
        RegisterButtonClickEvent("Pin/Tag", OnStageClick);
    }

    public void SetUpStageData(int index)
    {
        m_index = index;
        m_Num_Text.Text = TableManager.Format("{0}", Stage);
        UpdateItem(index);
    }

    /// <summary>
    /// The index must be the one given to SetUpStageData, as IsCurrent works from m_index. A
    /// destroyed node, or an index past the saved states, is left as last drawn.
    /// </summary>
    public void UpdateItem(int index)
    {
        List<int> states = m_playerManager.Data.GetLevelStageState();
        if (PagePrefab.IsDestroyed || index >= states.Count)
        {
            return;
        }

        m_state = states[index];
        if (m_state is not (NotCleared or Cleared))
        {
            return;
        }

        m_StageBg.ShowArt(IsCleared ? ArtIds.StageCleared : IsCurrent ? ArtIds.StageCurrent : ArtIds.StageLocked);
        m_Num_Text.Object.SetActive(!IsCleared);
        m_ring.SetActive(IsCurrent);
        m_pin.SetActive(IsCurrent);
    }

    /// <summary>
    /// With StageID 5, an uncleared stage 5 opens its page and an uncleared stage 7 brings the
    /// prompt; a cleared stage, or an uncleared one before 5, does nothing.
    /// </summary>
    public void OnStageClick()
    {
        if (IsCurrent)
        {
            Pages.Open<UIStageInfoItem>(Stage);
        }
        else if (!IsCleared && Stage > m_playerManager.StageID)
        {
            Pages.Confirm("需要先完成前置关卡才能解锁哦~", OnOK);
        }
    }

    public void OnOK() => Pages.Send(PageMessages.GoToStage);
}
