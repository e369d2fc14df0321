namespace Wumble.Game;

/// <summary>
/// Where a drawn dish is worn, swapped in or resolved. It is opened with the waiting record itself, which a swap
/// changes in place, whether automatic mode is running, and the dishes left of a multiple break or
/// <see cref="SingleDish"/>. Closing it leaves the dish waiting.
/// </summary>
public sealed partial class UIEquipPanel : GamePage
{
    public const int SingleDish = -1;

    private const string LosesMileage = "要分解的装备比当前穿戴的装备里程更高是否要分解?";

    /// <summary>The worn record of the new dish's part.</summary>
    private EquipInfo m_selectEquip = null!;

    private EquipInfo m_newEquip = null!;
    private bool m_isLongClickBreakBamboo;
    private int m_multiplicityCount;

    /// <summary>Whether the open question is about a change, and so about resolving the worn dish.</summary>
    private bool m_isChange;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private bool IsSingle => m_multiplicityCount == SingleDish;

    private int MileageGain => m_newEquip.Mileage - m_selectEquip.Mileage;

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        if (data is not [EquipInfo dish, bool automatic, int count])
        {
            return;
        }

        (m_newEquip, m_isLongClickBreakBamboo, m_multiplicityCount) = (dish, automatic, count);
        m_selectEquip = Player.Data.GetEquipDatas().Find(worn => worn.EquipPart == dish.EquipPart)
            ?? EquipInfo.Empty(dish.EquipPart);
        m_isChange = false;
        if (automatic && !Player.IsAutoResolve)
        {
            OnAutoClick(true);
        }
        else
        {
            m_AutoResolve.SetWithoutNotify(Player.IsAutoResolve);
        }
        EquipPanelShow();
    }

    public void OnDressClick()
    {
        PlayClick();
        EquipInfo dish = Withdraw();
        Player.DressPartEquip(dish);
        RecountMileage();
        Pages.Send(PageMessages.WumblaDataUpdate);
        Pages.Send(PageMessages.ClearEffect);
        Pages.Send(PageMessages.ChangeEquip, dish);
        OnClosePanel();
        ContinueBreaking();
    }

    public void OnChangeClick()
    {
        PlayClick();
        if (!Player.IsAutoResolve)
        {
            SwapAndAnnounce();
            ChangeEquipShow();
        }
        else if (MileageGain < 0)
        {
            m_isChange = true;
            ShowNotice();
        }
        else
        {
            WearAndResolve();
        }
    }

    public void OnResolveClick()
    {
        PlayClick();
        if (MileageGain <= 0)
        {
            ResolveEquip();
        }
        else if (!AutomaticHandling.IsProtected(m_selectEquip, m_newEquip))
        {
            ShowNotice();
        }
    }

    public void OnAutoClick(bool isOn)
    {
        PlayClick();
        m_AutoResolve.SetWithoutNotify(isOn);
        Player.IsAutoResolve = isOn;
        Player.SaveAtOnce();
    }

    public void OnClosePanel()
    {
        Player.SaveAtOnce();
        CloseWithSound();
    }

    private static void RecountMileage() => Player.TriggeChangeEquip(Player.GetWumblaDataByLevel(Player.RoleLevel));

    private void EquipPanelShow()
    {
        m_takenOffFlag.SetActive(false);
        if (m_selectEquip.Id == 0)
        {
            ShowFirstDish();
        }
        else if (m_isLongClickBreakBamboo)
        {
            OnLongClickBreakBamboo();
        }
        else
        {
            EquipPropertyShow();
        }
    }

    private void OnLongClickBreakBamboo()
    {
        switch (AutomaticHandling.Decide(m_selectEquip, m_newEquip))
        {
            case AutomaticHandling.Verdict.WearNew:
                WearAndResolve();
                break;
            case AutomaticHandling.Verdict.ResolveNew:
                ResolveEquip();
                break;
            default:
                EquipPropertyShow();
                break;
        }
    }

    /// <summary>Asks before the dish of more mileage is resolved.</summary>
    private void ShowNotice()
    {
        EquipInfo asked = m_newEquip;
        Pages.Confirm(LosesMileage, () => OnOK(asked), OnCanel);
    }

    private void OnOK(EquipInfo asked)
    {
        // The question may have waited behind another box while its dish was decided.
        if (!isShow || m_newEquip != asked)
        {
            return;
        }

        if (m_isChange)
        {
            SwapAndAnnounce();
        }

        ResolveEquip();
    }

    private void OnCanel() => m_isChange = false;

    private void WearAndResolve()
    {
        if (MileageGain >= 0)
        {
            Swap();
            Pages.Send(PageMessages.ChangeEquip, m_selectEquip);
            RecountMileage();
        }
        else
        {
            SwapAndAnnounce();
        }

        ResolveEquip();
    }

    private void SwapAndAnnounce()
    {
        Swap();
        RecountMileage();
        Pages.Send(PageMessages.ChangeEquipBallEffect, m_newEquip);
        Pages.Send(PageMessages.ChangeEquip, m_newEquip);
        Pages.Send(PageMessages.WumblaDataUpdate);

        // The swap was saved before the recount, and nothing counts the mileage again at the next start.
        Player.SaveAtOnce();
    }

    /// <summary>Exchanges the contents of the two records, so that the dish taken off is the one that waits.</summary>
    private void Swap()
    {
        var dishes = EquipDataManager.GetInstance();
        EquipInfo putOn = dishes.CopyMenuEquipInfo(m_newEquip);
        dishes.ChangeEquipInfo(m_newEquip, m_selectEquip);
        Player.DressPartEquip(putOn);
    }

    /// <summary>Turns the waiting dish into coins and experience.</summary>
    private void ResolveEquip()
    {
        Player.CountWumbleLevel(Withdraw());
        Pages.Send(PageMessages.WumblaDataUpdate);
        TaskManager.GetInstance().Advance(TaskManager.TaskType.E_EquipResolveNum);
        Player.SaveAtOnce();
        Pages.Send(PageMessages.ResolveEquip);
        if (!m_isLongClickBreakBamboo)
        {
            Sound.PlayClose();
        }

        Close();
        ContinueBreaking();
    }

    /// <summary>Ends the dish's wait before it is worn or paid, so that no save holds it as both.</summary>
    private EquipInfo Withdraw()
    {
        if (IsSingle)
        {
            Player.CacheEquip = EquipInfo.Empty();
        }
        else
        {
            Player.Data.GetMultiplicityEquipDatas().Remove(m_newEquip);
        }

        return m_newEquip;
    }

    /// <summary>Comes last in a decision, because the next dish may reopen this page inside the call.</summary>
    private void ContinueBreaking()
    {
        if (!IsSingle)
        {
            Pages.Send(PageMessages.Multiplicity);
        }
        else if (m_isLongClickBreakBamboo)
        {
            Pages.Send(PageMessages.AutoBreakBamboo);
        }
    }

    private void PlayClick()
    {
        if (!m_isLongClickBreakBamboo)
        {
            Sound.PlayClick();
        }
    }
}
