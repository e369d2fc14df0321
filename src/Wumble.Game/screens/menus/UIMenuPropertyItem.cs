namespace Wumble.Game;

/// <summary>One property of a menu against its goal: a number, a bar with a marker, and what is lacking.</summary>
public sealed class UIMenuPropertyItem : GamePage
{
    /// <summary>The change types of <see cref="SetUpDataBySkillItem"/>.</summary>
    public const int RemoveBonus = 0, ApplyBonus = 1;

    private Label m_Name_Text = null!;
    private Label m_Num_Text = null!;
    private Label m_LackText = null!;
    private Image m_Slider_Image = null!;
    private Image m_Icon_Image = null!;
    private Transform m_Limite_Image = null!;
    private SceneObject m_Lack = null!;
    private SceneObject m_Met = null!;
    private SceneObject m_Alert = null!;
    private List<EquipInfo?> m_selectEquipList = [];
    private EquipInfo? m_equipInfo;
    private int m_menuIndex;
    private int m_part;
    private LevelStageDesc m_levelStage;
    private float m_goalNum;
    private float m_maxSliderNum;
    private float m_Width;
    private bool m_isEnough;

    // The sum and the bonus are kept apart, so that taking the bonus off restores the sum exactly.
    private int m_dishSum;
    private CPSKillGroup? m_skills;
    private int m_num;

    public bool IsEnough { get => m_isEnough; set => m_isEnough = value; }

    private static LevelStageManager m_levelStageManager => LevelStageManager.GetInstance();

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_Name_Text = Find<Label>("Name");
        m_Num_Text = Find<Label>("Num");
        m_Slider_Image = Find<Image>("Slider");
        m_Limite_Image = Find<Transform>("Slider/Limite");
        m_Icon_Image = Find<Image>("Icon");
        m_Lack = Find("Lack");
        m_LackText = Find<Label>("Lack/Text");
        m_Met = Find("Met");
        m_Alert = Find("Alert");
    }

    /// <summary>Recomputes a saved menu, if the stage uses it.</summary>
    public void SetUpListItem(int index, List<EquipInfo?> list, int selectIndex, int stageIndex, CPData? partner)
    {
        if (MenuTotals.UsesMenu(m_levelStageManager.GetStage(stageIndex), selectIndex))
        {
            SetUpPageItem(index, selectIndex, list, stageIndex, partner);
        }
    }

    /// <summary>Recomputes the property over a list of dishes.</summary>
    public void SetUpPageItem(int index, int menuIndex, List<EquipInfo?> list, int stageIndex, CPData? partner)
    {
        m_selectEquipList = list;
        GetPagePropertyData(index, Prepare(index, menuIndex, stageIndex, partner));
    }

    /// <summary>Adds a dish or, given none, takes off the saved menu's dish of that part.</summary>
    public void SetUpItem(int index, int menuIndex, int stageIndex, EquipInfo? equipInfo, int part, CPData? partner)
    {
        (m_equipInfo, m_part) = (equipInfo, part);
        GetPropertyData(index, Prepare(index, menuIndex, stageIndex, partner));
    }

    public void SetUpDataBySkillItem(int index, CPSKillGroup? currentList, int changeType)
    {
        m_skills = changeType == RemoveBonus ? null : currentList;
        Judge(index);
    }

    /// <summary>
    /// A full recompute. The bar's picture says whether the dishes alone reach the goal, as the start of a day asks,
    /// and no bonus reloads it.
    /// </summary>
    public void GetPagePropertyData(int index, float[] goalData)
    {
        Measure(index, goalData, MenuTotals.DishSum(m_selectEquipList, index));
        ShowBar(m_dishSum >= m_goalNum);
    }

    /// <summary>One dish changed: the value already carries the bonus, and so does the bar's picture.</summary>
    public void GetPropertyData(int index, float[] goalData)
    {
        int change = m_equipInfo?.GetProperty(index) ?? -(FindLeavingDish()?.GetProperty(index) ?? 0);
        Measure(index, goalData, Math.Max(0, m_dishSum + change));
        ShowBar(IsEnough);
    }

    public void ShowPercent()
    {
        m_Num_Text.Text = $"{m_num}";
        ExtendTool.ChangeTextColor(m_Num_Text, IsEnough);
        m_Num_Text.Text += TableManager.Format("/{0}", m_goalNum);

        // Green is read best on a dark plate and red on paper, where the goal is written in ink.
        m_Num_Text.Color = IsEnough ? Color.White : m_Name_Text.Color;

        m_Slider_Image.FillAmount = ShareOfBar(m_num);
        m_Width = m_Slider_Image.Transform.Size.X;
        m_Limite_Image.LocalPosition = new Vector3((ShareOfBar(m_goalNum) - 0.5f) * m_Width, 0, 0);

        m_Met.SetActive(IsEnough);
        m_Alert.SetActive(false);
        m_Lack.SetActive(!IsEnough);
        m_LackText.Text = TableManager.Format("还差{0}", MathF.Ceiling(m_goalNum - m_num));
    }

    /// <summary>
    /// Rings a row whose dishes fall short, and says by how much, until the next recompute. A day opens on the dishes
    /// alone, so a row that a partner's bonus makes whole is short here too.
    /// </summary>
    public void PointOutShortfall()
    {
        bool isShort = m_dishSum < m_goalNum;
        m_Alert.SetActive(isShort);
        if (isShort)
        {
            m_Met.SetActive(false);
            m_Lack.SetActive(true);
            m_LackText.Text = TableManager.Format("还差{0}", MathF.Ceiling(m_goalNum - m_dishSum));
            m_Lack.Transform.Bump();
        }
    }

    /// <summary>Names the row, and returns the goals of its menu.</summary>
    private float[] Prepare(int index, int menuIndex, int stageIndex, CPData? partner)
    {
        m_menuIndex = menuIndex;
        m_skills = partner?.CurrentSkills;
        m_Name_Text.Text = EquipDataManager.propertyName[index];
        ExtendTool.SetProperty(index + 1, m_Icon_Image);
        m_levelStage = m_levelStageManager.GetStage(stageIndex);
        return MenuTotals.GoalsOf(m_levelStage, menuIndex);
    }

    private EquipInfo? FindLeavingDish() =>
        m_playerManager.Data.GetMenuEquipList(m_menuIndex).Find(dish => dish?.EquipPart == m_part);

    private void Measure(int index, float[] goalData, int dishSum)
    {
        m_dishSum = dishSum;
        m_goalNum = goalData.ElementAtOrDefault(index);
        m_maxSliderNum = goalData.Append(0).Max() * m_levelStageManager.StageExpand;
        Judge(index);
    }

    private void Judge(int index)
    {
        m_num = MenuTotals.WithBonus(m_dishSum, m_skills, index);
        IsEnough = m_num >= m_goalNum;
        ShowPercent();
    }

    private void ShowBar(bool isReached) =>
        m_Slider_Image.ShowArt(isReached ? ArtIds.GoalBarMet : ArtIds.GoalBarMissed);

    private float ShareOfBar(float value) => m_maxSliderNum > 0 ? value / m_maxSliderNum : 1;
}
