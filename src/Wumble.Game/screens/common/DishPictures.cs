namespace Wumble.Game;

/// <summary>What every screen that shows dishes and their properties draws in the same way.</summary>
public static class DishPictures
{
    /// <summary>Shows the picture of an art row, and hides the image when the row has none.</summary>
    public static void ShowArtIfAny(this Image image, int artId)
    {
        bool exists = artId != 0 && !string.IsNullOrEmpty(TableManager.GetInstance().GetArtDataDesc(artId).Name);
        image.SetActive(exists);
        if (exists)
        {
            image.ShowArt(artId);
        }
    }

    /// <summary>An arrow up for a gain, down for a loss, or a dash.</summary>
    public static void ShowTrend(this Image arrow, int change)
    {
        arrow.ShowArt(change switch { > 0 => ArtIds.ArrowBetter, < 0 => ArtIds.ArrowWorse, _ => ArtIds.ArrowSame });
        arrow.Transform.Rotation = 90 * Math.Sign(change);
    }

    /// <summary>"+12" in green or "-5" in red; nothing for no change.</summary>
    public static void ShowChange(this Label label, int change)
    {
        label.SetActive(change != 0);
        label.Text = TableManager.Format("{0:+0;-0}", change);
        ExtendTool.ChangeTextColor(label, change > 0);
    }

    /// <summary>The plate behind a coloured text: the game's green needs a dark one, and its red a pale one.</summary>
    public static void ShowPlateFor(this Image plate, bool isRed) =>
        plate.ShowSprite(isRed ? "Kit/pill_pale" : "Kit/pill_dark");

    public static void ShowNumber(this Label label, int number) => label.Text = TableManager.Format("{0}", number);
}
