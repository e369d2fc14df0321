namespace Wumble.Game;

/// <summary>The chance of one dish quality, on a bamboo's card.</summary>
public sealed class UIQualityTextItem : GamePage
{
    private static readonly string[] g_colors = ["#7c7c7c", "#41a441", "#30a2be", "#a046fc", "#ff8623", "#ffff00"];

    /// <param name="index">The quality, from 0.</param>
    /// <param name="v">Its chance in percent.</param>
    public void SetUpQualityData(int index, float v)
    {
        if (g_colors.ElementAtOrDefault(index) is not { } color)
        {
            return;
        }

        Find<Label>("Num").Text =
            TableManager.Format("<color={0}>{1} {2}%</color> ", color, EquipDataManager.qualityName[index], v);
        Image bar = Find<Image>("Track/Bar");
        bar.Color = Color.Parse(color);
        bar.FillAmount = v / 100;
    }
}
