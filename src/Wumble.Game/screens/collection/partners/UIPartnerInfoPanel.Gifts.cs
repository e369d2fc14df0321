/*
 * Lets the player pick a gift and give it to the partner. Clicking a tile leads to OnSelectGift,
 * which keeps the gift and its index and fills the details; the send button then buys that gift,
 * adds its favour, saves, and redraws what the gift has changed. The tiles are set up by the same
 * method when the page opens and after a gift, and the selected one clicks itself, so the details
 * follow the tiles. The partner, the player and the text tables come from the rest of the class.
 */
namespace Wumble.Game;

// Choosing a gift, and giving it.
public partial class UIPartnerInfoPanel
{
    private Label m_GoldNum = null!;
    private Label m_ChangeNum = null!;
    private Notice m_coinChange = null!;
    private Label m_BomName = null!;
    private SceneObject m_HaveTextObj = null!;
    private Label m_GiftCount = null!;
    private SceneObject m_CoinIconObj = null!;
    private Label m_BomNum = null!;
    private Label m_BomDec = null!;
    private Label m_RewardDec = null!;
    private Label m_SendBtnText = null!;
    private SkeletonGraphic m_hearts = null!;
    private CellList<UIEquipCell> m_uIEquipCellList = null!;
    /// <summary>
    /// Null from InitGift until a tile reports its selection, and it stays null when there are no
    /// gifts.
    /// </summary>
    private CPItemData? m_selectGiftData;
    private int m_selectIndedx;

    public Button m_SendBtn { get; set; } = null!;

    /// <summary>Builds the gift tiles and selects the first.</summary>
    public void InitGift()
    {
        (m_selectGiftData, m_selectIndedx) = (null, 0);
        m_coinChange.Hide();
        m_hearts.Object.SetActive(false);
        // The selection is reset before this, because SetUpGiftItem compares each index with it
        // while the list is filled.
        m_uIEquipCellList.Fill(Player.CPItemDatas.Count, SetUpGiftItem);
    }

    /// <summary>The selected tile also fills the details below it.</summary>
    public void SetUpGiftItem(UIEquipCell tile, int index)
    {
        CPItemData gift = Player.CPItemDatas[index];
        tile.SetUpGiftCell(index, gift, Tables.GetItemDataDesc(gift.ItemID));
        tile.UpdteSelect(index == m_selectIndedx);
        // UpdateGifts comes through here too, so the selected gift's count, price and button text
        // are renewed after a purchase.
        if (index == m_selectIndedx)
        {
            tile.OnGiftClick();
        }
    }

    public void UpdateSelete(int index)
    {
        foreach ((int position, var tile) in m_uIEquipCellList.Index())
        {
            tile.UpdteSelect(position == index);
        }
    }

    /// <summary>
    /// The message carries the gift first and its tile index second. Both are stored before the
    /// calls below, since ShowSendButton reads the stored gift and not the argument.
    /// </summary>
    public void OnSelectGift(UIPageMessage message)
    {
        var gift = message.Get<CPItemData>(0);
        (m_selectGiftData, m_selectIndedx) = (gift, message.Get<int>(1));
        m_BomName.Text = gift.Name;
        m_BomDec.Text = Tables.GetText(gift.Desc);
        m_RewardDec.Text = $"赠送后好感+{gift.EachFavoVal}";
        ExtendTool.ChangeTextColor(m_RewardDec, true);
        ShowStockOrPrice(gift);
        ShowSendButton();
        UpdateSelete(m_selectIndedx);
    }

    public virtual void OnSendBtnClick()
    {
        // Read before the purchase, so that the difference afterwards is what was really spent:
        // 500 before and 480 after shows -20.
        int coinsBefore = Player.Coin;
        CPItemData? gift = CPManager.GetInstance().BuyGift(m_selectGiftData, 1, out string error);
        // Without a gift or with an error text, no favour is added and nothing is saved or redrawn
        // here.
        if (gift is null || error.Length > 0)
        {
            return;
        }

        bool hasLevelledUp = m_cPData.AddFavor(gift.EachFavoVal);
        Player.Save();
        // IninShow comes before InitSkill because it recalculates the skill groups from which
        // InitSkill fills the rows.
        IninShow();
        InitSkill();
        UpdateGifts();
        ShowCoinsSpent(coinsBefore - Player.Coin);
        m_hearts.Object.SetActive(true);
        m_hearts.Play(hasLevelledUp ? "level_up" : "gift");
    }

    public void HideGoldChangeNumComponent() => m_coinChange.Hide();

    private void RegisterGiftComponents()
    {
        m_GoldNum = Find<Label>("GoldItem/GoldNum");
        m_ChangeNum = Find<Label>("GoldItem/ChangeNum");
        // Needs m_ChangeNum, found on the line before.
        m_coinChange = new Notice(m_ChangeNum.Object, m_ChangeNum);
        m_BomName = Find<Label>("BomDecBg/Name");
        m_HaveTextObj = Find("BomDecBg/Name/HaveText");
        m_GiftCount = Find<Label>("BomDecBg/Name/HaveText/Num");
        m_CoinIconObj = Find("BomDecBg/Name/Icon");
        m_BomNum = Find<Label>("BomDecBg/Name/Icon/Num");
        m_BomDec = Find<Label>("BomDecBg/Dec");
        m_RewardDec = Find<Label>("BomDecBg/RewardDec");
        m_SendBtn = Find<Button>("SendBtn");
        m_SendBtnText = Find<Label>("SendBtn/OKText");
        m_hearts = Find<SkeletonGraphic>("Hearts");
        m_uIEquipCellList = Cells<UIEquipCell>("RewardGrid");
        RegisterButtonClickEvent("SendBtn", OnSendBtnClick);
    }

    /// <summary>Brings the counts up to date, on the tiles and in the selected gift's details.</summary>
    private void UpdateGifts()
    {
        foreach ((int index, var tile) in m_uIEquipCellList.Index())
        {
            SetUpGiftItem(tile, index);
        }
    }

    private void ShowBalance() => m_GoldNum.Text = $"{Player.Coin}";

    /// <summary>
    /// Both numbers are written, but only one is visible: a count of 3 shows the stock, a count of
    /// 0 shows the price.
    /// </summary>
    private void ShowStockOrPrice(CPItemData gift)
    {
        m_HaveTextObj.SetActive(gift.Count > 0);
        m_CoinIconObj.SetActive(gift.Count <= 0);
        m_GiftCount.Text = $"{gift.Count}";
        m_BomNum.Text = $"{gift.EachPrice}";
        if (Player.Coin < gift.EachPrice)
        {
            ExtendTool.ChangeTextColor(m_BomNum, false);
        }
    }

    /// <summary>
    /// At the last stage the button is disabled and says so. Otherwise a gift with none in stock
    /// offers to buy and send, while one in stock, or no selection yet, offers only to send.
    /// </summary>
    private void ShowSendButton()
    {
        m_SendBtn.Interactable = !m_cPData.IsAtLastStage;
        m_SendBtnText.Text = m_cPData.IsAtLastStage
            ? TopLevelText
            : Tables.GetText(m_selectGiftData is { Count: <= 0 } ? TextIds.BuyAndSendGift : TextIds.SendGift);
    }

    private void ShowCoinsSpent(int coins)
    {
        // When the balance has not dropped, no notice appears.
        if (coins > 0)
        {
            // A second gift within the second keeps the first one's time.
            m_coinChange.ShowBesideEarlier($"-{coins}");
            ExtendTool.ChangeTextColor(m_ChangeNum, false);
        }
    }
}
