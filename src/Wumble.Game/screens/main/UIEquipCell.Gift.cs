/*
 * Shows a gift with its count and answers a click by sending the gift and its index in a message.
 * The highlight does not follow the click itself: it changes only through UpdteSelect.
 */
namespace Wumble.Game;

// The tile as a gift that can be chosen for a partner.
public partial class UIEquipCell
{
    private const int GiftFrame = 1;
    private const int MostGiftsShown = 99;

    private CPItemData? m_cPItemData;
    private int m_giftIndex;

    public void SetUpGiftCell(int index, CPItemData cPItemData, ItemDataDesc currentItemData)
    {
        (m_giftIndex, m_cPItemData) = (index, cPItemData);
        m_button.OnClick.SetListener(OnGiftClick);
        ExtendTool.SetQualityIcon(GiftFrame, m_EquipQuality);
        m_EquipIcon.ShowArtIfAny(currentItemData.Icon);

        int count = cPItemData.Count;
        m_LevelBg.ShowSprite("Kit/pill_paper");
        // Set on each call, because a tile used again may still have the colour that an empty
        // count gave it.
        m_EquipLevel.Color = Color.Black;
        // A count of 99 shows as x99, and 100 as 99+.
        m_EquipLevel.Text = count > MostGiftsShown ? "99+" : TableManager.Format("x{0}", count);
        if (count <= 0)
        {
            ExtendTool.ChangeTextColor(m_EquipLevel, false);
        }
    }

    public void OnGiftClick() => Pages.Send(PageMessages.SelectGift, m_cPItemData, m_giftIndex);

    public void UpdteSelect(bool isShow) => m_CellEffect.SetActive(isShow);
}
