namespace Wumble.Game;

// Dishes that wait for the player's decision, the ball that stands for them, and the coins that a resolved one brings.
public sealed partial class UIMainUI
{
    private const float CoinFlightSeconds = 1.5f;
    private const string BallAtRest = "drop_idle";

    private SkeletonGraphic m_EquipBall_SkeletonGraphic = null!;
    private Flight m_CoinEffect_SkeletonGraphic = null!;

    /// <summary>The saved list itself; its last dish is decided first.</summary>
    private static List<EquipInfo> m_multiplicityCacheEquip => Player.Data.GetMultiplicityEquipDatas();

    /// <summary>The single dish waiting for a decision: every draw is a dish then, and a long press waits.</summary>
    private static bool IsDishPending => Player.CacheEquip is { EquipPart: not 0 };

    /// <summary>Whether a break at this multiplier would only reopen a dish that is waiting.</summary>
    private static bool WouldReopen(int multiplier) =>
        multiplier == 1 ? IsDishPending : m_multiplicityCacheEquip.Count > 0;

    /// <summary>Shows the ball exactly when a single dish waits; those of a multiple break come back without it.</summary>
    public void InitCacheEquipEffect()
    {
        m_EquipBall_SkeletonGraphic.Object.SetActive(IsDishPending);
        if (IsDishPending)
        {
            OnChangeEquipBallEffect(Player.CacheEquip!);
        }
    }

    private void BindLoot()
    {
        m_EquipBall_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "EquipBall");
        m_CoinEffect_SkeletonGraphic = new Flight(
            Find<SkeletonGraphic>(Top + "CoinEffect"), Find<Transform>(Top + "CoinPoint"), CoinFlightSeconds);
    }

    private void MultiplicityEquipShow() =>
        Pages.Open<UIEquipPanel>(
            m_multiplicityCacheEquip[^1], m_isLongClickBreakBamboo, m_multiplicityCacheEquip.Count);

    /// <summary>The panel has taken the decided dish off the list itself, in the same save as its reward.</summary>
    private void OnMultiplicity()
    {
        if (m_multiplicityCacheEquip.Count > 0)
        {
            MultiplicityEquipShow();
        }
        else if (m_isLongClickBreakBamboo)
        {
            Pages.Send(PageMessages.AutoBreakBamboo);
        }
    }

    private void DropBall(EquipInfo dish)
    {
        ExtendTool.SetBallEffectColor(dish.Quality, m_EquipBall_SkeletonGraphic);
        m_EquipBall_SkeletonGraphic.Initialize();
        m_EquipBall_SkeletonGraphic.Enter("drop", BallAtRest);
        Sound.Play(Sounds.BambooClick);
    }

    private void OnChangeEquipBallEffect(EquipInfo dish)
    {
        ExtendTool.SetBallEffectColor(dish.Quality, m_EquipBall_SkeletonGraphic);
        m_EquipBall_SkeletonGraphic.Initialize();
        m_EquipBall_SkeletonGraphic.Play(BallAtRest, loop: true);
    }

    private void HideBall() => m_EquipBall_SkeletonGraphic.Object.SetActive(false);

    private void OnClearEffect()
    {
        HideBall();
        m_ButtonEffect_SkeletonGraphic.Object.SetActive(false);
    }

    private void OnResolveEquip()
    {
        HideBall();
        Sound.Play(Sounds.Coin);
        m_CoinEffect_SkeletonGraphic.Start();
    }
}
