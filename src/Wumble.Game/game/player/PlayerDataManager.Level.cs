namespace Wumble.Game;

// The mascot's level, properties and mileage. Up to the level limit they come from a table, above it from formulas.
public sealed partial class PlayerDataManager
{
    private readonly TableManager m_tableManager = TableManager.GetInstance();
    private IReadOnlyList<WumbleLevelCaculateDesc> m_wumbleLevelCaculateList = [];
    private List<int> m_wumbleLevelList = [];
    private int m_levelLimit;

    private bool IsAboveLevelLimit => RoleLevel > m_levelLimit;

    /// <summary>The row of the mascot's current level, whatever level is passed.</summary>
    public WumbelLevelDataDesc GetWumblaDataByLevel(int roleLevel) => m_tableManager.GetWumbelLevelDataDesc(RoleLevel);

    /// <summary>The experience that completes the current level.</summary>
    public int GetRoleExperience()
    {
        if (!IsAboveLevelLimit)
        {
            return GetWumblaDataByLevel(RoleLevel).Experience;
        }

        return FindFormulas() is { } formulas ? LevelFormula.At(RoleLevel, formulas.ExpFactor) : 0;
    }

    /// <summary>
    /// Adds experience, raising the level as often as it allows and carrying the rest over. Returns the levels gained.
    /// </summary>
    public int AddExperience(int gain)
    {
        int levelBefore = RoleLevel;
        Experience += gain;
        for (int need = GetRoleExperience(); need > 0 && Experience >= need; need = GetRoleExperience())
        {
            Experience -= need;
            RoleLevel++;
        }

        if (RoleLevel > levelBefore)
        {
            TriggeChangeEquip(GetWumblaDataByLevel(RoleLevel));
            TaskManager.GetInstance().Advance(
                TaskManager.TaskType.E_WumblaLevelToNum, RoleLevel - CurrentTaskData.CurrentProgress);
        }

        return RoleLevel - levelBefore;
    }

    /// <summary>Sets the three properties to the level's own values, without the worn dishes.</summary>
    public void SetWumbleInfo() => (Full, Speed, Warm) = LevelProperties(GetWumblaDataByLevel(RoleLevel));

    /// <summary>
    /// The mileage of the level's own properties, or -1 without valid weights.
    /// Above the level limit this also runs <see cref="SetWumbleInfo"/>.
    /// </summary>
    public int CountWumblaMileage(WumbelLevelDataDesc wumblaData)
    {
        if (MileageWeights.Read() is not { } weights)
        {
            return -1;
        }

        if (IsAboveLevelLimit)
        {
            SetWumbleInfo();
        }

        (int full, int speed, int warm) = LevelProperties(wumblaData);
        return weights.Apply(full, speed, warm);
    }

    /// <summary>Sets the three properties to the level's values plus those of the worn dishes.</summary>
    public void CountProperties(WumbelLevelDataDesc wumblaData)
    {
        List<EquipInfo> worn = Data.GetEquipDatas();
        (int full, int speed, int warm) = LevelProperties(wumblaData);
        Full = full + worn.Sum(dish => dish.Full);
        Speed = speed + worn.Sum(dish => dish.Speed);
        Warm = warm + worn.Sum(dish => dish.Warm);
    }

    /// <summary>The level's own properties: the row's up to the level limit, the formulas' above it.</summary>
    public (int Full, int Speed, int Warm) LevelProperties(WumbelLevelDataDesc row)
    {
        if (!IsAboveLevelLimit)
        {
            return (row.Full, row.Speed, row.Warm);
        }

        return FindFormulas() is { } formulas
            ? (LevelFormula.At(RoleLevel, formulas.PhysiqueFactor),
                LevelFormula.At(RoleLevel, formulas.IntelligenceFactor),
                LevelFormula.At(RoleLevel, formulas.SentimentFactor))
            : (Full, Speed, Warm);
    }

    private WumbleLevelCaculateDesc? FindFormulas() =>
        LevelFormula.RowsOfBracket(m_wumbleLevelCaculateList, m_wumbleLevelList, RoleLevel)
            .Cast<WumbleLevelCaculateDesc?>()
            .FirstOrDefault();
}
