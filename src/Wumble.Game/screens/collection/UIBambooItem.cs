/*
 * Shows one bamboo level, either the present one or the one after it, with a row for each
 * quality's odds. SetUpBambooData looks the level up, switches the card's parts to suit, and fills
 * the rows through SetUpQualityText, which reads the level from m_bambooData.
 */
namespace Wumble.Game;

/// <summary>The card of one bamboo level, with its odds.</summary>
public sealed class UIBambooItem : GamePage
{
    private Label m_BambooName_Text = null!;
    private Image m_BambooIcon_Image = null!;
    private SceneObject m_CurrentBg = null!;
    private SceneObject m_ArrowIcon = null!;
    private SceneObject m_NextBg = null!;
    private SceneObject m_GrayBg = null!;
    private SceneObject m_GrayIcon = null!;
    private CellList<UIQualityTextItem> m_qualityItemList = null!;
    private BambooTrainDataDesc m_bambooData;

    public override void RegisterComponents()
    {
        m_BambooName_Text = Find<Label>("BambooName");
        m_BambooIcon_Image = Find<Image>("BambooIcon");
        m_CurrentBg = Find("CurrentBg");
        m_ArrowIcon = Find("ArrowIcon");
        m_NextBg = Find("NextBg");
        m_GrayBg = Find("GrayBg");
        m_GrayIcon = Find("GrayIcon");
        m_qualityItemList = Cells<UIQualityTextItem>("Grid");
    }

    /// <param name="index">0 for the card of the present level; any other for the next level's.</param>
    /// <param name="num">The present bamboo level.</param>
    public void SetUpBambooData(int index, int num)
    {
        bool isCurrent = index == 0;
        // At level 3, card 0 shows level 3 and card 1 shows level 4.
        m_bambooData = TableManager.GetInstance().GetBambooTrainDataDesc(isCurrent ? num : num + 1);
        // A level without a name counts as missing, such as one past the end of the table. The
        // card then shows the gray icon in place of name and picture.
        bool exists = !string.IsNullOrEmpty(m_bambooData.Name);

        m_CurrentBg.SetActive(isCurrent);
        m_ArrowIcon.SetActive(isCurrent);
        m_NextBg.SetActive(!isCurrent);
        m_GrayBg.SetActive(!isCurrent);
        m_GrayIcon.SetActive(!exists);
        m_BambooIcon_Image.Object.SetActive(exists);
        m_BambooName_Text.Object.SetActive(exists);
        // m_bambooData must be set by now, as each row reads its odds from it. Missing odds give
        // no rows.
        m_qualityItemList.Fill(m_bambooData.Percentage?.Length ?? 0, SetUpQualityText);
        if (exists)
        {
            m_BambooName_Text.Text = m_bambooData.Name;
            m_BambooIcon_Image.ShowArt(m_bambooData.Icon);
        }
    }

    /// <summary>
    /// The index stays in range because the row count is the length of Percentage.
    /// </summary>
    public void SetUpQualityText(UIQualityTextItem row, int index) =>
        row.SetUpQualityData(index, m_bambooData.Percentage[index]);
}
