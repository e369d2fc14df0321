/*
 * Fills a card with a dish's pictures, texts, mileage and property rows. The parts are looked up
 * once, when the card is built, and Show then sets them anew, so one card can serve dish after
 * dish.
 */
namespace Wumble.Game;

/// <summary>One dish on the new-dish panel, with everything that is known about it.</summary>
internal sealed class DishCard(SceneObject root, string frameName, CellList<UIPropertyItem> rows)
{
    private readonly Image m_frame = Part<Image>(root, "EquipItem/" + frameName);
    private readonly Image m_icon = Part<Image>(root, "EquipItem/EquipIcon");
    private readonly Label m_name = Part<Label>(root, "EquipItem/EquipName");
    private readonly Label m_level = Part<Label>(root, "EquipItem/EquipLevelText");
    private readonly Image m_qualityPlate = Part<Image>(root, "EquipItem/Quality");
    private readonly Label m_quality = Part<Label>(root, "EquipItem/Quality/Text");
    private readonly Label m_description = Part<Label>(root, "DescribeBg/DescribeText");
    private readonly Label m_mileage = Part<Label>(root, "MileageIcon/MileageNum");
    private readonly Label m_mileageGain = Part<Label>(root, "MileageIcon/MileageNum/ChangeNumText");
    private readonly Image m_gainPlate = Part<Image>(root, "MileageIcon/GainPlate");

    public void Show(EquipInfo dish, int mileageGain, EquipInfo? comparedWith = null)
    {
        ExtendTool.SetQualityIcon(dish.Quality, m_frame);
        m_icon.ShowArtIfAny(dish.Icon);
        m_name.Text = dish.Name ?? "";
        ExtendTool.SetMenuItemQualityIcon(dish.Quality, m_qualityPlate);
        // Quality counts from 1 and the list from 0, so quality 1 takes the first name. A quality
        // outside the list yields no name instead of an exception, and only the suffix shows.
        m_quality.Text = EquipDataManager.qualityName.ElementAtOrDefault(dish.Quality - 1) + "品";
        m_level.Text = TableManager.Format("{0}级", dish.Level);
        m_description.Text = dish.Dec ?? "";
        m_mileage.ShowNumber(dish.Mileage);
        m_mileageGain.ShowChange(mileageGain);
        // No change hides the plate; a loss such as -5 asks for the red one.
        m_gainPlate.SetActive(mileageGain != 0);
        m_gainPlate.ShowPlateFor(isRed: mileageGain < 0);
        rows.Fill(UIPropertyItem.RowCount, (row, index) =>
            row.SetUpEquipData(dish, row.PagePrefab, index, comparedWith is null, comparedWith));
    }

    /// <summary>
    /// Runs in the field initialisers, so a card whose template lacks a part fails while it is
    /// being built, with the path in the message, and not later in Show.
    /// </summary>
    private static T Part<T>(SceneObject card, string path)
        where T : class => UITools.FindComponent<T>(card, path)
            ?? throw new InvalidOperationException($"{card.Path} has no {typeof(T).Name} at \"{path}\".");
}
