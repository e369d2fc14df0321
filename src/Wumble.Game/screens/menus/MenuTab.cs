namespace Wumble.Game;

/// <summary>The tab of one menu on the menu panel, with a mark for whether it reaches its goals.</summary>
internal sealed class MenuTab
{
    private readonly Toggle m_toggle;
    private readonly Image m_StateImg;

    public MenuTab(SceneObject root, int menu)
    {
        m_toggle = root.Get<Toggle>()!;
        m_StateImg = UITools.FindComponent<Image>(root, "StateImg")!;
        UITools.FindComponent<Label>(root, "Text")!.Text = LevelStageManager.m_menuArr[menu - 1];
    }

    public void ShowState(bool isUsed, bool isEnough)
    {
        m_toggle.Object.SetActive(isUsed);
        m_StateImg.ShowArt(isEnough ? ArtIds.GoalMet : ArtIds.GoalMissed);
    }

    /// <summary>The toggle's own marks are the two backgrounds, so its state and its look cannot part.</summary>
    public void ShowSelected(bool isSelected) => m_toggle.SetWithoutNotify(isSelected);
}
