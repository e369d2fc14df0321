namespace Wumble.Game;

// The tile as a reward. Setting one up is what credits the item, unless the owner asks for the picture only.
public partial class UIEquipCell
{
    private const int PlainFrame = -1;

    /// <summary>A grant that leaves this much energy restarts the regeneration countdown.</summary>
    private const int PlentyOfEnergy = 20;

    private SceneObject m_EquipNameBg = null!;
    private Label m_EquipName = null!;
    private Label m_ItemNum = null!;
    private Label m_SignInNum = null!;
    private Label m_SignInName = null!;

    /// <summary>What the item tip points at.</summary>
    private SceneObject? m_obj;

    /// <summary>Whether this is a reward tile.</summary>
    private bool m_isBackPack;

    private ItemDataDesc m_itemData;
    private int m_addCoin;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    /// <summary>Shows one entry of an award and, unless <paramref name="isAD"/>, credits it.</summary>
    public void SetUpRewardCell(SceneObject obj, bool isAD, int index, AwardDesc m_RewardData, bool isStageReward)
    {
        (int itemId, int count) = (m_RewardData.Reward[index], m_RewardData.RewardNum[index]);
        ShowReward(obj, itemId, count);
        m_EquipNameBg.SetActive(!isStageReward);
        m_ItemNum.SetActive(isStageReward);
        m_ItemNum.Text = m_itemData.Name;
        if (!isAD)
        {
            UpdateRewardNum(itemId, count);
        }
    }

    /// <summary>Shows and credits an item (the key) and its count (the value).</summary>
    public void SetUpRewardCell(SceneObject obj, int index, KeyValuePair<int, int> item)
    {
        ShowReward(obj, item.Key, item.Value);
        UpdateRewardNum(item.Key, item.Value);
    }

    /// <summary>Shows one entry of a sign-in day's award, without a frame. Clicks pass through to the day.</summary>
    public void SetUpSignInRewardCell(int index, AwardDesc value)
    {
        ItemDataDesc item = Tables.GetItemDataDesc(value.Reward[index]);
        m_EquipBackground.SetActive(false);
        m_EquipQuality.SetActive(false);
        m_LevelBg.SetActive(false);
        m_EquipNameBg.SetActive(false);
        m_ItemNum.SetActive(false);
        m_EquipIcon.ShowArtIfAny(item.Icon);
        m_SignInNum.SetActive(true);
        m_SignInNum.ShowNumber(value.RewardNum[index]);
        m_SignInName.SetActive(true);
        m_SignInName.Text = item.Name;
    }

    public void UpdateRewardNum(int id, int num)
    {
        RewardManager.GetInstance().GrantItem(id, num);
        if (id == ItemIds.Coin)
        {
            m_addCoin = num;
            Pages.Send(PageMessages.CoinEffect);
        }
        else if (id == ItemIds.Energy)
        {
            if (Player.Energy >= PlentyOfEnergy)
            {
                Pages.Send(PageMessages.ClearTime);
            }

            Pages.Send(PageMessages.EnergyEffect, num);
        }
    }

    public void OnRewardClick() => Pages.Open<UITipsPanel>(m_itemData, m_obj, UITipsPanel.RewardTile);

    /// <summary>A reward tile tells the main screen what it credited only now, when that screen can be seen.</summary>
    public override void OnExit()
    {
        base.OnExit();
        if (m_addCoin != 0)
        {
            EventManager.Trigger(GameEvents.Coin, m_addCoin);
            Pages.Send(PageMessages.AllCoin);
            m_addCoin = 0;
        }

        if (m_isBackPack && Player.Energy != 0)
        {
            EventManager.Trigger(GameEvents.Energy, Player.Energy);
        }
    }

    private void BindCaptions()
    {
        m_EquipNameBg = Find("EquipNameBg");
        m_EquipName = Find<Label>("EquipNameBg/EquipName");
        m_ItemNum = Find<Label>("ItemNum");
        m_SignInNum = Find<Label>("SignInNum");
        m_SignInName = Find<Label>("SignInName");
    }

    private void ShowReward(SceneObject obj, int itemId, int count)
    {
        m_obj = obj;
        m_isBackPack = true;
        m_itemData = Tables.GetItemDataDesc(itemId);
        m_button.OnClick.SetListener(OnRewardClick);
        m_EquipBackground.Color = Color.Clear;
        ExtendTool.SetQualityIcon(PlainFrame, m_EquipQuality);
        m_EquipIcon.ShowArtIfAny(m_itemData.Icon);
        m_EquipLevel.Text = TableManager.Format("x{0}", count);
        m_EquipNameBg.SetActive(true);
        m_EquipName.Text = m_itemData.Name;
    }
}
