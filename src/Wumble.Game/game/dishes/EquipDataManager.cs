using System.Diagnostics.CodeAnalysis;

namespace Wumble.Game;

/// <summary>The rules of dishes: rolling, comparing, copying and sorting them.</summary>
public sealed partial class EquipDataManager
{
    /// <summary>The <see cref="SortEquip"/> keys that follow the three properties.</summary>
    public const int ByMileage = 3, ByPart = 4;

    /// <summary>The shown names of full, speed and warm.</summary>
    public static readonly IReadOnlyList<string> propertyName = ["创新", "技艺", "知识"];

    /// <summary>The shown names of qualities 1 to 6.</summary>
    public static readonly IReadOnlyList<string> qualityName = ["灰", "绿", "蓝", "紫", "橙", "金"];

    private readonly PlayerDataManager m_playerDataManager = PlayerDataManager.GetInstance();

    public static EquipDataManager GetInstance() => Run.Single<EquipDataManager>();

    public void Init() => Load();

    /// <summary>Whether the new dish is strictly better in everything the player has ticked.</summary>
    public bool CheckEquipCondition(EquipInfo selectEquip, EquipInfo newEquip) =>
        (!m_playerDataManager.MileageToggle || newEquip.Mileage > selectEquip.Mileage)
        && SetEquipCondition(selectEquip, newEquip);

    /// <summary>Overwrites a dish in place with another, except for its menu marks.</summary>
    public void ChangeEquipInfo(EquipInfo oldInfo, EquipInfo? newInfo)
    {
        if (newInfo is null)
        {
            return;
        }

        (oldInfo.Id, oldInfo.Name, oldInfo.Icon, oldInfo.Dec) = (newInfo.Id, newInfo.Name, newInfo.Icon, newInfo.Dec);
        (oldInfo.Quality, oldInfo.Level, oldInfo.EquipPart) = (newInfo.Quality, newInfo.Level, newInfo.EquipPart);
        (oldInfo.Coin, oldInfo.Experience, oldInfo.Mileage) = (newInfo.Coin, newInfo.Experience, newInfo.Mileage);
        (oldInfo.Full, oldInfo.FullMin, oldInfo.FullMax) = (newInfo.Full, newInfo.FullMin, newInfo.FullMax);
        (oldInfo.Speed, oldInfo.SpeedMin, oldInfo.SpeedMax) = (newInfo.Speed, newInfo.SpeedMin, newInfo.SpeedMax);
        (oldInfo.Warm, oldInfo.WarmMin, oldInfo.WarmMax) = (newInfo.Warm, newInfo.WarmMin, newInfo.WarmMax);
    }

    /// <summary>The copy that a menu holds: it keeps the menu index but not the chosen mark.</summary>
    [return: NotNullIfNotNull(nameof(equipInfo))]
    public EquipInfo? CopyMenuEquipInfo(EquipInfo? equipInfo)
    {
        if (equipInfo is null)
        {
            return null;
        }

        var copy = EquipInfo.Empty();
        ChangeEquipInfo(copy, equipInfo);
        copy.MenuIndex = equipInfo.MenuIndex;
        return copy;
    }

    /// <summary>
    /// Sorts by a property (0 to 2) or <see cref="ByMileage"/> and then by id, or <see cref="ByPart"/>.
    /// Pass 1 and -1 for ascending order, -1 and 1 for descending.
    /// </summary>
    public void SortEquip(List<EquipInfo> equipList, int index, int up, int down)
    {
        if (index is >= 0 and <= ByPart)
        {
            equipList.Sort((a, b) => Key(a).CompareTo(Key(b)) switch { > 0 => up, < 0 => down, _ => 0 });
        }

        (int, int) Key(EquipInfo dish) => index switch
        {
            ByPart => (dish.EquipPart, 0),
            ByMileage => (dish.Mileage, dish.Id),
            _ => (dish.GetProperty(index), dish.Id),
        };
    }

    /// <summary>Empties the three menus and takes both menu marks off every worn dish.</summary>
    public void ClearMenuEquip()
    {
        foreach (List<EquipInfo?> menu in m_playerDataManager.Data.Menus)
        {
            for (int slot = 0; slot < menu.Count; slot++)
            {
                menu[slot] = null;
            }
        }

        foreach (EquipInfo worn in m_playerDataManager.Data.GetEquipDatas())
        {
            worn.MenuIndex = 0;
            worn.State = 0;
        }

        m_playerDataManager.Save();
    }

    /// <summary>A new list of the worn dishes, without the empty slots.</summary>
    public List<EquipInfo> GetHavePartEquip() => m_playerDataManager.Data.GetEquipDatas().FindAll(dish => dish.Id != 0);

    /// <summary>The highest full (0), speed (1) or warm (2) among the worn dishes, at least 0.</summary>
    public int GetPropertyDataByEquipList(int index) =>
        m_playerDataManager.Data.GetEquipDatas().Select(dish => dish.GetProperty(index)).Append(0).Max();

    private bool SetEquipCondition(EquipInfo selectEquip, EquipInfo newEquip) =>
        (!m_playerDataManager.PropertyToggle1 || newEquip.Full > selectEquip.Full)
        && (!m_playerDataManager.PropertyToggle2 || newEquip.Speed > selectEquip.Speed)
        && (!m_playerDataManager.PropertyToggle3 || newEquip.Warm > selectEquip.Warm);
}
