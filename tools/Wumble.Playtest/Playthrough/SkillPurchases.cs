namespace Wumble.Playtest;

/// <summary>Buys each skill as soon as there are coins for it.</summary>
internal sealed class SkillPurchases(GameDriver game) : Habit(game)
{
    public override bool IsDue =>
        Tables.GetBuffUpdateDesc(Player.SkillCoinLevel + 1).Coin is > 0 and int price && Player.Coin >= price;

    public override void Act() => Game.BuySkill();
}
