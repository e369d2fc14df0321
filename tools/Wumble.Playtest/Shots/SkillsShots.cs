/*
 * Photographs the skill book, the buying of skills and the mascot's growth. StartAt and OpenBookAt
 * log in a player with a given number of skills and coins, and the methods go on from the driver
 * they get or from Game. A level here means the number of skills learnt, except in Mascot, where
 * the player's level is given separately.
 */
namespace Wumble.Playtest;

internal sealed class SkillsShots : ShotFamily
{
    /// <summary>
    /// With this many skills there is nothing left to buy, which the sold-out picture relies on.
    /// </summary>
    private const int TopLevel = 40;

    public void LevelUp()
    {
        // The number is the level reached, so the player starts one below it: for 37, 36 skills
        // are learnt and BuySkill adds the last.
        foreach ((int level, string name) in new[] { (2, "bamboo"), (4, "automatic"), (6, "number"), (37, "highest") })
        {
            StartAt(level - 1).BuySkill();
            Game.Wait(0.9);
            Shoot("level-up-" + name);
        }

        StartAt(0).Click(GameDriver.MainTop + "SkillBookBtn");
        Film("level-up", seconds: 1.4);
    }

    public void Book()
    {
        OpenBookAt(0);
        Shoot("book-new");
        OpenBookAt(9);
        Shoot("book");
        Game.Click("SkillBookPanel/RewardBox");
        Shoot("book-rewards");
        OpenBookAt(TopLevel);
        Shoot("book-top");
    }

    public void Purchase()
    {
        // Fifteen coins are too few for the purchase, so the button leads to the picture of being
        // short.
        StartLoggedIn(player => player.Coin = 15).Open<UISkillCoinBuyPanel>();
        Game.Wait(0.3);
        Shoot("purchase");
        Game.Click("SkillCoinBuyPanel/Root/BuyBtn");
        Game.Wait(0.3);
        Shoot("purchase-short");
        StartAt(TopLevel).Open<UISkillCoinBuyPanel>();
        Game.Wait(0.3);
        Shoot("purchase-sold-out");
    }

    public void Mascot()
    {
        var stages = new[] { (0, 1, "new"), (16, 32, "grown"), (TopLevel, 108, "top") };
        foreach ((int skills, int level, string name) in stages)
        {
            StartLoggedIn(player =>
            {
                player.LearnSkills(skills);
                player.RoleLevel = level;
                // Read after the level is set. Multiplying first keeps the fraction in whole
                // numbers: a need of 300 gives 200.
                player.Experience = player.GetRoleExperience() * 2 / 3;
                player.WearDishes();
            });
            Game.ClickThrough<UIWumblaLevelUI>(GameDriver.MainTop + "LevelBg");
            Shoot("mascot-" + name);
            Game.ClickThrough<UIBambooTrainlUI>("WumblaLevelUI/BambooBtn");
            Shoot("bamboo-" + name);
        }
    }

    public void Muted()
    {
        StartLoggedIn().ClickThrough<UIWumblaLevelUI>(GameDriver.MainTop + "LevelBg");
        Game.Click("WumblaLevelUI/AudioToggle");
        Game.Click("WumblaLevelUI/BgmToggle");
        Shoot("mascot-muted");
    }

    private GameDriver StartAt(int level, int coins = 100_000) => StartLoggedIn(player =>
    {
        player.LearnSkills(level);
        // Set after the skills, so the player ends up with exactly this amount whatever
        // LearnSkills does to the coins.
        player.Coin = coins;
    });

    /// <summary>
    /// The coins grow by 200 with each skill: none at 0, 1,800 at 9 and 8,000 at 40.
    /// </summary>
    private void OpenBookAt(int level) =>
        StartAt(level, coins: level * 200).ClickThrough<UISkillBookPanel>(GameDriver.MainBottom + "SkillButton");
}
