/*
 * Photographs the partner list, the info panel with its gifts, the stories, and the arrival of a
 * new partner. Partners are won in the login callback, before the list opens. WinPartner counts
 * them from 1, but OpenPartner counts cards from 0. Panels lie on top of one another, so they are
 * closed from the top down before another card is opened.
 */
namespace Wumble.Playtest;

internal sealed class PartnersShots : ShotFamily
{
    /// <summary>
    /// Must equal the number of steps in WinEveryone, or Everyone would miss a card or ask for one
    /// that isn't there.
    /// </summary>
    private const int PartnerCount = 6;

    public void List()
    {
        StartLoggedIn().OpenPartnerList();
        Shoot("list-empty");

        StartLoggedIn(player => player.WinPartner(1)).OpenPartnerList();
        Shoot("list-first");

        StartLoggedIn(WinEveryone).OpenPartnerList();
        Shoot("list-full");
        Game.Wheel("PartnerListPanel/ScrollView", -20);
        Game.Wait(1);
        Shoot("list-scrolled");
    }

    public void Gifts()
    {
        StartLoggedIn(player =>
        {
            player.WinPartner(1, level: 2);
            // With 1,000 coins SelectGift(1) can be bought, but SelectGift(2) is then too dear.
            // Raising the coins to 2,000 later lets that second choice go through and bring the
            // level-up.
            player.Coin = 1000;
            player.CPItemDatas[0].Count = 12;
        }).OpenPartnerList();
        Game.OpenPartner(0);
        Shoot("info");

        // The point is kept so that press and release happen at the same place. The preview is
        // photographed between them, while the button is held.
        Vector2 preview = Game.Reach("PartnerInfoPanel//NextBtn");
        Game.Press(preview);
        Game.Wait(0.8);
        Shoot("info-preview");
        Game.Release(preview);

        Game.SelectGift(1);
        Game.Click("PartnerInfoPanel/SendBtn");
        Game.Wait(0.2);
        Shoot("info-gift-bought");
        Game.Wait(1);
        Game.SelectGift(2);
        Shoot("info-too-dear");

        Game.Player.Coin = 2000;
        Game.Click("PartnerInfoPanel/SendBtn");
        Film("level-up", seconds: 1.4);
    }

    /// <summary>Every partner can serve from the start, so this one's row is made to ask for more.</summary>
    public void CannotServeYet()
    {
        StartLoggedIn(player => player.WinPartner(3)).OpenPartnerList();
        // Changed before OpenPartner, so that the info panel finds the higher demand when it
        // opens.
        Game.Player.CPDatas[0].Character.Reference[1] = 2;
        Game.OpenPartner(0);
        Shoot("info-cannot-serve");
    }

    public void Everyone()
    {
        StartLoggedIn(WinEveryone).OpenPartnerList();
        for (int card = 0; card < PartnerCount; card++)
        {
            Game.OpenPartner(card);
            Shoot($"info-{card + 1}");
            Game.OpenStoryList();
            Shoot($"stories-{card + 1}");
            Game.Click("PartnerStoryPanel/CloseBtn");
            Game.Click("PartnerInfoPanel/CloseBtn");
        }
    }

    public void StoryRows()
    {
        StartLoggedIn(player =>
        {
            player.WinPartner(1);
            // Partner 2 is unlocked but not won, so card 1 has only locked stories to show.
            // Partner 1 is won, and card 0 supplies the story whose reward is collected.
            CPManager.GetInstance().UnlockCP(2);
        }).OpenPartnerList();
        Game.OpenPartner(1);
        Game.OpenStoryList();
        Shoot("stories-locked");
        Game.Click("PartnerStoryPanel/CloseBtn");
        Game.Click("PartnerInfoPanel/CloseBtn");

        Game.OpenPartner(0);
        Game.OpenStoryList();
        Game.Click("StoryItem//Story1ContentBg/Image");
        Game.WaitForPage<UIRewardPanel>();
        Game.ClickWhenReady("RewardPanel/Mask/CloseBtn");
        Shoot("stories-paid");
    }

    public void Speakers()
    {
        StartLoggedIn();
        foreach (StoryChapterDesc story in TableManager.GetInstance().GetStoryChapterDescList()!)
        {
            Game.Open<UIStoryPanel>(story, UIStoryPanel.Replay);
            for (int line = 2; line <= 3; line++)
            {
                Game.Click(GameDriver.StoryNextButton);
                Shoot($"story-{story.ID}-line-{line}");
            }

            // Reads on to the end, where the close button becomes ready; the page must be gone
            // before the next chapter is opened.
            Game.ReadStory();
            Game.ClickWhenReady("StoryPanel/CloseBtn");
        }
    }

    public void FirstShowing()
    {
        StartLoggedIn(player =>
        {
            // Six finished days make the next one stage 7, whose end leads to a story and then to
            // a new partner.
            player.PlayDays(6);
            player.WearSpecialities(strong: 5000, weak: 5000);
        }).OpenMap();
        Game.StartDay();
        Game.ClickWhenReady(GameDriver.DayOkButton);
        Game.WaitForPage<UIStoryPanel>();
        Shoot("story-narration");
        Game.ReadStory();
        Shoot("story-viewfinder", buttonsBlocked: true);
        Film("story-flash", seconds: 1.4);
        Shoot("story-photo");
        Game.Click("StoryPanel/CloseBtn");
        Game.WaitForPage<UINewPartnerPanel>();
        Shoot("new-partner");
    }

    private static void WinEveryone(PlayerDataManager player)
    {
        player.Coin = 987654;
        player.CPItemDatas[1].Count = 120;
        (int Stage, int Level)[] steps = [(3, 1), (2, 3), (2, 1), (1, 3), (1, 2), (1, 1)];
        // Index counts from 0 and WinPartner from 1, so the third pair, (2, 1), goes to partner 3
        // as stage 2, level 1. The pairs differ so that the list shows partners at many points of
        // progress.
        foreach ((int index, (int stage, int level)) in steps.Index())
        {
            CPData partner = player.WinPartner(index + 1, stage, level);
            partner.CurExp = 40;
            // Partners 4 to 6 are marked as new, while 1 to 3 are not.
            partner.IsNew = index >= 3;
            if (index < 2)
            {
                // Claimed, so that the stories show both of their states.
                partner.GetRewardStateData()[0] = 1;
                // This flag is held apart from the reward states, so a claim made by hand has to
                // change both.
                partner.isHaveReward = false;
            }
        }
    }
}
