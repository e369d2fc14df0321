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

    /// <summary>1 or more after a new level, until the ring has closed and begun again.</summary>
    private float m_levelTargetValue;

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
        m_LevelCircle.FillAmount = m_levelCurrentValue = LevelProgress;
        SetExperienceSliderShow(closeRing: false);
    }

    private void SetExperienceSliderShow(bool closeRing)
    {
        m_experienceNum.Text = Ratio(Player.Experience, Player.GetRoleExperience());
        m_levelTargetValue = LevelProgress + (closeRing ? 1 : 0);
    }

    private void OnExperienceUpdate(int gain)
    {
        bool hasRisen = Player.AddExperience(gain) > 0;
        if (hasRisen)
        {
            UpLevel();
        }

        SetExperienceSliderShow(closeRing: hasRisen || m_levelTargetValue >= 1);
        m_experienceChangeNum.Show(gain);
        InitTask();
    }

    private void UpLevel()
    {
        InitPlayerInfoShow();
        m_levelNum.Transform.Bump();
        m_LevelUpEffect_SkeletonGraphic.PlayOnce("upgrade");
    }

    private void EaseLevelRing(float seconds)
    {
        m_levelCurrentValue = float.Lerp(m_levelCurrentValue, m_levelTargetValue, MathF.Min(seconds * RingSpeed, 1));
        if (m_levelTargetValue >= 1 && m_levelCurrentValue > 0.99f)
        {
            m_levelCurrentValue = 0;
            m_levelTargetValue = MathF.Min(LevelProgress, 0.99f);
        }

        m_LevelCircle.FillAmount = m_levelCurrentValue;
    }
}
