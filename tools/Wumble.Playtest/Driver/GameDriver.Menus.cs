namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>From the open map to the menus of the day that is due.</summary>
    public void OpenMenus()
    {
        OpenCurrentStage();
        Click("StageInfoItem/MenuBtn");
        WaitForPage<UIMenuPanel>();
    }

    /// <summary>From the menu panel to the editor of a menu, from 1.</summary>
    public void EditMenu(int menu)
    {
        Click($"MenuPanel/ListBg/Grid/Toggle{menu}");
        Click("MenuPanel/MeunBtn");
        WaitForPage<UIMenuSelectPanel>();
    }

    public void CloseMenuEditor() => Click("MenuSelectPanel/BottomBg/OkBtn");

    /// <summary>Clicks the worn dishes of these parts in the menu editor.</summary>
    public void ClickMenuDishes(params int[] parts)
    {
        Click("MenuSelectPanel/ToggleGroup/Toggle1");
        foreach (int part in parts)
        {
            Click(MenuDish(part));
        }
    }

    /// <summary>Clicks the partner of a character in the menu editor.</summary>
    public void ClickMenuPartner(int character)
    {
        Click("MenuSelectPanel/ToggleGroup/Toggle2");
        Click(MenuPartner(character));
    }

    /// <summary>The menu editor's cell for the worn dish of a part.</summary>
    public SceneObject MenuDish(int part) => FindAll("MenuSelectPanel/EquipList/Viewport/Content/*")
        .Single(cell => ResourceLoader.GetUIPageDic(cell) is UIMenuEquipItem item && item.EquipInfo?.EquipPart == part);

    /// <summary>The menu editor's row for the partner of a character.</summary>
    public SceneObject MenuPartner(int character) => FindAll("MenuSelectPanel/PartnerList/Viewport/Content/*")
        .ElementAt(Player.CPDatas.FindIndex(partner => partner.CharactorID == character));
}
