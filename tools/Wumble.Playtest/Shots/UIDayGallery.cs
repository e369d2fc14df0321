namespace Wumble.Playtest;

/// <summary>The sign-in days as <see cref="UIDayItem"/> cells, which no screen of the game lists.</summary>
public sealed class UIDayGallery : GamePage
{
    private CellList<UIDayItem> m_days = null!;

    public override string TemplateName => "Gallery/Days";

    public override void RegisterComponents() => m_days = Cells<UIDayItem>("Bg/Grid");

    public override void Refresh(object?[]? data) => m_days.Fill(
        SignInManager.GetInstance().GetSignDataList(), (cell, day) => cell.SetUpDayItemData(day.Index - 1, day));
}
