namespace Wumble.Game;

// The record as it is written while a popup still holds back an award.
public sealed partial class PlayerData
{
    /// <summary>A copy, only for writing, that also holds these counts of items.</summary>
    internal PlayerData With(ILookup<int, int> items)
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.m_coin += items[ItemIds.Coin].Sum();
        copy.m_energy += items[ItemIds.Energy].Sum();
        copy.m_CPItemDatas = m_CPItemDatas.ConvertAll(gift => gift.WithMore(items[gift.ItemID].Sum()));
        return copy;
    }
}
