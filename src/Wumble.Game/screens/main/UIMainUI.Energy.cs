/*
 * Regenerates energy, both for the time between logins and while the screen runs, and draws its
 * gauge and countdown. InitEnergy needs the login times that RecordLogin sets, and loads the tick
 * length, yield and maximum that the other methods share. ShowEnergy then gathers frame time into
 * m_currentTime and adds energy at each full tick. While a spell runs, the gauge is left to
 * PlayerLimitEnergyShow.
 */
namespace Wumble.Game;

// Energy and its regeneration.
public sealed partial class UIMainUI
{
    private Label m_energyNum = null!;
    private Slider m_energySlider = null!;
    private Label m_energyOnceNum = null!;
    private SceneObject m_energyFullText = null!;
    private Countdown m_energyTimeNum = null!;

    private int? m_onceTime;
    private int m_maxEnergy;

    /// <summary>The energy that one tick brings.</summary>
    private int m_recoverMileage;

    /// <summary>Seconds gathered towards the next tick.</summary>
    private float m_currentTime;

    public void PlayerEnergyShow()
    {
        m_energyOnceNum.Text = TableManager.Format("后恢复{0}点体力", m_recoverMileage);
        if (!IsSpellRunning)
        {
            m_energyNum.Text = Ratio(Player.Energy, m_maxEnergy);
            // The cast keeps the fraction: 30 of 100 gives 0.3, where whole-number division would
            // give 0.
            m_energySlider.Value = (float)Player.Energy / m_maxEnergy;
        }
    }

    private static int SkillValue(SkillManager.SkillType type) => (int)SkillManager.GetInstance().GetValue(type);

    private void BindEnergy()
    {
        m_energyNum = Find<Label>(Bottom + "Energy/EnergyNum");
        m_energySlider = Find<Slider>(Bottom + "Energy/Slider");
        m_energyOnceNum = Find<Label>(Bottom + "Energy/Grid/time/energyNum");
        m_energyFullText = Find(Bottom + "Energy/Grid/full");
        m_energyTimeNum = new Countdown(Find<Label>(Bottom + "Energy/Grid/time"), "{0}");
        BindSpell();
    }

    private void InitEnergy()
    {
        m_onceTime = GameConfig.Int(ConfigIds.SecondsPerEnergy);
        m_recoverMileage = SkillValue(SkillManager.SkillType.RecoverMileage);
        m_maxEnergy = SkillValue(SkillManager.SkillType.MaxMileage);

        // Time away brings a single point for each tick.
        long seconds = BetweenLogins.Ticks / TimeSpan.TicksPerSecond;
        if (m_onceTime is > 0 and int tick)
        {
            // Only whole ticks count: 3700 seconds at 600 a tick bring 6 points, and the other 100
            // seconds are dropped.
            Regenerate(seconds / tick);
        }

        InitSpell(seconds);
        ShowEnergyGauge();
    }

    /// <summary>Rewards may lift energy above the maximum; regeneration neither does that nor takes it back.</summary>
    private void Regenerate(long points) =>
        Player.Energy += (int)Math.Clamp(m_maxEnergy - Player.Energy, 0, Math.Max(points, 0));

    private void ShowEnergyGauge()
    {
        PlayerEnergyShow();
        if (IsSpellRunning)
        {
            PlayerLimitEnergyShow();
        }
    }

    private void ShowEnergy(float seconds)
    {
        // Without a configured tick length nothing regenerates here, and the countdown is not
        // redrawn.
        if (m_onceTime is not { } tick)
        {
            return;
        }

        bool isShort = Player.Energy < m_maxEnergy;
        // Time is gathered only while energy is short, because the sum is not evaluated otherwise;
        // at full energy the timer keeps its value.
        if (isShort && (m_currentTime += seconds) >= tick)
        {
            m_currentTime = 0;
            // With 95 of 100 and a yield of 10 this adds 5; with 120 of 100 it adds nothing.
            Regenerate(m_recoverMileage);
            Player.SaveAtOnce();
            PlayerEnergyShow();
        }

        m_energyFullText.SetActive(!isShort && !IsSpellRunning);
        m_energyTimeNum.Label.Object.SetActive(isShort);
        // Whole elapsed seconds are taken off: 12.7 seconds into a tick of 600 shows 588.
        m_energyTimeNum.Show(tick - (int)m_currentTime);
    }

    private void OnEnergyUpdate(int energy) => PlayerEnergyShow();

    private void OnClearTime() => m_currentTime = 0;

    private void OnUpdateRecoverMileage(int energyPerTick)
    {
        // The seconds already gathered stay, so the new yield applies from the tick in progress.
        m_recoverMileage = energyPerTick;
        ShowEnergyGauge();
    }

    private void OnUpdateMaxMileage(int maximum)
    {
        m_maxEnergy = maximum;
        ShowEnergyGauge();
    }
}
