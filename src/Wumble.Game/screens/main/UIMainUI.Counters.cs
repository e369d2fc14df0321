/*
 * Shows the player's coin and mileage totals, with a popup and a bumped icon for each change.
 * BindCounters has to run first, since the handlers write to the labels it finds.
 * InitPlayerInfoShow recounts mileage from level and dishes before it redraws both totals, while
 * ShowCoins redraws the coins alone. The handlers that receive a change leave the totals' text as
 * it is and see to the popup, tasks and reports.
 */
namespace Wumble.Game;

// The coin and mileage totals, and the changes that pop up beside them.
public sealed partial class UIMainUI
{
    private Label m_goldNum = null!;
    private Label m_mileageNum = null!;
    private Transform m_goldIcon = null!;
    private Transform m_mileageIcon = null!;
    private ChangePopup m_goldChangeNum = null!;
    private ChangePopup m_mileageChangeNum = null!;

    public void InitPlayerInfoShow()
    {
        m_levelNum.Text = Number(Player.RoleLevel);

        // Above the level limit the count sets the totals to the level's own, without the worn dishes: they are
        // added back, or the menus' goals and the rows would read the totals short.
        Player.CountWumblaMileage(Player.GetWumblaDataByLevel(Player.RoleLevel));
        CountPropertyData();
        m_mileageNum.Text = Number(Player.Mileage);
        ShowCoins();
    }

    private static void ReportCoinChange(int change)
    {
        ThirdPartReportManager.Event("Cash_reason");
        ThirdPartReportManager.Event("Cash_name", "Coin");
        ThirdPartReportManager.Event("Cash_id", ItemIds.Coin);
        ThirdPartReportManager.Event("Cash_num", change);
        // A gain such as 250 is reported as 0; a loss, and a change of zero, as 1.
        ThirdPartReportManager.Event("Cash_change_type", change > 0 ? 0 : 1);
    }

    private void BindCounters()
    {
        m_goldNum = Find<Label>(Top + "GoldItem/GoldNum");
        m_goldIcon = Find<Transform>(Top + "GoldItem/Icon");
        m_goldChangeNum = new ChangePopup(Find<Label>(Top + "GoldItem/ChangeNum"));
        m_mileageNum = Find<Label>(Top + "MileageItem/MileageNum");
        m_mileageIcon = Find<Transform>(Top + "MileageItem/Icon");
        m_mileageChangeNum = new ChangePopup(Find<Label>(Top + "MileageItem/ChangeNum"));
    }

    private void ShowCoins()
    {
        m_goldNum.Text = Number(Player.Coin);
        InitSkillData();
    }

    private void OnAllCoinUpdate() => ShowCoins();

    private void OnUpdatePartnerCoin() => ShowCoins();

    private void OnWumblaDataUpdate() => InitPlayerInfoShow();

    private void OnCoinUpdate(int change)
    {
        // Spending arrives as a negative change, which is reported and shown but does not advance
        // the task.
        if (change > 0)
        {
            Tasks.Advance(TaskManager.TaskType.E_EquipResolveToCoin, change);
        }

        ReportCoinChange(change);
        m_goldChangeNum.Show(change);
        m_goldIcon.Bump();
    }

    private void OnMileageUpdate(int change)
    {
        // Zero takes the popup away and ends here, so neither the task display nor the panel
        // reacts.
        if (change == 0)
        {
            m_mileageChangeNum.Hide();
            return;
        }

        m_mileageChangeNum.Show(change);
        m_mileageIcon.Bump();
        OnTaskShowUpdate();
        // A panel still open was given an earlier change, so it goes before one opens with this
        // change.
        Pages.Close<UIMileageChangePanel>();
        Pages.Open<UIMileageChangePanel>(change, change > 0);
    }
}
