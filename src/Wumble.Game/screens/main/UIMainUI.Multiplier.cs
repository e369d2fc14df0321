namespace Wumble.Game;

// The button that steps through the unlocked multipliers.
public sealed partial class UIMainUI
{
    /// <summary>From this place in the list on, every multiplier is shown as the highest.</summary>
    private const int FirstMaxIndex = 2;

    private const string NormalLook = "NewMain/zhujiemian_067";

    private readonly List<int> m_multiplicityNums = [];

    /// <summary>The place of the multiplier in the list, which a multiplier that the list lacks goes on from.</summary>
    private int m_multiplicityIndex;

    private Button m_MultiplicityBtn = null!;
    private Image m_MultiplicityBtnBg = null!;
    private Label m_MultiplicityNum = null!;
    private Image m_RewardBg = null!;
    private Notice m_rewardBanner = null!;

    public void SetUnLockMultiplicitysData()
    {
        // The first skill of its type holds the highest multiplier.
        const int type = (int)SkillManager.SkillType.MaxMultiplicityBreakBamboo;
        int highest = Player.Data.GetSkillDatas().Find(skill => skill.Type == type) is { } first
            ? (int)first.Num
            : Player.MultiplicityNum;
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

    private void SetMultiplicitysSprite() => SetMultiplicitysSprite(m_isLongClickBreakBamboo);

    private void SetMultiplicitysSprite(bool automatic)
    {
        bool isHighest = Player.IsMaxmultiplicity && m_multiplicityNums.Count > 1;
        m_MultiplicityNum.Text = TableManager.Format("x{0}", Player.MultiplicityNum);
        m_MultiplicityBtnBg.ShowSprite((isHighest, automatic) switch
        {
            (false, false) => NormalLook,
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
        m_MultiplicityBtnBg.ShowSprite(NormalLook);
    }

    private void OnMultiplicityBtnClick()
    {
        int count = m_multiplicityNums.Count;
        if (count <= 1)
        {
            Player.IsMaxmultiplicity = false;
            m_MultiplicityBtnBg.ShowSprite(NormalLook);
            return;
        }

        if (m_multiplicityNums.IndexOf(Player.MultiplicityNum) is >= 0 and int found)
        {
            m_multiplicityIndex = found;
        }

        // A place past the end, which a longer list may have left, starts again from the first value as the last does.
        m_multiplicityIndex = m_multiplicityIndex + 1 < count ? m_multiplicityIndex + 1 : 0;
        bool isHighest = m_multiplicityIndex >= Math.Min(FirstMaxIndex, count - 1);
        Player.MultiplicityNum = m_multiplicityNums[m_multiplicityIndex];
        Player.IsMaxmultiplicity = isHighest;
        SetMultiplicitysSprite();
        m_RewardBg.ShowSprite(isHighest ? "NewMain/zhujiemian_020" : "NewMain/zhujiemian_021");
        m_rewardBanner.Show(isHighest ? "所有奖励max" : TableManager.Format("所有奖励x{0}", Player.MultiplicityNum));
    }
}
