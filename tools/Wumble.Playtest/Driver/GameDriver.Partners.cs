namespace Wumble.Playtest;

public partial class GameDriver
{
    public const string StoryNextButton = "StoryPanel/TalkBg/NextBtn";

    /// <summary>Goes from the main screen to the partner list.</summary>
    public void OpenPartnerList()
    {
        Click(MainBottom + "PartnerButton");
        WaitForPage<UIPartnerListPanel>();
    }

    /// <summary>Goes from the partner list to the partner of a card, counted from 0.</summary>
    public void OpenPartner(int card)
    {
        Click($"PartnerListPanel//PartnerItem[{card}]/Bg");
        WaitForPage<UIPartnerInfoPanel>();
    }

    /// <summary>Selects a gift, counted from 0, on a partner's screen.</summary>
    public void SelectGift(int tile) => Click($"PartnerInfoPanel/RewardGrid/*[{tile}]/EquipBackground");

    /// <summary>Goes from a partner to the list of their stories.</summary>
    public void OpenStoryList()
    {
        Click("PartnerInfoPanel/StoryBtn");
        WaitForPage<UIPartnerStoryPanel>();
    }

    /// <summary>Taps through the story on show up to its finale, and returns the lines that were read.</summary>
    public List<string> ReadStory()
    {
        WaitForPage<UIStoryPanel>();
        List<string> lines = [];
        while (IsShown(StoryNextButton))
        {
            lines.Add(TextOf("StoryPanel/TalkBg/Text"));
            Click(StoryNextButton);
        }

        return lines;
    }
}
