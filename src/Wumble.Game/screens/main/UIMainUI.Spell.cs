namespace Wumble.Game;

// The spell of free energy, which ends when its breaks or its seconds have run out.
public sealed partial class UIMainUI
{
    private SceneObject m_limitTimeTitleText = null!;
    private Countdown m_limitTimeText = null!;
    private SkeletonGraphic m_PiaodaiEffect_SkeletonGraphic = null!;
    private Transform m_PiaodaiEffectText = null!;

    /// <summary>The caption comes in as the ribbon's tails unfold.</summary>
    private const float CaptionDelaySeconds = 0.3f, CaptionPopSeconds = 0.3f;

    private int? m_limitTime;

    /// <summary>Seconds since the spell began. They are not saved, so a restart begins them again.</summary>
    private float m_currentLimitTime;

    /// <summary>The free breaks that the spell began with; 0 for one from before a restart.</summary>
    private int m_cacheLimitEnergy;

    private static bool IsSpellRunning => Player.EnergyState != 0;

    public void PlayerLimitEnergyShow()
    {
        m_energyNum.Text = Number(Player.LimitEnergy);
        m_energySlider.Value = m_cacheLimitEnergy > 0 ? (float)Player.LimitEnergy / m_cacheLimitEnergy : 1;
    }

    private void BindSpell()
    {
        m_limitTimeTitleText = Find(Bottom + "Energy/Grid/limitTime");
        m_limitTimeText = new Countdown(Find<Label>(Bottom + "Energy/Grid/limitTime/energyNum"), "{0}后失效");
        m_PiaodaiEffect_SkeletonGraphic = Find<SkeletonGraphic>(Top + "PiaodaiEffect");
        m_PiaodaiEffectText = Find(Top + "PiaodaiEffect/Text").Transform;
    }

    private void InitSpell(long secondsSinceLastLogin)
    {
        m_limitTime = GameConfig.Int(ConfigIds.FreeEnergySeconds);
        if (IsSpellRunning && secondsSinceLastLogin >= m_limitTime)
        {
            EndSpell();
        }

        ShowSpell();
    }

    private void StartSpell(int freeBreaks)
    {
        Player.EnergyState = 1;
        Player.LimitEnergy = m_cacheLimitEnergy = freeBreaks;
        Player.SaveAtOnce();
        ShowSpell();
        m_PiaodaiEffect_SkeletonGraphic.Enter("show", "idle");
        PopInCaption();
        ShowPlayButtons(spellJustDrawn: true);
    }

    /// <summary>The caption is no part of the ribbon's skeleton, so it follows the ribbon's pop-in by a tween.</summary>
    private void PopInCaption()
    {
        Tween.KillAll(m_PiaodaiEffectText.Object);
        m_PiaodaiEffectText.LocalScale = Vector3.Zero;
        m_PiaodaiEffectText.ScaleTo(Vector3.One, CaptionPopSeconds).WithDelay(CaptionDelaySeconds).WithEase(Ease.OutBack);
    }

    /// <summary>The break that uses up the spell is no longer free.</summary>
    private void UseFreeBreaks(int count)
    {
        if (IsSpellRunning && (Player.LimitEnergy -= count) < 1)
        {
            EndSpell();
        }
    }

    private void EndSpell()
    {
        m_currentLimitTime = 0;
        Player.LimitEnergy = 0;
        Player.EnergyState = 0;
        ShowSpell();
        ShowPlayButtons();
    }

    private void ShowSpell()
    {
        m_limitTimeTitleText.SetActive(IsSpellRunning);
        m_PiaodaiEffect_SkeletonGraphic.Object.SetActive(IsSpellRunning);
        m_PiaodaiEffect_SkeletonGraphic.Initialize();
        m_energySlider.Bar!.ShowSprite(IsSpellRunning ? "Kit/bar_fill_amber" : "Kit/bar_fill_blue");
        ShowEnergyGauge();
    }

    private void ShowLimiteEnergy(float seconds)
    {
        if (!IsSpellRunning || m_limitTime is not { } limit)
        {
            return;
        }

        if ((m_currentLimitTime += seconds) >= limit)
        {
            EndSpell();
            Player.SaveAtOnce();
        }

        m_limitTimeText.Show(limit - (int)m_currentLimitTime);
    }
}
