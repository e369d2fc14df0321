/*
 * Shows which of the seven sign-in days are taken and offers the next one. RegisterComponents
 * builds a DayBox for each day; Refresh then takes in the caller's list and has InitDayItem redraw
 * the boxes from it. A day's state comes from comparing its index with DaysTaken, and a click goes
 * by the same comparison. Nothing is credited here: the day's entry is handed to UIAdvertismentUI,
 * and the page closes through CallBack or the CloseDayPanel message.
 */
namespace Wumble.Game;

/// <summary>The seven sign-in days, opened with their list. A click on the next day leads on to taking it.</summary>
public sealed class UISignInPanel : GamePage
{
    private const int DayCount = 7;

    private readonly List<DayBox> m_days = [];
    private List<SignInData> m_signInDataList = [];

    private static int DaysTaken => PlayerDataManager.GetInstance().HasSignDay;

    public override void RegisterComponents()
    {
        foreach (int day in Enumerable.Range(0, DayCount))
        {
            string path = TableManager.Format("Day{0}", day + 1);
            m_days.Add(new DayBox(
                Find(path),
                Cells<UIEquipCell>(path + "/Grid"),
                Find<Image>(path + "/TititleBg"),
                Find<Transform>(path + "/GetIedmage"),
                Find<Transform>(path + "/GetImage"),
                Find<Image>(path + "/MaskBg")));
            // Each pass has its own day variable, so the handler keeps the index of its box; index
            // 0 belongs to "Day1".
            RegisterButtonClickEvent(path, () => OnClickDay(day));
        }
    }

    public override void RegisterAllEvents() => RegisterEvent(PageMessages.CloseDayPanel, OnCloseDayPanel);

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_signInDataList = data?.FirstOrDefault() as List<SignInData> ?? [];
        InitDayItem();
    }

    public void InitDayItem()
    {
        foreach ((int day, DayBox box) in m_days.Index())
        {
            // A day past the end of the list gets a default award, whose null Reward gives zero
            // cells.
            AwardDesc award = m_signInDataList.ElementAtOrDefault(day)?.data ?? default;
            box.Root.SetActive(day < m_signInDataList.Count);
            box.Rewards.Fill(award.Reward?.Length ?? 0, (cell, index) => cell.SetUpSignInRewardCell(index, award));
            SetShow(day, box.NextMark, box.TakenMark, box.Shade, box.Title);
        }
    }

    /// <summary>Marks a day, counted from 0, as taken, as the next to take, or as still to come.</summary>
    public void SetShow(int day, Transform getedImage, Transform getImage, Image maskBg, Image tititleBg)
    {
        // With two days taken, days 0 and 1 get the taken mark and the shade, day 2 gets the next
        // mark and its own title art, and days 3 to 6 get neither mark.
        getedImage.SetActive(day == DaysTaken);
        getImage.SetActive(day < DaysTaken);
        maskBg.Object.SetActive(day < DaysTaken);
        ArtDataDesc art = TableManager.GetInstance()
            .GetArtDataDesc(day == DaysTaken ? ArtIds.SignInNextDay : ArtIds.SignInDay);
        SetImage(day, art.Path + art.Name);
    }

    /// <summary>Gives a day, counted from 0, its title's background.</summary>
    public void SetImage(int day, string name) => m_days.ElementAtOrDefault(day)?.Title.ShowSprite(name);

    /// <summary>Makes way for the popup that takes the day.</summary>
    public void CallBack() => Close();

    private void OnCloseDayPanel() => Close();

    private void OnClickDay(int day)
    {
        if (day == DaysTaken)
        {
            // InitDayItem hides the boxes that have no entry, so a day on show has an index within
            // the list.
            Pages.OpenThen<UIAdvertismentUI>(CallBack, false, m_signInDataList[day]);
        }
    }

    private sealed record DayBox(
        SceneObject Root,
        CellList<UIEquipCell> Rewards,
        Image Title,
        Transform NextMark,
        Transform TakenMark,
        Image Shade);
}
