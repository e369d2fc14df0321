namespace Wumble.Game;

// Buying the next skill level with coins.
public sealed partial class UIMainUI
{
    private Label m_skillNum = null!;
    private Label m_SkillCoinNum = null!;
    private Image m_pricePlate = null!;
    private SceneObject m_SkillBookBtn = null!;
    private SceneObject m_SkillCoinEffect_SkeletonGraphic = null!;
    private SceneObject m_SkillBg = null!;
    private SceneObject m_SkillDownBg = null!;
    private Notice m_NoticeBg = null!;

    /// <summary>Past the top level this is an empty row, whose price is 0.</summary>
    private static BuffUpdateDesc NextSkillLevel => Tables.GetBuffUpdateDesc(Player.SkillCoinLevel + 1);

    public void InitSkillData()
    {
        int price = NextSkillLevel.Coin;
        bool canPay = Player.Coin >= price;
        m_SkillBookBtn.SetActive(price != 0);
        m_SkillCoinEffect_SkeletonGraphic.SetActive(price != 0 && canPay);
        m_SkillCoinNum.Text = Number(price);
        ExtendTool.ChangeTextColor(m_SkillCoinNum, canPay);
        m_pricePlate.ShowPlateFor(isRed: !canPay);

        int level = price != 0 ? Player.SkillCoinLevel : Tables.GetBuffUpdateDescList()?.Count ?? 0;
        m_skillNum.Text = level == 0 ? "No.0" : Tables.GetBuffUpdateDesc(level).Numero;
        DressMascot(price != 0);
    }

    /// <summary>
    /// With a level to buy the mascot starts over in the bamboo's skin. At the top level it still wears the bamboo
    /// grown last, and in a swing it changes skin without starting over, which would drop the swing's payout. A
    /// bamboo that the mascot has no skin for leaves it in the one it wears, either way.
    /// </summary>
    private void DressMascot(bool startsOver)
    {
        string skin = Number(Player.BambooLevel);
        m_TufaBren_SkeletonGraphic.InitialSkin = skin;
        if (startsOver && m_currentType is null)
        {
            m_TufaBren_SkeletonGraphic.Initialize();
        }
        else if (m_TufaBren_SkeletonGraphic.Skeleton.HasSkin(skin))
        {
            m_TufaBren_SkeletonGraphic.Skin = skin;
        }
    }

    private static void OnOpenSkillPanel()
    {
        BuffUpdateDesc level = Tables.GetBuffUpdateDesc(Player.SkillCoinLevel);
        OpenWithSound<UISkillBookPanel>(level, Tables.GetBuffDataDesc(level.BuffID));
    }

    private void BindSkills()
    {
        m_skillNum = Find<Label>(Top + "SkillItem/SkillNum");
        m_SkillCoinNum = Find<Label>(Top + "SkillBookBtn/BtnBg/BtnText");
        m_pricePlate = Find<Image>(Top + "SkillBookBtn/BtnBg");
        m_SkillBookBtn = Find(Top + "SkillBookBtn");
        m_SkillCoinEffect_SkeletonGraphic = Find(Top + "SkillCoinEffect");
        m_SkillBg = Find(Top + "SkillBg");
        m_SkillDownBg = Find(Top + "SkillDownBg");
        m_NoticeBg = new Notice(Find(Top + "NoticeBg"), Find<Label>(Top + "NoticeBg/NoticeText"));
        RegisterButtonClickEvent(Top + "SkillBookBtn", OnOpenSkillUpPanel);
        RegisterButtonClickEvent(Top + "SkillBg", OnSkillCoinBuyClosePanel);
        RegisterButtonClickEvent(Bottom + "SkillButton", OnOpenSkillPanel);
    }

    private void OnUpdateSkillData() => InitSkillData();

    private void OnOpenSkillUpPanel()
    {
        BuffUpdateDesc next = NextSkillLevel;
        if (Player.Coin < next.Coin)
        {
            m_NoticeBg.Show("金币不足");
            return;
        }

        // Paid first, so that none of the saves below holds the level without its price.
        Player.Coin -= next.Coin;
        Player.SkillCoinLevel++;
        if (next.BuffID != SkillManager.NoBuff)
        {
            OpenWithSound<UISkillLevelPanel>();
        }

        Tasks.Advance(TaskManager.TaskType.E_OkrNum);
        Tasks.Advance(TaskManager.TaskType.E_GetSkillCoin);
        EventManager.Trigger(GameEvents.Coin, -next.Coin);
        Pages.Send(PageMessages.AllCoin);
    }

    private void OnSkillCoinBuyClosePanel()
    {
        OnClearMask();
        Sound.PlayClose();
        Pages.Close<UISkillCoinBuyPanel>();
    }

    private void OnClearMask()
    {
        m_SkillBg.SetActive(false);
        m_SkillDownBg.SetActive(false);
    }
}
