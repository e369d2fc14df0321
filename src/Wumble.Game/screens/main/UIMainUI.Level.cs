/*
 * Draws the level, the experience count and a ring that eases towards the player's progress.
 * OnExperienceUpdate adds the gain to the record first and then sets a new target, which
 * EaseLevelRing approaches as time passes. After a new level, m_isUp lifts the target by a full
 * turn, so the ring closes before it starts again from zero.
 */
namespace Wumble.Game;

// The mascot's level and its ring. The ring trails the record and decides nothing.
public sealed partial class UIMainUI
{
    private const float RingSpeed = 2;

    private Label m_levelNum = null!;
    private Label m_experienceNum = null!;
    private Image m_LevelCircle = null!;
    private ChangePopup m_experienceChangeNum = null!;
    private SkeletonGraphic m_LevelUpEffect_SkeletonGraphic = null!;

    private float m_levelCurrentValue;
    private float m_levelTargetValue;

    /// <summary>Set by a new level, until the ring has closed and begun again.</summary>
    private bool m_isUp;

    /// <summary>
    /// The floor of 1 avoids a division by zero when the level asks for no experience.
    /// </summary>
    private static float LevelProgress => (float)Player.Experience / Math.Max(Player.GetRoleExperience(), 1);

    private void BindLevel()
    {
        m_levelNum = Find<Label>(Top + "LevelBg/LevelNum");
        m_experienceNum = Find<Label>(Top + "LevelBg/ExperienceNum");
        m_LevelCircle = Find<Image>(Top + "LevelBg/LevelCircleBg");
        m_experienceChangeNum = new ChangePopup(Find<Label>(Top + "LevelBg/ChangeNum"));
        m_LevelUpEffect_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "LevelUpEffect");
    }

    private void InitLevel()
    {
        // Current value and picture are set at once, so the ring opens at the player's progress
        // without easing up from zero.
        m_LevelCircle.FillAmount = m_levelCurrentValue = LevelProgress;
        SliderChange();
    }

    private void SetExperienceSliderShow()
    {
        m_experienceNum.Text = Ratio(Player.Experience, Player.GetRoleExperience());
        // With progress at 0.2 after a new level the target is 1.2, which carries the ring past
        // full.
        m_levelTargetValue = LevelProgress + (m_isUp ? 1 : 0);
    }

    private void OnExperienceUpdate(int gain)
    {
        // However many levels one gain brings, UpLevel runs once and the ring makes one extra
        // turn.
        if (Player.AddExperience(gain) > 0)
        {
            UpLevel();
        }

        SetExperienceSliderShow();
        m_experienceChangeNum.Show(gain);
        InitTask();
    }

    private void UpLevel()
    {
        m_isUp = true;
        InitPlayerInfoShow();
        m_levelNum.Transform.Bump();
        m_LevelUpEffect_SkeletonGraphic.PlayOnce("upgrade");
    }

    /// <summary>Turns the ring to the experience within the present level.</summary>
    private void SliderChange()
    {
        m_isUp = false;
        SetExperienceSliderShow();
    }

    private void EaseLevelRing(float seconds)
    {
        // The cap of 1 keeps a frame longer than half a second from overshooting the target.
        m_levelCurrentValue = float.Lerp(m_levelCurrentValue, m_levelTargetValue, MathF.Min(seconds * RingSpeed, 1));
        // Easing only nears its target, and with no progress in the new level that target is
        // exactly 1, so the ring counts as closed slightly early.
        if (m_isUp && m_levelCurrentValue > 0.99f)
        {
            m_levelCurrentValue = 0;
            SliderChange();
        }

        m_LevelCircle.FillAmount = m_levelCurrentValue;
    }
}
