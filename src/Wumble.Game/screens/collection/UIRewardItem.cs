namespace Wumble.Game;

/// <summary>A small picture of a reward with its count. It credits nothing.</summary>
public sealed class UIRewardItem : GamePage
{
    private Image m_Image = null!;
    private Label m_RewardNum = null!;

    public override void RegisterComponents()
    {
        m_Image = Find<Image>("");
        m_RewardNum = Find<Label>("RewardNum");
    }

    /// <summary>With <paramref name="haveSkill"/> the first cell shows the skill; any other shows its item.</summary>
    public void SetUpSkillRewardData(int index, int count, int rewardID, bool haveSkill, int skillID)
    {
        if (haveSkill && index == 0)
        {
            m_RewardNum.SetActive(false);
            m_Image.ShowArtIfAny(skillID == 0 ? 0 : TableManager.GetInstance().GetBuffDataDesc(skillID).Icon);
        }
        else if (rewardID != 0)
        {
            SetUpRewardData(rewardID, count);
        }
    }

    public void SetUpRewardData(int itemID, int count)
    {
        m_Image.ShowArtIfAny(TableManager.GetInstance().GetItemDataDesc(itemID).Icon);
        m_RewardNum.SetActive(true);
        m_RewardNum.ShowNumber(count);
    }

    /// <summary>Shows a picture that the caller has loaded.</summary>
    public void Callback(Sprite? sprite) => m_Image.Sprite = sprite;
}
