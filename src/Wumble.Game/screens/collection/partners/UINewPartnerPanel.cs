namespace Wumble.Game;

/// <summary>Welcomes a partner after their story. Opened with the <see cref="CharacterDesc"/> and story id.</summary>
public class UINewPartnerPanel : GamePage
{
    private Label m_NameText = null!;
    private Label m_DecText = null!;
    private Image m_WumboImg = null!;
    private int m_storyID;

    public override void RegisterComponents()
    {
        m_NameText = Find<Label>("NameBg/Name");
        m_DecText = Find<Label>("DecBg/Dec");
        m_WumboImg = Find<Image>("WumboImg");
        RegisterButtonClickEvent("Mask", OnCloseClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        var character = (CharacterDesc)data![0]!;
        m_storyID = (int)data[1]!;
        m_NameText.Text = TableManager.GetInstance().GetText(character.Name);
        m_DecText.Text = TableManager.GetInstance().GetText(character.Discribe);
        m_WumboImg.ShowArt(character.PersonalImage);
        LockStory();
    }

    /// <summary>Records the story as finished for the partner that owns it.</summary>
    public void LockStory() => CPManager.GetInstance().FinishStory(m_storyID);

    public void OnCloseClick()
    {
        Close();
        Pages.Send(PageMessages.UpdatePartnerRedPoint);
    }
}
