namespace Wumble.Game;

/// <summary>Marks a dish or a partner that is on a menu: a tick for the edited one, a number for another.</summary>
internal sealed class MenuMark(SceneObject cell)
{
    private readonly SceneObject m_Mask = cell.Find("Mask")!;
    private readonly SceneObject m_OkImg = cell.Find("OkImg")!;
    private readonly SceneObject m_MenuIndexBg = cell.Find("MenuIndexBg")!;
    private readonly Label m_IndexText = UITools.FindComponent<Label>(cell, "MenuIndexBg/Index")!;

    /// <summary>What the player is asked before something that is on one menu moves to another.</summary>
    public static string MoveQuestion(string what, int from, int to) =>
        $"该{what}已经加入{Highlighted(from)}菜单是否要将其挪到{Highlighted(to)}菜单?";

    /// <param name="menu">The menu that it is on; 0 for none.</param>
    /// <param name="editedMenu">The menu that the editor shows.</param>
    public void Show(int menu, int editedMenu)
    {
        m_Mask.SetActive(menu != 0);
        m_OkImg.SetActive(menu == editedMenu);
        m_MenuIndexBg.SetActive(menu != 0 && menu != editedMenu);
        m_IndexText.Text = $"{menu}";
    }

    private static string Highlighted(int menu) => $"<color=#a046fc>{LevelStageManager.m_menuArr[menu - 1]}</color>";
}
