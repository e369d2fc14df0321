namespace Wumble.Game;

// The button that steps through the unlocked multipliers.
public sealed partial class UIMainUI
{
    /// <summary>From this place in the list on, every multiplier is shown as the highest.</summary>
    private const int FirstMaxIndex = 2;

    private readonly List<int> m_multiplicityNums = [];

    private Button m_MultiplicityBtn = null!;
    private Image m_MultiplicityBtnBg = null!;
    private Label m_MultiplicityNum = null!;
    private Image m_RewardBg = null!;
    private Notice m_rewardBanner = null!;

    public void SetUnLockMultiplicitysData()
    {
        int highest = Math.Max(SkillValue(SkillManager.SkillType.MaxMultiplicityBreakBamboo), Player.MultiplicityNum);
        m_multiplicityNums.Clear();
        Player.AddUnLockMultiplicityNum(Tables.GetBuffDataDescList(), highest, m_multiplicityNums);
        SetMultiplicitysSprite();
    }

    private void BindMultiplier()
    {
        m_MultiplicityBtn = Find<Button>(Bottom + "MultiplicityBtn");
        m_MultiplicityBtnBg = Find<Image>(Bottom + "MultiplicityBtn");
        m_MultiplicityNum = Find<Label>(Bottom + "MultiplicityBtn/MultiplicityNum");
        m_RewardBg = Find<Image>(Bottom + "RewardBg");
        m_rewardBanner = new Notice(m_RewardBg.Object, Find<Label>(Bottom + "RewardBg/RewardDec"));
        m_MultiplicityBtn.OnClick.SetListener(OnMultiplicityBtnClick);
    }

    private void SetMultiplicitysSprite()
    {
        bool isHighest = Player.IsMaxmultiplicity && m_multiplicityNums.Count > 1;
        m_MultiplicityNum.Text = TableManager.Format("x{0}", Player.MultiplicityNum);
        m_MultiplicityBtnBg.ShowSprite((isHighest, m_isLongClickBreakBamboo) switch
        {
            (false, false) => "NewMain/zhujiemian_067",
            (true, false) => "NewMain/zhujiemian_004",
            (false, true) => "NewMain/zhujiemian_068",
            (true, true) => "NewMain/zhujiemian_005",
        });
    }

    private void OnUpdateMultiplicityNum(int highest)
    {
        if (!m_multiplicityNums.Contains(highest))
        {
            m_multiplicityNums.Add(highest);
        }

        Player.IsMaxmultiplicity = false;
        SetMultiplicitysSprite();
    }

    private void OnMultiplicityBtnClick()
    {
        int count = m_multiplicityNums.Count;
        if (count <= 1)
        {
            Player.IsMaxmultiplicity = false;
            return;
        }

        int index = (m_multiplicityNums.IndexOf(Player.MultiplicityNum) + 1) % count;
        bool isHighest = index >= Math.Min(FirstMaxIndex, count - 1);
        Player.MultiplicityNum = m_multiplicityNums[index];
        Player.IsMaxmultiplicity = isHighest;
        SetMultiplicitysSprite();
        m_RewardBg.ShowSprite(isHighest ? "NewMain/zhujiemian_020" : "NewMain/zhujiemian_021");
        m_rewardBanner.Show(isHighest ? "所有奖励max" : TableManager.Format("所有奖励x{0}", Player.MultiplicityNum));
    }
}
