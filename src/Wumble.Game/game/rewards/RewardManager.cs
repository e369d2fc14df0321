namespace Wumble.Game;

/// <summary>
/// Hands out items, and keeps the awards that a popup has promised but will only pay when it is closed. Whatever is
/// still owed when the game quits is paid before the last save, and every earlier save counts it in, in case of a kill.
/// </summary>
public sealed class RewardManager
{
    private readonly List<int> m_owedAwards = [];

    /// <summary>The counts of all that is owed, by item.</summary>
    internal ILookup<int, int> OwedItems =>
        m_owedAwards.SelectMany(ItemsOf).ToLookup(item => item.Key, item => item.Value);

    public static RewardManager GetInstance() => Run.Single<RewardManager>();

    /// <summary>Each item of an award, with its count.</summary>
    public static IEnumerable<KeyValuePair<int, int>> ItemsOf(int awardId)
    {
        AwardDesc award = TableManager.GetInstance().GetAwardDesc(awardId);
        return (award.Reward ?? []).Zip(award.RewardNum ?? [], KeyValuePair.Create);
    }

    /// <summary>Adds coins, energy or gifts to the record and tells no screen; other items do nothing.</summary>
    public void GrantItem(int itemId, int count)
    {
        switch (itemId)
        {
            case ItemIds.Coin:
                PlayerDataManager.GetInstance().Coin += count;
                break;
            case ItemIds.Energy:
                PlayerDataManager.GetInstance().Energy += count;
                break;
            case >= ItemIds.FirstGift and <= ItemIds.LastGift:
                CPManager.GetInstance().GetGift(itemId, count, out _);
                break;
        }
    }

    public void GrantAward(int awardId)
    {
        foreach ((int itemId, int count) in ItemsOf(awardId))
        {
            GrantItem(itemId, count);
        }
    }

    public void Owe(int awardId) => m_owedAwards.Add(awardId);

    /// <summary>Takes an award off the books for the caller to pay; false when it is not owed, or no longer.</summary>
    public bool TakeOwed(int awardId) => m_owedAwards.Remove(awardId);

    internal void PayWhatIsOwed()
    {
        var player = PlayerDataManager.GetInstance();
        int coinsBefore = player.Coin;
        m_owedAwards.ForEach(GrantAward);
        m_owedAwards.Clear();
        if (player.Coin > coinsBefore)
        {
            TaskManager.GetInstance().Advance(TaskManager.TaskType.E_EquipResolveToCoin, player.Coin - coinsBefore);
        }
    }
}
