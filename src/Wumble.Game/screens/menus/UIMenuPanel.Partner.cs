/*
 * Fills the partner area of the menu panel and hands the same partner to the goal rows, so that
 * both show one choice. RegisterPartnerArea has to run first, because it finds the controls that
 * InitPartnerSelect writes to. SelectMenu calls InitPartnerSelect at each change of menu, and
 * m_currentCpData keeps the result for a goal panel that is set up later.
 */
namespace Wumble.Game;

// The partner who recommends the menu on show.
public partial class UIMenuPanel
{
    private const string PartnerArea = "WumbleBg/Locked";

    private SceneObject m_Locked = null!;
    private SceneObject m_UnLocked = null!;
    private Image m_WumbleIcon = null!;
    private Image m_StageImg = null!;
    private Label m_WumbleName = null!;
    private Label m_PartnerDec = null!;
    private Label m_StageNum = null!;
    private Label m_StageDec = null!;
    private Label m_Skills = null!;
    private SceneObject m_OtherPartnerBtn = null!;
    private SceneObject m_SelectBtn = null!;
    private SceneObject m_PartnerNoDec = null!;
    private CPData? m_currentCpData;

    /// <summary>Shows the partner of this character, or the invitation to choose one for 0.</summary>
    public void InitPartnerSelect(int partnerID)
    {
        // "Locked" is the open slot and "UnLocked" the closed one.
        bool isOpen = m_levelStageManager.CanPartnersServe;
        m_Locked.SetActive(isOpen);
        m_UnLocked.SetActive(!isOpen);

        // A closed slot gives null whatever partnerID says, so a stored partner is neither shown
        // nor passed on.
        m_currentCpData = isOpen ? CPManager.GetInstance().GetCPByID(partnerID) : null;
        // During the first Refresh there is no goal panel yet and this does nothing;
        // SetUpMenuPropertyPanel passes m_currentCpData on afterwards.
        m_uIMenuPropertyPanel?.SetCPData(m_currentCpData);
        ShowPartnerParts(m_currentCpData is not null);
        m_PartnerDec.Text = m_currentCpData?.SignName.Content ?? "点击选择推荐官";
        if (m_currentCpData is { } partner)
        {
            m_WumbleIcon.ShowArt(partner.Character.HeadPortrait);
            m_WumbleName.Text = m_tableManager.GetText(partner.Name);
            // A partner without current skills gets an empty text.
            m_Skills.Text = string.Join("  ", partner.CurrentSkills?.Skills.Select(skill => skill.Desc) ?? []);
            m_StageNum.Text = m_tableManager.GetText(TextIds.PartnerLevel, partner.Level);
            FavorStages.Show(partner.Stage, m_StageImg, m_StageDec);
        }
    }

    /// <summary>
    /// The select button and NoDec stand in for the partner's own parts. m_StageNum is not listed
    /// because it lies beneath StageImg and is hidden with it.
    /// </summary>
    private void ShowPartnerParts(bool hasPartner)
    {
        m_WumbleIcon.SetActive(hasPartner);
        m_WumbleName.SetActive(hasPartner);
        m_StageImg.SetActive(hasPartner);
        m_StageDec.SetActive(hasPartner);
        m_Skills.SetActive(hasPartner);
        m_OtherPartnerBtn.SetActive(hasPartner);
        m_SelectBtn.SetActive(!hasPartner);
        m_PartnerNoDec.SetActive(!hasPartner);
    }

    private void RegisterPartnerArea()
    {
        m_Locked = Find(PartnerArea);
        m_UnLocked = Find("WumbleBg/UnLocked");
        m_WumbleIcon = Find<Image>($"{PartnerArea}/Wumble/Icon");
        m_WumbleName = Find<Label>($"{PartnerArea}/Name");
        m_PartnerDec = Find<Label>($"{PartnerArea}/Dec");
        m_StageImg = Find<Image>($"{PartnerArea}/StageImg");
        m_StageNum = Find<Label>($"{PartnerArea}/StageImg/StageNum");
        m_StageDec = Find<Label>($"{PartnerArea}/StageDec");
        m_Skills = Find<Label>($"{PartnerArea}/Skills");
        m_OtherPartnerBtn = Find($"{PartnerArea}/OtherPartnerBtn");
        m_SelectBtn = Find($"{PartnerArea}/Wumble/SelectBtn");
        m_PartnerNoDec = Find($"{PartnerArea}/NoDec");

        // Both buttons open the editor on its partner tab; ShowPartnerParts shows one or the
        // other.
        RegisterButtonClickEvent($"{PartnerArea}/Wumble/SelectBtn", OnMeunPartnerBtnClick);
        RegisterButtonClickEvent($"{PartnerArea}/OtherPartnerBtn", OnMeunPartnerBtnClick);
    }
}
