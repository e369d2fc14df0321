namespace Wumble.Game;

/// <summary>What automatic breaking does with a new dish whose slot is taken, by the player's settings.</summary>
public static class AutomaticHandling
{
    /// <summary>The first two options of the settings' rule; any other wears a dish of more mileage.</summary>
    private const int WearUnlessBeaten = 0, PauseForBetter = 1;

    public enum Verdict
    {
        ResolveNew,
        WearNew,
        Pause,
    }

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    /// <summary>Whether the settings resolve even the best of dishes, as those of a new game do.</summary>
    public static bool ResolvesEverything => Player.AutoMeetConditionIndex == PauseForBetter && !Player.MileageToggle;

    public static Verdict Decide(EquipInfo worn, EquipInfo drawn)
    {
        if (worn.Quality < Player.AutoQualityIndex)
        {
            return Verdict.ResolveNew;
        }

        bool wear = Player.AutoMeetConditionIndex switch
        {
            PauseForBetter => false,
            WearUnlessBeaten => drawn.Mileage >= worn.Mileage || !Beats(worn, drawn),
            _ => drawn.Mileage > worn.Mileage,
        };
        return wear ? Verdict.WearNew : IsProtected(worn, drawn) ? Verdict.Pause : Verdict.ResolveNew;
    }

    /// <summary>Whether this is a dish that the player has asked to stop for. Not even a click resolves it.</summary>
    public static bool IsProtected(EquipInfo worn, EquipInfo drawn) =>
        Player.AutoMeetConditionIndex == PauseForBetter && Player.MileageToggle && Beats(drawn, worn);

    private static bool Beats(EquipInfo winner, EquipInfo loser) =>
        EquipDataManager.GetInstance().CheckEquipCondition(loser, winner);
}
