namespace Wumble.Playtest;

/// <summary>What a break can bring, in the order of the bamboo table's awards.</summary>
public enum Draw
{
    Dish,
    Coins,
    FreeEnergy,
}
