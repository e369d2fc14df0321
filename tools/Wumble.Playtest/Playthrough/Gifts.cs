namespace Wumble.Playtest;

/// <summary>Claims the partners' story rewards, and gives each gift that was won to whoever has had least.</summary>
internal sealed class Gifts(GameDriver game) : Habit(game)
{
    public override bool IsDue => Host is not null;

    /// <summary>The tile of a gift in stock, from 0; -1 for none.</summary>
    private int OwnedGift => Player.CPItemDatas.FindIndex(gift => gift.Count > 0);

    /// <summary>The partner who is worth a visit now.</summary>
    private CPData? Host => Player.CPDatas.Find(partner => partner.isHaveReward)
        ?? (OwnedGift < 0 ? null : LeastFavoured);

    private CPData? LeastFavoured => Player.CPDatas.Where(partner => !partner.IsAtLastStage)
        .MinBy(partner => (partner.Stage, partner.Level));

    public override void Act()
    {
        var partner = Host!;
        Game.OpenPartnerList();
        Game.OpenPartner(Player.CPDatas.IndexOf(partner));
        if (partner.isHaveReward)
        {
            ClaimStoryReward();
        }

        while (OwnedGift >= 0 && !partner.IsAtLastStage)
        {
            Give(OwnedGift);
        }

        Game.Click("PartnerInfoPanel/CloseBtn");
        Game.Click("PartnerListPanel/CloseBtn");
    }

    private void ClaimStoryReward()
    {
        Game.OpenStoryList();
        Game.Click("PartnerStoryPanel//StoryItem/*/*/Image");
        Game.CloseRewards();
        Game.Click("PartnerStoryPanel/CloseBtn");
    }

    private void Give(int tile)
    {
        int owned = Player.CPItemDatas[tile].Count;
        Game.SelectGift(tile);
        Game.Click("PartnerInfoPanel/SendBtn");
        Game.WaitUntil(() => Player.CPItemDatas[tile].Count < owned, what: "the gift to be given");
    }
}
