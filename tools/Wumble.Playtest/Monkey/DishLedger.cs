namespace Wumble.Playtest;

/// <summary>
/// Follows every dish from its roll: it arrives in the record with the end of the swing, stays there exactly once,
/// worn or waiting and across restarts, and leaves it only in exchange for its own coins and experience.
/// </summary>
internal sealed class DishLedger
{
    private const float LongestSwing = 5;

    private readonly List<Dish> m_rolled = [];
    private readonly List<Dish> m_owned = [];
    private readonly List<Dish> m_missing = [];
    private bool m_isOpen;
    private float m_swingSeconds;
    private int m_coinsBeforePayment;
    private string? m_fault;

    public int Rolls { get; private set; }

    public int Payments { get; private set; }

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static IEnumerable<Dish> InRecord => Player.Data.GetEquipDatas()
        .Concat(Player.Data.GetMultiplicityEquipDatas())
        .Append(Player.CacheEquip)
        .Where(dish => dish is { Id: not 0 })
        .Select(dish => new Dish(dish!));

    /// <summary>Call it for each run, before its first frame.</summary>
    public void Listen()
    {
        EquipDataManager.GetInstance().Rolled += OnRolled;
        EventManager.Add<int>(GameEvents.Coin, OnCoinsAnnounced);
        EventManager.Add<int>(GameEvents.Experience, OnResolved);

        // A swing that was cut short by a quit is due at once.
        m_swingSeconds = LongestSwing + 1;
    }

    /// <summary>Begins with the dishes that the record holds.</summary>
    public void Open()
    {
        m_owned.AddRange(InRecord);
        m_isOpen = true;
    }

    /// <summary>A kill may take the dishes of the swing in progress, which have not been paid for yet.</summary>
    public void WriteOffSwing() => m_rolled.Clear();

    /// <summary>Call it after each frame.</summary>
    public void Balance()
    {
        Compare();
        if (m_rolled.Count > 0 && UIPageManager.GetPageFromCache<UIMainUI>() is { isShow: true })
        {
            m_swingSeconds += Clock.DeltaTime;
        }

        m_fault ??= m_missing is [var lost, ..] ? $"A dish was lost: {lost}."
            : m_rolled is [var late, ..] && m_swingSeconds > LongestSwing ? $"A rolled dish never arrived: {late}."
            : null;
        if (m_fault is not null)
        {
            throw new BrokenRuleException(m_fault);
        }
    }

    /// <summary>Books the dishes that have arrived, and lists those that are gone.</summary>
    private void Compare()
    {
        m_missing.Clear();
        m_missing.AddRange(m_owned);
        foreach (var dish in InRecord.Where(dish => !m_missing.Remove(dish)))
        {
            if (m_rolled.Remove(dish))
            {
                m_owned.Add(dish);
            }
            else
            {
                m_fault ??= $"A dish was doubled, or came back after it was resolved: {dish}.";
            }
        }
    }

    private void OnRolled(EquipInfo dish)
    {
        m_fault ??= m_rolled.Count > 0 && m_swingSeconds > 0 ? "Two breaks overlap." : null;
        m_rolled.Add(new Dish(dish));
        m_swingSeconds = 0;
        Rolls++;
    }

    private void OnCoinsAnnounced(int change) => m_coinsBeforePayment = Player.Coin;

    /// <summary>Only a resolved dish brings experience. It may have arrived in this very frame.</summary>
    private void OnResolved(int experience)
    {
        if (!m_isOpen)
        {
            return;
        }

        Compare();
        int coins = Player.Coin - m_coinsBeforePayment;
        Predicate<Dish> isPaid = dish => (dish.Coin, dish.Experience) == (coins, experience);
        if (m_missing.Find(isPaid) is { Id: not 0 } owned)
        {
            m_owned.Remove(owned);
        }
        else if (m_rolled.Find(isPaid) is { Id: not 0 } fresh)
        {
            m_rolled.Remove(fresh);
        }
        else
        {
            m_fault ??= $"{coins} coins and {experience} experience were paid, but no such dish was given up.";
        }

        Payments++;
    }

    /// <summary>A dish by its values, since a swap copies them from record to record. Twins are counted.</summary>
    private readonly record struct Dish(
        int Id, int Part, int Quality, int Level, int Full, int Speed, int Warm, int Coin, int Experience)
    {
        public Dish(EquipInfo of)
            : this(of.Id, of.EquipPart, of.Quality, of.Level, of.Full, of.Speed, of.Warm, of.Coin, of.Experience)
        {
        }
    }
}
