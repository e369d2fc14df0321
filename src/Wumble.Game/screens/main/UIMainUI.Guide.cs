/*
 * Points the player to a button with a hand and a looping click effect. SetSpinPosition looks up
 * the anchor for a button's name, moves both animations there and starts them, and the end of the
 * hand's single run hides both through HideGuide. BindGuide has to find the anchors and animations
 * beforehand.
 */
namespace Wumble.Game;

// The hand that shows the player which button to press.
public sealed partial class UIMainUI
{
    private const string GuideToPlayButton = "BreakBamboo";

    private SkeletonGraphic m_PaiShou_SkeletonGraphic = null!;
    private SkeletonGraphic m_ButtonEffect_SkeletonGraphic = null!;
    private Transform m_PlayButtonPoint = null!;
    private Transform m_BambooLevelPoint = null!;
    private Transform m_BackPackPoint = null!;
    private Transform m_TaskPoint = null!;
    private Transform m_SkillButtonPoint = null!;
    private Transform m_MapPoint = null!;

    private void BindGuide()
    {
        m_PaiShou_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "PaiShou");
        m_ButtonEffect_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "ButtonEffect");
        m_PlayButtonPoint = Find<Transform>(Bottom + "PlayButtonPoint");
        m_BambooLevelPoint = Find<Transform>(Bottom + "BambooLevelPoint");
        m_BackPackPoint = Find<Transform>(Bottom + "BackPackPoint");
        m_TaskPoint = Find<Transform>(Bottom + "TaskPoint");
        m_SkillButtonPoint = Find<Transform>(Bottom + "SkillButtonPoint");
        m_MapPoint = Find<Transform>(Bottom + "MapPoint");
    }

    /// <summary>
    /// The names are matched exactly; null or a name not listed gives no anchor.
    /// </summary>
    private Transform? GuideAnchor(string? type) => type switch
    {
        GuideToPlayButton => m_PlayButtonPoint,
        "LevelUpBamboo" => m_BambooLevelPoint,
        "BackPack" => m_BackPackPoint,
        "MainTask" => m_TaskPoint,
        "MainSkill" => m_SkillButtonPoint,
        "LevelStageButton" => m_MapPoint,
        _ => null,
    };

    private void SetSpinPosition(string? type)
    {
        // Without an anchor both animations still play, at the place where they last stood.
        if (GuideAnchor(type) is { } anchor)
        {
            // Each anchor is turned so that the hand comes from a side where the screen has room for it.
            m_PaiShou_SkeletonGraphic.Transform.Rotation = anchor.Rotation;
            // Only the hand takes the anchor's rotation; the button effect takes the position
            // alone.
            m_PaiShou_SkeletonGraphic.Transform.Position = anchor.Position;
            m_ButtonEffect_SkeletonGraphic.Transform.Position = anchor.Position;
        }

        m_ButtonEffect_SkeletonGraphic.Object.SetActive(true);
        m_ButtonEffect_SkeletonGraphic.Play("click", loop: true);
        // The effect at the button loops and has no end of its own, so the hand's completion is
        // what stops the hint.
        m_PaiShou_SkeletonGraphic.PlayOnce("hand").OnComplete(HideGuide);
    }

    private void HideGuide()
    {
        m_PaiShou_SkeletonGraphic.Object.SetActive(false);
        m_ButtonEffect_SkeletonGraphic.Object.SetActive(false);
    }

    /// <summary>
    /// This hint always points at the play button, whatever was shown before.
    /// </summary>
    private void OnEmptyEffactShow() => SetSpinPosition(GuideToPlayButton);
}
