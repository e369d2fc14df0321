namespace Wumble.Playtest;

/// <summary>
/// Every dish of five parts as an item tile with its name, so that its picture can be seen beside those of its part
/// and quality. Opened with the first of the parts.
/// </summary>
public sealed class UIDishGallery : GamePage
{
    public const int PartsShown = 5;

    private CellList<UIEquipCell> m_dishes = null!;

    public override string TemplateName => "Gallery/Dishes";

    public override void RegisterComponents() => m_dishes = Cells<UIEquipCell>("Bg/Grid");

    public override void Refresh(object?[]? data)
    {
        int first = (int)data![0]!;
        var rows = TableManager.GetInstance().GetEquipInfoDataDescList()!
            .Where(row => row.EquipPart >= first && row.EquipPart < first + PartsShown)
            .OrderBy(row => row.EquipPart).ThenBy(row => row.EquipQuality)
            .ToList();
        m_dishes.Fill(rows, (cell, row) =>
        {
            cell.SetUpEquipData(new EquipInfo(row.EquipId, row.EquipName, row.EquipIcon, row.EquipDec, row.EquipQuality)
            {
                EquipPart = row.EquipPart,
            });
            cell.PagePrefab.Find("LevelBg")!.SetActive(false);
            cell.PagePrefab.Find("EquipNameBg")!.SetActive(true);
            cell.PagePrefab.Find("EquipNameBg/EquipName")!.Get<Label>()!.Text = row.EquipName;
        });
    }
}
