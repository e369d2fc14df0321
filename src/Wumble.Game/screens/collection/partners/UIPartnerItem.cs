/*
 * Shows one partner in the list and opens that partner's screen when clicked. SetUpPartnerData has
 * to run first, as it stores the partner that the other methods read. After that the list calls
 * UpdateRewardState and UpdateFavor to renew just the parts that can change while the partner's
 * screen is open.
 */
namespace Wumble.Game;

/// <summary>A partner's card in the partner list.</summary>
public class UIPartnerItem : GamePage
{
    private Image m_Icon = null!;
    private SceneObject m_NewImg = null!;
    private Label m_NameText = null!;
    private Image m_HeartImage = null!;
    private Label m_LevelText = null!;
    private Label m_LevelSteage = null!;
    private SceneObject m_RewardButton = null!;
    private CPData m_cPData = null!;
    private Button m_card = null!;

    /// <summary>
    /// The list reads this for a pressed card, to decode that partner's pictures ahead.
    /// </summary>
    public CPData Partner => m_cPData;

    /// <summary>Whether a finger is on the card, whose click opens the partner's screen.</summary>
    public bool IsPressed => m_card.IsPressed;

    public override void RegisterComponents()
    {
        m_Icon = Find<Image>("Icon");
        m_NewImg = Find("NewImg");
        m_NameText = Find<Label>("NameText");
        m_HeartImage = Find<Image>("Heart");
        m_LevelText = Find<Label>("LevelText");
        m_LevelSteage = Find<Label>("LevelSteage");
        m_RewardButton = Find("RewardButton");
        m_card = Find<Button>("Bg");
    }

    public void SetUpPartnerData(int index, CPData cPData)
    {
        // Stored before the two update calls below, which read the field and not the argument.
        m_cPData = cPData;
        cPData.UpdateDesc();
        RegisterButtonClickEvent("Bg", OnSelectPartnerClick);
        m_NewImg.SetActive(cPData.IsNew);
        m_Icon.ShowArt(cPData.Character.IdentificationPhoto);
        m_NameText.Text = TableManager.GetInstance().GetText(cPData.Name);
        UpdateRewardState();
        UpdateFavor();
    }

    public void UpdateRewardState() => m_RewardButton.SetActive(m_cPData.isHaveReward);

    public void UpdateFavor()
    {
        m_LevelText.Text = TableManager.GetInstance().GetText(TextIds.PartnerLevel, m_cPData.Level);
        FavorStages.Show(m_cPData.Stage, m_HeartImage, m_LevelSteage);
    }

    public void OnSelectPartnerClick() =>
        Pages.OpenThen<UIPartnerInfoPanel>(CallBackPartnerInfoPanel, m_cPData, UIPartnerInfoPanel.FromPartnerList);

    /// <summary>
    /// Only hides the mark on this card; the partner's screen itself clears IsNew and saves it when
    /// it refreshes.
    /// </summary>
    public void CallBackPartnerInfoPanel() => m_NewImg.SetActive(false);
}
