/*
 * Load caches the level, part and catalogue tables, and InitData then rolls a dish from them:
 * quality from the bamboo level, level and part from the Wumble level, and the values through
 * RandomEquipInfo. The bracket row is shared state: InitData stores it in m_EquipLevelDesc, and
 * RandomEquipInfo reads it for coins, experience and properties. Load has to come before InitData,
 * which throws when no bracket holds the level.
 */
namespace Wumble.Game;

// Rolling a dish. A roll touches nothing of the player's, so broken tables can make it throw but never spoil a save.
public sealed partial class EquipDataManager
{
    private readonly TableManager m_tableManager = TableManager.GetInstance();
    /// <summary>
    /// Entry i is the first level of row i in m_caculateLevelList; RowsOfBracket pairs them by
    /// index, so both must be filled together.
    /// </summary>
    private List<int> m_levelList = [];
    private List<int> m_equipLevelList = [];
    private IReadOnlyList<EquipLevelDesc> m_caculateLevelList = [];
    private IReadOnlyList<EquipPartsWeightDesc> m_equipPartList = [];
    private IReadOnlyList<EquipInfoDataDesc> m_equipInfoList = [];

    /// <summary>The level bracket of the latest roll.</summary>
    private EquipLevelDesc m_EquipLevelDesc;

    /// <summary>Raised for each dish that a break rolls, before it is in the record.</summary>
    public event Action<EquipInfo>? Rolled;

    public void Load()
    {
        m_caculateLevelList = m_tableManager.GetEquipLevelDescList() ?? [];
        m_equipPartList = m_tableManager.GetEquipPartsWeightDescList() ?? [];
        m_equipInfoList = m_tableManager.GetEquipInfoDataDescList() ?? [];
        m_levelList = [.. m_caculateLevelList.Select(row => row.WumbleLevel)];
        m_equipLevelList = [.. m_equipPartList.Select(row => row.WumbleLevel)];
        // Until a roll picks a bracket, RandomEquipInfo works with the first row.
        m_EquipLevelDesc = m_caculateLevelList.FirstOrDefault();
    }

    /// <summary>Rolls a dish; <paramref name="infoData"/> stands in when the catalogue has no row for it.</summary>
    public EquipInfo InitData(int bamboolevel, int wumbleLevel, EquipInfoDataDesc infoData = default)
    {
        int quality = ExtendTool.GenerateRandomNumberWithIntWeights(
            m_tableManager.GetBambooTrainDataDesc(bamboolevel).Weight, true);
        m_EquipLevelDesc = LevelFormula.RowsOfBracket(m_caculateLevelList, m_levelList, wumbleLevel).First();
        int[] spread = m_EquipLevelDesc.EquipLevel;
        // The spread reaches below and above the level: at level 10, a spread of 2 and 3 gives the
        // bounds 8 and 13.
        int level = ExtendTool.GetRandomFromInterval(wumbleLevel - spread[0], wumbleLevel + spread[1]);
        EquipInfo dish = RandomEquipInfo(RollPart(wumbleLevel), level, quality, infoData);
        Rolled?.Invoke(dish);
        return dish;
    }

    /// <summary>Rolls the values of a dish of this part, level and quality in the latest roll's bracket.</summary>
    public EquipInfo RandomEquipInfo(int equipPart, int equipLevel, int quality, EquipInfoDataDesc infoData = default)
    {
        EquipInfoDataDesc entry = m_equipInfoList.FirstOrDefault(
            row => row.EquipPart == equipPart && row.EquipQuality == quality, infoData);
        var dish = new EquipInfo(entry.EquipId, entry.EquipName ?? "", entry.EquipIcon, entry.EquipDec ?? "", quality)
        {
            Level = equipLevel,
            EquipPart = equipPart,
            Coin = LevelFormula.At(equipLevel, m_EquipLevelDesc.Coin),
            Experience = (int)m_EquipLevelDesc.Experience,
        };
        RandomEquipProperty(dish);
        return dish;
    }

    /// <summary>
    /// The query is lazy, so only the first row with a part id has its weights rolled; no such row
    /// gives part 0.
    /// </summary>
    private int RollPart(int wumbleLevel) =>
        LevelFormula.RowsOfBracket(m_equipPartList, m_equipLevelList, wumbleLevel)
            .Where(row => row.PartId != 0)
            .Select(row => m_tableManager.GetEquipPartsWeightDesc(row.PartId).PartWeight)
            .Select(weights => ExtendTool.GenerateRandomNumberWithIntWeights(weights, true))
            .FirstOrDefault();

    private void RandomEquipProperty(EquipInfo dish)
    {
        EquipLevelDesc bracket = m_EquipLevelDesc;
        EquipPartsUnlockDesc shares = m_tableManager.GetEquipPartsUnlockDesc(dish.EquipPart);
        float sum = shares.Intelligence + shares.Physique + shares.Sentiment;
        // Shares that sum to 0 leave the three properties at 0, as there is nothing to divide by.
        if (sum != 0)
        {
            float full = Roll(bracket.PhysiqueFactor, bracket.PhysiqueSection);
            float speed = Roll(bracket.IntelligenceFactor, bracket.IntelligenceSection);
            float warm = Roll(bracket.SentimentFactor, bracket.SentimentSection);
            // Each property keeps its share of its own roll, cut to a whole number: shares of 1, 1
            // and 2 with rolls of 100 give 25, 25 and 50.
            dish.Full = (int)(shares.Physique / sum * full);
            dish.Speed = (int)(speed * shares.Intelligence / sum);
            dish.Warm = (int)(warm * shares.Sentiment / sum);
        }

        // CountMileage returns -1 without valid weights, and this assignment then stores it.
        dish.Mileage = dish.CountMileage(dish.Full, dish.Speed, dish.Warm);

        // Quality counts from 1, so quality 1 takes the first factor and 0 would throw.
        float Roll(float[] factors, float[] section) =>
            bracket.QualityFactor[dish.Quality - 1]
            * (ExtendTool.GetFloatRandomFromInterval(section[0], section[1]) * LevelFormula.At(dish.Level, factors));
    }
}
