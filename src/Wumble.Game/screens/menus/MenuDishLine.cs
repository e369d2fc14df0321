namespace Wumble.Game;

/// <summary>
/// One line of the menu panel's bill of fare: a dish, or the invitation to add one. A dish shows its picture, name and
/// level; what the menu's dishes add up to is for the goal rows beneath.
/// </summary>
internal sealed class MenuDishLine
{
    private readonly Image m_Icon;
    private readonly Label m_Name;
    private readonly Label m_Num;
    private readonly SceneObject[] m_withDish;
    private readonly SceneObject m_Empty;

    public MenuDishLine(SceneObject root, Action clicked)
    {
        m_Icon = UITools.FindComponent<Image>(root, "Icon")!;
        m_Name = UITools.FindComponent<Label>(root, "Name")!;
        m_Num = UITools.FindComponent<Label>(root, "Image/Num")!;
        m_withDish = [m_Icon.Object, m_Name.Object, root.Find("Image")!, root.Find("NameBg")!];
        m_Empty = root.Find("Empty")!;
        UITools.RegisterButtonClickEvent(root, "", clicked);
    }

    public void Show(EquipInfo? dish)
    {
        m_Empty.SetActive(dish is null);
        Array.ForEach(m_withDish, part => part.SetActive(dish is not null));
        if (dish is null)
        {
            return;
        }

        m_Icon.ShowArt(dish.Icon);
        ExtendTool.SetUpQualityNameText(dish.Quality, dish.Name, m_Name);
        m_Num.Text = $"{dish.Level}";
    }
}
