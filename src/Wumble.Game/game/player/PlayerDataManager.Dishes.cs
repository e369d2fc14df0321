namespace Wumble.Game;

// Wearing and resolving dishes.
public sealed partial class PlayerDataManager
{
    /// <summary>Copies a dish into the worn slot of its part and saves at once.</summary>
    public void DressPartEquip(EquipInfo newEquip)
    {
        if (Data.GetEquipDatas().Find(dish => dish.EquipPart == newEquip.EquipPart) is { } worn)
        {
            // A menu holds a copy, which must not go on counting a dish that the player no longer has.
            var copies = Data.Menus.SelectMany(menu => menu).Where(copy => copy?.EquipPart == worn.EquipPart);
            foreach (EquipInfo? dish in copies.Append(worn))
            {
                EquipDataManager.GetInstance().ChangeEquipInfo(dish!, newEquip);
            }

            SaveAtOnce();
        }
    }

    /// <summary>Recounts mileage and properties after the worn dishes or the level have changed.</summary>
    public void TriggeChangeEquip(WumbelLevelDataDesc wumblaData)
    {
        int before = Mileage;
        Mileage = Data.GetEquipDatas().Sum(dish => dish.Mileage);
        EventManager.Trigger(GameEvents.Mileage, Mileage - before);
        CountProperties(wumblaData);
        if (Mileage != before)
        {
            ThirdPartReportManager.Event("Attribute-reason");
            ThirdPartReportManager.Event("Attribute-Satiety", Full);
            ThirdPartReportManager.Event("Attribute-Warm", Warm);
            ThirdPartReportManager.Event("Attribute-DEX", Speed);
        }
    }

    /// <summary>
    /// Credits a resolved dish. Its experience is only announced: the main screen listens, and adds it with
    /// <see cref="AddExperience"/>.
    /// </summary>
    public void CountWumbleLevel(EquipInfo equipInfo)
    {
        EventManager.Trigger(GameEvents.Coin, equipInfo.Coin);
        Coin += equipInfo.Coin;
        EventManager.Trigger(GameEvents.Experience, equipInfo.Experience);
    }

    /// <summary>Appends the break multipliers up to <paramref name="cacheLevel"/> that the list lacks.</summary>
    public void AddUnLockMultiplicityNum(IReadOnlyList<BuffDataDesc>? info, int cacheLevel, List<int> multiplicityNums)
    {
        foreach (BuffDataDesc step in info ?? [])
        {
            int multiplier = (int)step.Num;
            if (step.Type == (int)SkillManager.SkillType.MaxMultiplicityBreakBamboo
                && multiplier <= cacheLevel && !multiplicityNums.Contains(multiplier))
            {
                multiplicityNums.Add(multiplier);
            }
        }
    }

    /// <summary>The number of dishes in menu 1, 2 or 3; 0 for any other menu.</summary>
    public int GetEquipCount(int m_selectIndex) =>
        m_selectIndex is >= 1 and <= PlayerData.MenuCount
            ? Data.GetMenuEquipList(m_selectIndex).Count(dish => dish is not null)
            : 0;
}
