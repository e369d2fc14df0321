using System.Runtime.InteropServices;

namespace Wumble.Game;

/// <summary>The rules of partners and their gifts. Whatever they change is marked for saving.</summary>
public sealed class CPManager
{
    private readonly PlayerDataManager m_Manager = PlayerDataManager.GetInstance();
    private List<CPData> m_CPList = [];
    private List<CPItemData> m_CPItemList = [];
    private int m_stageOneMax;
    private int m_stageTwoMax;
    private int m_stageThreeMax;

    private CPManager() => Init();

    public List<CPData> CPList => m_CPList;
    public List<CPItemData> CPItemList => m_CPItemList;
    public int StageOneMax { get => m_stageOneMax; set => m_stageOneMax = value; }
    public int StageTwoMax { get => m_stageTwoMax; set => m_stageTwoMax = value; }
    public int StageThreeMax { get => m_stageThreeMax; set => m_stageThreeMax = value; }

    public static CPManager GetInstance() => Run.Single(static () => new CPManager());

    /// <summary>Takes the record's own lists, so it must run after the save has been read.</summary>
    public void Init()
    {
        m_CPList = m_Manager.CPDatas;
        m_CPItemList = m_Manager.CPItemDatas;
        InitTableData();
    }

    public void Simulate(float fDeltaTime)
    {
    }

    public void Clear()
    {
    }

    public CPData? GetCPByID(int charactorID) => CPList.Find(partner => partner.CharactorID == charactorID);

    /// <summary>The partner of this character, created when the player does not have it yet.</summary>
    public CPData UnlockCP(int charactorID)
    {
        if (GetCPByID(charactorID) is { } owned)
        {
            return owned;
        }

        var partner = new CPData { CharactorID = charactorID, Exp = 0, UnlockOrder = CalcUnlockMax() };
        CPList.Add(partner);
        m_Manager.Save();
        return partner;
    }

    /// <summary>
    /// Unlocks the partner whose first story this is, if there is one. The story counts as finished from now on, so
    /// that its reward can be claimed even when the game is closed while it is being told.
    /// </summary>
    public CPData? UnlockByStory(int storyID)
    {
        CharacterDesc owner = (TableManager.GetInstance().GetCharacterDescList() ?? [])
            .FirstOrDefault(row => row.Level1[2] == storyID);
        if (storyID <= 0 || owner.ID == 0)
        {
            return null;
        }

        CPData partner = UnlockCP(owner.ID);
        FinishStory(storyID);
        return partner;
    }

    /// <summary>Marks a story as finished for the partner that owns it, with its reward to claim unless paid.</summary>
    public void FinishStory(int storyID)
    {
        if (CPList.Find(partner => partner.GetStoryData().Contains(storyID)) is { } owner)
        {
            int index = owner.GetStoryData().IndexOf(storyID);
            owner.GetOverStorysData()[index] = storyID;
            owner.isHaveReward |= owner.GetRewardStateData()[index] == 0;
            m_Manager.Save();
        }
    }

    /// <summary>Gives menu 1, 2 or 3 a partner, or none. Its earlier partner is released.</summary>
    public void SetMenuPartner(int menu, CPData? partner)
    {
        List<int> serving = m_Manager.Data.GetMenuPartner();
        foreach (CPData earlier in CPList.Where(each => each.MenuIndex == menu))
        {
            (earlier.IsSelect, earlier.MenuIndex) = (false, 0);
        }

        if (partner is not null)
        {
            CollectionsMarshal.AsSpan(serving).Replace(partner.CharactorID, 0);
            (partner.IsSelect, partner.MenuIndex) = (true, menu);
        }

        serving[menu - 1] = partner?.CharactorID ?? 0;
        m_Manager.Save();
    }

    /// <summary>
    /// Spends one owned gift, or buys <paramref name="buyCount"/> when none is owned; those stay in the count.
    /// An empty <paramref name="error"/> means that one gift was given.
    /// </summary>
    public CPItemData? BuyGift(CPItemData? item, int buyCount, out string error)
    {
        error = "";
        if (item is null)
        {
            error = Refuse("购买的物品不存在");
        }
        else if (item.Count > 0)
        {
            item.Count--;
            m_Manager.Save();
        }
        else if (m_Manager.Coin >= buyCount * item.EachPrice)
        {
            item.Count += buyCount;
            m_Manager.Coin -= buyCount * item.EachPrice;
            m_Manager.Save();
            Pages.Send(PageMessages.AllCoin);
        }
        else
        {
            error = Refuse("呜宝币不足");
        }

        return item;
    }

    /// <summary>Adds gifts that the player has won.</summary>
    public void GetGift(int itemid, int count, out string error)
    {
        error = "";
        if (FindGift(itemid) is not { } gift)
        {
            // A content update may bring a gift that an older save has no entry for.
            gift = new CPItemData { ItemID = itemid };
            CPItemList.Add(gift);
        }

        gift.Count += count;
        m_Manager.Save();
    }

    /// <summary>Gives owned gifts to a partner, raising its total favour.</summary>
    public CPData? SendGift(int charactorID, int itemid, int count, out CPItemData? item, out string error)
    {
        CPData? partner = GetCPByID(charactorID);
        item = partner is null ? null : FindGift(itemid);
        error = "";
        if (partner is null)
        {
            error = Refuse("当前伙伴未解锁");
        }
        else if (item is null || item.Count < count)
        {
            error = Refuse("道具数量不足");
        }
        else
        {
            item.Count -= count;
            partner.Exp += count * item.EachFavoVal;
            m_Manager.Save();
        }

        return partner;
    }

    private static string Refuse(string reason)
    {
        Pages.Toast(reason);
        return reason;
    }

    private void InitTableData()
    {
        StageOneMax = GameConfig.Int(ConfigIds.FavorStageOneMax) ?? StageOneMax;
        StageTwoMax = GameConfig.Int(ConfigIds.FavorStageTwoMax) ?? StageTwoMax;
        StageThreeMax = GameConfig.Int(ConfigIds.FavorStageThreeMax) ?? StageThreeMax;
    }

    private CPItemData? FindGift(int itemid) => CPItemList.Find(gift => gift.ItemID == itemid);

    private int CalcUnlockMax() => CPList.Select(partner => partner.UnlockOrder).Append(0).Max() + 1;
}
