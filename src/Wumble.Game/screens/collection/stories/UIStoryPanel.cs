namespace Wumble.Game;

/// <summary>
/// Tells a story, a line for each tap, and ends it with a photo. Opened with the <see cref="StoryChapterDesc"/> and
/// <see cref="Replay"/>; or with <see cref="FirstShowing"/>, followed by the partner's <see cref="CharacterDesc"/> and
/// whether this is their first story.
/// </summary>
public partial class UIStoryPanel : GamePage
{
    public const int Replay = 1;
    public const int FirstShowing = 2;

    private const int NoNextLine = -1;
    private const int Narrator = 0;

    private Image m_Bg = null!;
    private SceneObject m_TalkBg = null!;
    private Label m_ContentText = null!;
    private Image m_WumbleImage = null!;
    private Label m_NameText = null!;
    private Transform m_LeftPoint = null!;
    private Transform m_MidPoint = null!;
    private Transform m_RightPoint = null!;
    private StoryChapterDesc m_storyData;
    private int m_typeIndex;
    private int m_currentLineID;
    private LinesDataDesc m_lineData;
    private CharacterDesc m_partentData;
    private bool m_isNew;

    private static TableManager Tables => TableManager.GetInstance();

    public override void RegisterComponents()
    {
        m_Bg = Find<Image>("Bg");
        m_TalkBg = Find("TalkBg");
        m_ContentText = Find<Label>("TalkBg/Text");
        m_WumbleImage = Find<Image>("WumbleImage");
        m_NameText = Find<Label>("WumbleImage/NameBg/Name");
        m_LeftPoint = Find<Transform>("LeftPoint");
        m_MidPoint = Find<Transform>("MidPoint");
        m_RightPoint = Find<Transform>("RightPoint");
        RegisterButtonClickEvent("TalkBg/NextBtn", OnNextStoryClick);
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
        RegisterFinaleComponents();
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        (m_storyData, m_typeIndex) = ((StoryChapterDesc)data![0]!, (int)data[1]!);
        if (m_typeIndex == FirstShowing)
        {
            (m_partentData, m_isNew) = ((CharacterDesc)data[2]!, (bool)data[3]!);
        }

        ResetFinale();
        m_TalkBg.SetActive(true);
        m_Bg.ShowArt(m_storyData.SceneRes);
        m_currentLineID = m_storyData.StartConversation;
        UpdateLineShow();
    }

    public void UpdateLineShow()
    {
        int lastSpeaker = m_lineData.CharacterID;
        m_lineData = Tables.GetLinesDataDesc(m_currentLineID);
        m_ContentText.Text = Tables.GetText(m_lineData.LineID);
        if (m_lineData.CharacterID != lastSpeaker)
        {
            // Hidden first, so that the new speaker pops in.
            m_WumbleImage.Object.SetActive(false);
        }

        SetVumblaPositionByType(m_lineData.Position);
        m_WumbleImage.Object.SetActive(m_lineData.CharacterID != Narrator);
        if (m_lineData.CharacterID != Narrator)
        {
            m_WumbleImage.ShowArt(m_lineData.CharacterImage);
            m_NameText.Text = Tables.GetText(m_lineData.CharacterID);
        }
    }

    /// <summary>Puts the speaker on the left (0), in the middle (1) or on the right (2).</summary>
    public void SetVumblaPositionByType(int type)
    {
        Transform? point = type switch { 0 => m_LeftPoint, 1 => m_MidPoint, 2 => m_RightPoint, _ => null };
        if (point is not null)
        {
            m_WumbleImage.Transform.SetParent(point);
            m_WumbleImage.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void OnNextStoryClick()
    {
        m_currentLineID++;

        // A story cannot be skipped, so one that runs off the table ends rather than holding the player for ever.
        if (m_lineData.NextID == NoNextLine || m_lineData.ID == 0)
        {
            StartFinale();
        }
        else
        {
            UpdateLineShow();
        }
    }

    public virtual void OnCloseBtnClick()
    {
        if (m_typeIndex == FirstShowing)
        {
            Pages.Open<UINewPartnerPanel>(m_partentData, m_storyData.ID);
        }

        Close();
    }
}
