namespace Wumble.Game;

// One break: the draw, the mascot's swing, and the popup that settles it.
public sealed partial class UIMainUI
{
    private const string Boom = "boom";

    /// <summary>The dishes of the latest dish break: as many as its multiplier.</summary>
    private readonly List<EquipInfo> m_randomEquip = [];

    private SkeletonGraphic m_TufaBren_SkeletonGraphic = null!;
    private SkeletonGraphic m_CoinGetEffect_SkeletonGraphic = null!;
    private SceneObject m_Bg = null!;

    /// <summary>What the swing in progress has won, and has yet to hand over; null between swings.</summary>
    private EItemType? m_currentType;

    private AwardDesc m_itemData;
    private int m_multiplicityNum;
    private Action? m_afterBreak;

    /// <summary>Whether the last break went the way of a dish, rolled or reopened.</summary>
    private bool m_wasDishBreak;

    /// <summary>Whether the last break found too little energy.</summary>
    private bool m_wasRefused;

    /// <summary>What a break can draw.</summary>
    public enum EItemType
    {
        E_Equip = 1,
        E_Coin = 2,
        E_FreeEnergy = 3,
    }

    /// <summary>True from the start of a swing until its popup has closed.</summary>
    public bool IsBreaking => m_currentType is not null || IsShown<UICoinRewardPanel>() || IsShown<UIEquipPanel>();

    /// <summary>
    /// Breaks once. While a single dish waits every draw is a dish, and a dish break reopens the dish that waits at
    /// its multiplier instead of rolling one, spending nothing. Does nothing until the last break is over.
    /// </summary>
    public void BreakBamboo()
    {
        if (IsBreaking || m_afterBreak is not null)
        {
            return;
        }

        m_multiplicityNum = Player.MultiplicityNum;
        m_itemData = DrawAward();
        EItemType kind = IsDishPending ? EItemType.E_Equip : KindOf(m_itemData);
        m_wasDishBreak = kind == EItemType.E_Equip;
        m_wasRefused = false;
        switch (kind)
        {
            case EItemType.E_FreeEnergy:
                StartSpell(m_itemData.RewardNum[0] * m_multiplicityNum);
                break;
            case EItemType.E_Coin when TryToAfford(kind):
                BreakForCoins();
                break;
            case EItemType.E_Equip when TryToAfford(kind):
                BreakForDishes();
                break;
        }
    }

    /// <summary>Ends automatic mode, and runs <paramref name="then"/> as soon as no break is in progress.</summary>
    public void StopBreakingThen(Action then)
    {
        StopAutomaticMode();
        m_afterBreak = then;
        FollowUpBreak();
    }

    private static AwardDesc DrawAward()
    {
        BambooTrainDataDesc bamboo = Tables.GetBambooTrainDataDesc(Player.BambooLevel);

        // The last award of a row is the spell, which cannot be drawn while one runs.
        int[] weights = IsSpellRunning ? [.. bamboo.ItemWeight[..^1], 0] : bamboo.ItemWeight;
        return Tables.GetAwardDesc(bamboo.RewardID[ExtendTool.GenerateRandomNumberWithIntWeights(weights, false)]);
    }

    private static EItemType KindOf(AwardDesc award) => award switch
    {
        { Reward: [ItemIds.Coin, ..] } => EItemType.E_Coin,
        { Id: AwardIds.FreeEnergy } => EItemType.E_FreeEnergy,
        _ => EItemType.E_Equip,
    };

    private void BindBreak()
    {
        m_TufaBren_SkeletonGraphic = Find<SkeletonGraphic>("TufaBrenObj/Dian/TufaBren");
        m_CoinGetEffect_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "CoinGetEffect");
        m_Bg = Find(Bottom + "Bg");
        BindLoot();
    }

    /// <summary>
    /// Uses free breaks during a spell: a coin break before it reads the energy a break needs, a dish break after.
    /// The energy has to be there even in a spell, though none is spent.
    /// </summary>
    private bool TryToAfford(EItemType kind)
    {
        if (kind == EItemType.E_Coin)
        {
            UseFreeBreaks(m_multiplicityNum);
        }

        if (GameConfig.Int(ConfigIds.EnergyPerBreak) is not { } energyPerBreak)
        {
            ShowEnergyGauge();
            return false;
        }

        if (kind == EItemType.E_Equip)
        {
            UseFreeBreaks(m_multiplicityNum);
        }

        ShowEnergyGauge();
        if (Player.Energy >= m_multiplicityNum * energyPerBreak)
        {
            return true;
        }

        Pages.Toast("当前体力不足");
        m_wasRefused = true;
        EndAutomaticModeForWantOfEnergy();
        return false;
    }

    private void Charge()
    {
        if (!IsSpellRunning)
        {
            Player.Energy -= m_multiplicityNum;
        }

        ShowEnergyGauge();
    }

    private void BreakForCoins()
    {
        m_Bg.SetActive(true);
        Charge();
        Tasks.Advance(TaskManager.TaskType.E_BreakBambooNum);
        m_currentType = EItemType.E_Coin;
        Swing("atk_hand").On(Boom, () =>
        {
            Sound.PlayOpen();
            m_CoinGetEffect_SkeletonGraphic.PlayOnce("show").OnComplete(PayOut);
        });
    }

    private void BreakForDishes()
    {
        if (WouldReopen(m_multiplicityNum))
        {
            // Only a single dish comes back with a sound: the next dish of a multiple break comes without one.
            if (m_multiplicityNum == 1)
            {
                Sound.PlayOpen();
            }

            OfferDishOfThisBreak();
            return;
        }

        var kitchen = EquipDataManager.GetInstance();
        m_randomEquip.Clear();
        while (m_randomEquip.Count < m_multiplicityNum)
        {
            m_randomEquip.Add(kitchen.InitData(Player.BambooLevel, Player.RoleLevel));
        }

        EquipInfo last = m_randomEquip[^1];
        m_Bg.SetActive(m_multiplicityNum == 1);
        m_currentType = EItemType.E_Equip;
        Swing(AttackFor(last)).On(Boom, () => DropBall(last)).OnComplete(PayOut);
    }

    /// <summary>The dishes and their price enter the record together, so that no save holds just one of them.</summary>
    private void ReceiveDishes()
    {
        if (m_randomEquip is [var single])
        {
            Player.CacheEquip = single;
        }
        else
        {
            m_multiplicityCacheEquip.AddRange(m_randomEquip);
        }

        Charge();
        Tasks.Advance(TaskManager.TaskType.E_BreakBambooNum, m_multiplicityNum);
        Player.SaveAtOnce();
        m_Bg.SetActive(false);
        Sound.PlayOpen();
        OfferDishOfThisBreak();
    }

    /// <summary>The single dish at a multiplier of 1, and otherwise the next dish of the multiple break.</summary>
    private void OfferDishOfThisBreak()
    {
        if (m_multiplicityNum == 1)
        {
            Pages.Open<UIEquipPanel>(Player.CacheEquip, m_isLongClickBreakBamboo, UIEquipPanel.SingleDish);
        }
        else
        {
            MultiplicityEquipShow();
        }
    }

    /// <summary>The highest quality has no attack of its own, and borrows the one below it.</summary>
    private static string AttackFor(EquipInfo dish) =>
        ExtendTool.GetSpineName(dish.Quality) is { Length: > 0 } own ? own : ExtendTool.GetSpineName(dish.Quality - 1);

    private TrackEntry Swing(string animation) =>
        m_TufaBren_SkeletonGraphic.Play(animation)
            .OnComplete(() => m_TufaBren_SkeletonGraphic.Play("idle", loop: true));

    private void PayOut()
    {
        EItemType? won = m_currentType;
        m_currentType = null;
        if (won == EItemType.E_Coin)
        {
            Pages.Open<UICoinRewardPanel>(m_itemData, m_isLongClickBreakBamboo, m_multiplicityNum);
        }
        else if (won == EItemType.E_Equip)
        {
            ReceiveDishes();
        }
    }

    /// <summary>Runs every frame, because a popup may close without a word to this screen.</summary>
    private void FollowUpBreak()
    {
        if ((m_afterBreak is null && !m_isLongClickBreakBamboo) || IsBreaking)
        {
            return;
        }

        if (m_afterBreak is { } then)
        {
            m_afterBreak = null;
            then();
        }
        else
        {
            ContinueAutomaticMode();
        }
    }

    private void OnClearBgMask() => m_Bg.SetActive(false);

    private void OnQuitting()
    {
        StopAutomaticMode();
        PayOut();

        // Its coins reach the current task only as it closes.
        Pages.Close<UIRewardPanel>();
    }
}
