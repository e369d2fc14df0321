/*
 * Shows the progress to the next skill-coin level, what that level gives, and the player's skills
 * in a set order. Refresh looks up the next level's row, which feeds ShowProgress and the reward
 * cells, while the skill rows come from the player's record. ShortList rewrites the record's own
 * skill list, so it must run before the rows are filled by index. A next row whose ID is 0 means
 * that the top level is reached, and the reward parts are hidden.
 */
namespace Wumble.Game;

/// <summary>Every skill, and what the next skill-coin level brings. Opened with the current level's row.</summary>
public class UISkillBookPanel : GamePage
{
    private const float RewardCellWidth = 70;

    private Label m_SkillNum = null!;
    private Label m_NumText = null!;
    private Slider m_SkillCoinIconSlider = null!;
    private Slider m_savingsSlider = null!;
    private SceneObject m_CloseBg = null!;
    private SceneObject m_rewardBox = null!;
    private SceneObject m_nextLevelText = null!;
    private SceneObject m_topLevelText = null!;
    private SceneObject m_hint = null!;
    private ScrollView m_ScrollRect = null!;
    private Transform m_RectTransform = null!;
    private CellList<UISkillItem> m_skillItemList = null!;
    private CellList<UIRewardItem> m_rewardItemList = null!;

    /// <summary>
    /// Refresh sets both before it fills the reward cells, because SetUpRewardItem reads them.
    /// </summary>
    private BuffUpdateDesc m_nextSkillCoinData;
    private AwardDesc m_rewardData;

    /// <summary>The type of the skill that improves next; 0 when none does.</summary>
    private int m_SkillType;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static TableManager Tables => TableManager.GetInstance();

    /// <summary>The record's own list, which keeps the order that the book gives it.</summary>
    private static List<SkillData> m_skillDataList => Player.Data.GetSkillDatas();

    /// <summary>The first buff that a skill-coin level from <paramref name="index"/> on unlocks; 0 if none.</summary>
    public static int GetNextSkillDataLockID(int index) => Tables.GetBuffUpdateDesc(index).BuffID switch
    {
        SkillManager.NoBuff => GetNextSkillDataLockID(index + 1),
        int buff => buff,
    };

    /// <summary>
    /// Starts one level past the player's. At level 3, if row 4 holds NoBuff and row 5 holds buff
    /// 12, the result is the type of buff 12.
    /// </summary>
    public static int GetNextSkillType() =>
        Tables.GetBuffDataDesc(GetNextSkillDataLockID(Player.SkillCoinLevel + 1)).Type;

    /// <summary>Locked skills, in the order in which they unlock.</summary>
    public static IEnumerable<SkillData> SortLockList(IEnumerable<SkillData> list) => list.OrderBy(skill => skill.Coin);

    /// <summary>Unlocked skills, the most advanced first.</summary>
    public static IEnumerable<SkillData> SortUnLockList(IEnumerable<SkillData> list) => list
        .OrderByDescending(skill => skill.Level == SkillManager.HighestLevel ? int.MaxValue : skill.Level)
        .ThenBy(skill => skill.Coin);

    public override void RegisterComponents()
    {
        m_SkillNum = Find<Label>("MainBg/SkillCoinIcon/Num");
        m_NumText = Find<Label>("MainBg/TltleText/Icon/Num");
        m_SkillCoinIconSlider = Find<Slider>("SkillCoinIcon/Slider");
        m_savingsSlider = Find<Slider>("SkillCoinIcon/Savings");
        m_CloseBg = Find("RewardBox/CloseBg");
        m_rewardBox = Find("RewardBox");
        m_nextLevelText = Find("MainBg/TltleText");
        m_topLevelText = Find("MainBg/TopText");
        m_hint = Find("MainBg/Hint");
        m_ScrollRect = Find<ScrollView>("BottomBg/Scroll View");
        m_RectTransform = Find<Transform>("RewardBox/CloseBg/RewardBg");
        m_skillItemList = Cells<UISkillItem>("BottomBg/Scroll View/Viewport/Content");
        m_rewardItemList = Cells<UIRewardItem>("RewardBox/CloseBg/RewardBg/Grid");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtn_ButtonClick);
        RegisterButtonClickEvent("RewardBox", OnRewardBox);
        RegisterButtonClickEvent("RewardBox/CloseBg", OnCloseBg);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_nextSkillCoinData = Tables.GetBuffUpdateDesc(Player.SkillCoinLevel + 1);
        ShowProgress((BuffUpdateDesc)data![0]!, m_nextSkillCoinData);

        ShortList();
        m_skillItemList.Fill(m_skillDataList.Count, SetUpSkillItem);

        m_rewardData = Tables.GetAwardDesc(m_nextSkillCoinData.Reward);
        // One cell for the buff and one for each award item, so two items make three cells and a
        // width of 210. A next level without a buff gets no cells.
        int count = m_nextSkillCoinData.BuffID is SkillManager.NoBuff or 0
            ? 0
            : 1 + (m_rewardData.RewardNum?.Length ?? 0);
        m_rewardItemList.Fill(count, SetUpRewardItem);
        m_RectTransform.Size = m_RectTransform.Size with { X = count * RewardCellWidth };
    }

    public override void OnExit()
    {
        m_ScrollRect.ScrollToStart();
        base.OnExit();
    }

    /// <summary>Puts the skill that improves next first, then the unlocked skills, then the locked ones.</summary>
    public void ShortList()
    {
        m_SkillType = GetNextSkillType();
        // When no listed skill has the type, the skill now in front keeps its place; an empty list
        // is left as it is.
        SkillData? next = m_skillDataList.FindLast(skill => skill.Type == m_SkillType);
        if ((next ?? m_skillDataList.FirstOrDefault()) is not { } first)
        {
            return;
        }

        // The lookup is built at once and holds the skills itself, so clearing the list below does
        // not lose them. A group without skills reads as empty.
        ILookup<bool, SkillData> others =
            m_skillDataList.Where(skill => skill != first).ToLookup(skill => skill.IsUnLock);
        m_skillDataList.Clear();
        // Unlocked skills at level 2, level 5 and the highest level come out as highest, 5, 2;
        // locked ones with Coin 30 and 10 come out as 10, 30.
        m_skillDataList.AddRange([first, .. SortUnLockList(others[true]), .. SortLockList(others[false])]);
    }

    public void SetUpSkillItem(UISkillItem row, int index) =>
        row.SetUpSkillData(index, m_skillDataList[index], row.PagePrefab, m_SkillType);

    /// <summary>Cell 0 is the next level's buff; its award follows.</summary>
    public void SetUpRewardItem(UIRewardItem cell, int index)
    {
        // The award arrays have no entry for the buff, so cell 1 reads entry 0. The zeros for cell
        // 0 go unused, because UIRewardItem shows the skill there.
        int count = index == 0 ? 0 : m_rewardData.RewardNum[index - 1];
        int item = index == 0 ? 0 : m_rewardData.Reward[index - 1];
        cell.SetUpSkillRewardData(index, count, item, true, m_nextSkillCoinData.BuffID);
    }

    private void ShowProgress(BuffUpdateDesc current, BuffUpdateDesc next)
    {
        m_SkillNum.Text = Player.SkillCoinLevel == 0 ? "No.0" : current.Numero;
        m_NumText.ShowNumber(next.Coin);
        // The share is measured from the current level's threshold: 120 skill coins between 100
        // and 150 give 20 / 50 = 0.4. The cast keeps the fraction.
        m_SkillCoinIconSlider.Value = (float)(Player.SkillCoin - current.Coin) / (next.Coin - current.Coin);

        // The main screen sells a level whole, for coins, so the track also shows how much of that price is saved.
        bool isTop = next.ID == 0;
        // At the top there is no next price to divide by, so the track is full.
        m_savingsSlider.Value = isTop ? 1 : (float)Player.Coin / next.Coin;
        m_nextLevelText.SetActive(!isTop);
        m_topLevelText.SetActive(isTop);
        m_hint.SetActive(!isTop);
        m_rewardBox.SetActive(!isTop);
    }

    private void ShowRewardLayer(bool isShown)
    {
        Sound.PlayClick();
        // The reward cells lie under this object, so they appear and disappear with it.
        m_CloseBg.SetActive(isShown);
    }

    protected virtual void OnCloseBtn_ButtonClick() => CloseWithSound();

    protected virtual void OnRewardBox() => ShowRewardLayer(true);

    private void OnCloseBg() => ShowRewardLayer(false);
}
