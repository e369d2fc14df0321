/*
 * Plays the skill coin shop through its panel, from button press to the player's coins, skill
 * coins and level. Cases start in OpenShop, which arranges the player and opens the panel;
 * Holdings then reads the three numbers as one tuple, so a wrong trade shows up whole.
 */
namespace Wumble.Tests;

public sealed class SkillCoinPurchaseTests
{
    private const string Root = "SkillCoinBuyPanel/Root/";

    [Fact]
    public void TheCoinThatReachesALevelRaisesIt()
    {
        // One purchase trades 10 coins for one skill coin: 20 and 208 become 10 and 209, still
        // level 0. The second reaches 210, which raises the level and leaves too little money for
        // a third.
        using var game = OpenShop(player => (player.Coin, player.SkillCoin) = (20, 208));
        game.Click(Root + "BuyBtn");
        Assert.Equal((10, 209, 0), Holdings(game));
        Assert.False(game.IsShown<UISkillLevelPanel>());

        game.ClickThrough<UISkillLevelPanel>(Root + "BuyBtn");
        game.TakeSkillReward();
        Assert.Equal((0, 210, 1), Holdings(game));
        Assert.False(game.Find<Button>(Root + "BuyBtn").Interactable);
        Assert.True(game.IsShown(Root + "DisEnoughBg"));
    }

    [Fact]
    public void NothingIsSoldAtTheTopLevel()
    {
        using var game = OpenShop(player =>
        {
            player.LearnSkills(40);
            player.Coin = 100;
        });
        // Invokes the handler directly, so the refusal is proved in the purchase itself and not
        // just in the button's state.
        game.Find<Button>(Root + "BuyBtn").OnClick.Invoke();
        Assert.Equal((100, 0, 40), Holdings(game));
        Assert.Equal("已满级", game.TextOf(Root + "BuyBtn/DisBtnText"));
    }

    [Fact]
    public void AFlightCutShortByClosingStartsFromItsPlaceNextTime()
    {
        using var game = OpenShop(player => player.Coin = 100);
        game.Click(Root + "BuyBtn");
        Transform coin = game.Find(Root + "SkillCoinEffect").Transform;
        Vector3 start = coin.Position;
        // Closing must interrupt a coin already under way; otherwise the start position checked
        // below would prove nothing.
        game.WaitUntil(() => coin.Position != start);
        game.Click(Root + "CloseBtn");

        Open(game);
        game.Click(Root + "BuyBtn");
        Assert.Equal(start, coin.Position);
        game.WaitUntil(() => !coin.Object.Active, seconds: 2);
    }

    private static (int Coins, int SkillCoins, int Level) Holdings(TestGame game) =>
        (game.Player.Coin, game.Player.SkillCoin, game.Player.SkillCoinLevel);

    private static TestGame OpenShop(Action<PlayerDataManager> arrange) => Open(TestGame.StartLoggedIn(arrange));

    private static TestGame Open(TestGame game)
    {
        game.Open<UISkillCoinBuyPanel>();
        game.Wait(0.4);
        return game;
    }
}
