namespace Wumble.Game;

// Dishes that wait for the player's decision, the ball that stands for them, and the coins that a resolved one brings.
public sealed partial class UIMainUI
{
    /// <summary>What the dish panel gets in place of a count when the dish is not one of a multiple break.</summary>
    private const int SingleDish = -1;

    private const float CoinFlightSeconds = 1.5f;
    private const string BallAtRest = "drop_idle";

    private SkeletonGraphic m_EquipBall_SkeletonGraphic = null!;
    private SkeletonGraphic m_CoinEffect_SkeletonGraphic = null!;
    private Transform m_CoinPoint = null!;
    private Vector3 m_cachePosition;
    private Tween? m_coinFlight;

    /// <summary>The dish of a multiple break that the panel was last opened for, until it is decided.</summary>
    private EquipInfo? m_offeredDish;

    /// <summary>The saved list itself; its last dish is decided first.</summary>
    private static List<EquipInfo> MultipleBreakDishes => Player.Data.GetMultiplicityEquipDatas();

    private static EquipInfo? WaitingDish =>
        Player.CacheEquip is { EquipPart: not 0 } single ? single : MultipleBreakDishes.LastOrDefault();

    /// <summary>Shows the ball exactly when a dish is waiting.</summary>
    public void InitCacheEquipEffect()
    {
        m_EquipBall_SkeletonGraphic.Object.SetActive(WaitingDish is not null);
        if (WaitingDish is { } dish)
        {
            RestBall(dish);
        }
    }

    private void BindLoot()
    {
        m_EquipBall_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "EquipBall");
        m_CoinEffect_SkeletonGraphic = Find<SkeletonGraphic>(Top + "CoinEffect");
        m_CoinPoint = Find<Transform>(Top + "CoinPoint");
        m_cachePosition = m_CoinEffect_SkeletonGraphic.Transform.LocalPosition;
    }

    private void OfferWaitingDish()
    {
        EquipInfo dish = WaitingDish!;
        bool isSingle = dish == Player.CacheEquip;
        m_offeredDish = isSingle ? null : dish;
        Pages.Open<PendingPage>(dish, m_isLongClickBreakBamboo, isSingle ? SingleDish : MultipleBreakDishes.Count);
    }

    private void OnMultiplicity()
    {
        if (m_offeredDish is null)
        {
            return;
        }

        MultipleBreakDishes.Remove(m_offeredDish);
        m_offeredDish = null;
        Player.SaveAtOnce();
        InitCacheEquipEffect();
        if (WaitingDish is not null)
        {
            OfferWaitingDish();
        }
        else if (m_isLongClickBreakBamboo)
        {
            Pages.Send(PageMessages.AutoBreakBamboo);
        }
    }

    private void DropBall(EquipInfo dish)
    {
        ExtendTool.SetBallEffectColor(dish.Quality, m_EquipBall_SkeletonGraphic);
        m_EquipBall_SkeletonGraphic.Enter("drop", BallAtRest);
        Sound.Play(Sounds.BambooClick);
    }

    private void RestBall(EquipInfo dish)
    {
        ExtendTool.SetBallEffectColor(dish.Quality, m_EquipBall_SkeletonGraphic);
        m_EquipBall_SkeletonGraphic.Play(BallAtRest, loop: true);
    }

    private void OnClearEffect()
    {
        InitCacheEquipEffect();
        m_ButtonEffect_SkeletonGraphic.Object.SetActive(false);
    }

    private void OnResolveEquip()
    {
        InitCacheEquipEffect();
        Sound.Play(Sounds.Coin);

        // The coins of the last dish may still be on their way.
        Transform coins = m_CoinEffect_SkeletonGraphic.Transform;
        m_coinFlight?.Kill();
        coins.LocalPosition = m_cachePosition;
        m_CoinEffect_SkeletonGraphic.PlayOnce("collect")
            .On("fly", () => m_coinFlight = coins.MoveLocalTo(m_CoinPoint.LocalPosition, CoinFlightSeconds));
    }
}
