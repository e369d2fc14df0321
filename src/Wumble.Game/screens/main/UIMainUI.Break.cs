namespace Wumble.Game;

// One break: the draw, the mascot's swing, and the popup that settles it.
public sealed partial class UIMainUI
{
    private const string Boom = "boom";

    private SkeletonGraphic m_TufaBren_SkeletonGraphic = null!;
    private SkeletonGraphic m_CoinGetEffect_SkeletonGraphic = null!;
    private SceneObject m_Bg = null!;

    /// <summary>Hands over what the swing in progress has won; null between swings.</summary>
    private Action? m_payOut;

    private Action? m_afterBreak;

    /// <summary>What a break can draw.</summary>
    public enum EItemType
    {
        E_Equip = 1,
        E_Coin = 2,
        E_FreeEnergy = 3,
    }

    /// <summary>True from the start of a swing until its popup has closed.</summary>
    public bool IsBreaking => m_payOut is not null || IsShown<UICoinRewardPanel>() || IsShown<UIEquipPanel>();

    /// <summary>Breaks once, or reopens the dish that is waiting. Does nothing until the last break is over.</summary>
    public void BreakBamboo()
    {
        if (IsBreaking || m_afterBreak is not null)
        {
            return;
        }

        if (WaitingDish is not null)
        {
            Sound.PlayOpen();
            OfferWaitingDish();
            return;
        }

        int multiplier = Player.MultiplicityNum;
        AwardDesc award = DrawAward();
        switch (KindOf(award))
        {
            case EItemType.E_FreeEnergy:
                StartSpell(award.RewardNum[0] * multiplier);
                break;
            case EItemType.E_Coin when TryToAfford(multiplier):
                BreakForCoins(award, multiplier);
                break;
            case EItemType.E_Equip when TryToAfford(multiplier):
                BreakForDishes(multiplier);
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

    /// <summary>Uses free breaks during a spell. The energy has to be there even then, though none is spent.</summary>
    private bool TryToAfford(int multiplier)
    {
        if (GameConfig.Int(ConfigIds.EnergyPerBreak) is not { } energyPerBreak)
        {
            return false;
        }

        UseFreeBreaks(multiplier);
        ShowEnergyGauge();
        if (Player.Energy >= multiplier * energyPerBreak)
        {
            return true;
        }

        Pages.Toast("当前体力不足");
        HaltAutomaticMode();
        return false;
    }

    private void Charge(int multiplier)
    {
        if (!IsSpellRunning)
        {
            Player.Energy -= multiplier;
        }

        ShowEnergyGauge();
    }

    private void BreakForCoins(AwardDesc award, int multiplier)
    {
        m_Bg.SetActive(true);
        Charge(multiplier);
        Tasks.Advance(TaskManager.TaskType.E_BreakBambooNum);
        m_payOut = () => Pages.Open<UICoinRewardPanel>(award, m_isLongClickBreakBamboo, multiplier);
        Swing("atk_hand").On(Boom, () =>
        {
            Sound.PlayOpen();
            m_CoinGetEffect_SkeletonGraphic.PlayOnce("show").OnComplete(PayOut);
        });
    }

    private void BreakForDishes(int count)
    {
        var kitchen = EquipDataManager.GetInstance();
        List<EquipInfo> dishes =
            [.. Enumerable.Range(0, count).Select(_ => kitchen.InitData(Player.BambooLevel, Player.RoleLevel))];
        m_Bg.SetActive(count == 1);
        m_payOut = () => ReceiveDishes(dishes);
        Swing(AttackFor(dishes[^1])).On(Boom, () => DropBall(dishes[^1])).OnComplete(PayOut);
    }

    /// <summary>The dishes and their price enter the record together, so that no save holds just one of them.</summary>
    private void ReceiveDishes(List<EquipInfo> dishes)
    {
        if (dishes is [var single])
        {
            Player.CacheEquip = single;
        }
        else
        {
            MultipleBreakDishes.AddRange(dishes);
        }

        Charge(dishes.Count);
        Tasks.Advance(TaskManager.TaskType.E_BreakBambooNum, dishes.Count);
        Player.SaveAtOnce();
        m_Bg.SetActive(false);
        Sound.PlayOpen();
        OfferWaitingDish();
    }

    /// <summary>The highest quality has no attack of its own, and borrows the one below it.</summary>
    private static string AttackFor(EquipInfo dish) =>
        ExtendTool.GetSpineName(dish.Quality) is { Length: > 0 } own ? own : ExtendTool.GetSpineName(dish.Quality - 1);

    private TrackEntry Swing(string animation) =>
        m_TufaBren_SkeletonGraphic.Play(animation)
            .OnComplete(() => m_TufaBren_SkeletonGraphic.Play("idle", loop: true));

    private void PayOut()
    {
        var payOut = m_payOut;
        m_payOut = null;
        payOut?.Invoke();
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
