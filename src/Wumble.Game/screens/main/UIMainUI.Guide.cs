namespace Wumble.Game;

// The hand that shows the player which button to press.
public sealed partial class UIMainUI
{
    private const string GuideToPlayButton = "BreakBamboo";

    /// <summary>The anchor for each type of the guide table.</summary>
    private static readonly IReadOnlyDictionary<string, string> g_guideAnchors = new Dictionary<string, string>
    {
        [GuideToPlayButton] = "PlayButtonPoint",
        ["LevelUpBamboo"] = "BambooLevelPoint",
        ["BackPack"] = "BackPackPoint",
        ["MainTask"] = "TaskPoint",
        ["MainSkill"] = "SkillButtonPoint",
        ["LevelStageButton"] = "MapPoint",
    };

    private SkeletonGraphic m_PaiShou_SkeletonGraphic = null!;
    private SkeletonGraphic m_ButtonEffect_SkeletonGraphic = null!;

    private void BindGuide()
    {
        m_PaiShou_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "PaiShou");
        m_ButtonEffect_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "ButtonEffect");
    }

    private void SetSpinPosition(string? type)
    {
        if (g_guideAnchors.TryGetValue(type ?? "", out string? name))
        {
            // Each anchor is turned so that the hand comes from a side where the screen has room for it.
            var anchor = Find<Transform>(Bottom + name);
            m_PaiShou_SkeletonGraphic.Transform.Rotation = anchor.Rotation;
            m_PaiShou_SkeletonGraphic.Transform.Position = anchor.Position;
            m_ButtonEffect_SkeletonGraphic.Transform.Position = anchor.Position;
        }

        m_ButtonEffect_SkeletonGraphic.Object.SetActive(true);
        m_ButtonEffect_SkeletonGraphic.Play("click", loop: true);
        m_PaiShou_SkeletonGraphic.PlayOnce("hand").OnComplete(HideGuide);
    }

    private void HideGuide()
    {
        m_PaiShou_SkeletonGraphic.Object.SetActive(false);
        m_ButtonEffect_SkeletonGraphic.Object.SetActive(false);
    }

    private void OnEmptyEffactShow() => SetSpinPosition(GuideToPlayButton);
}
