namespace Wumble.Game;

// How the item qualities, 1 (lowest) to 6, and the three properties are shown.
public static partial class ExtendTool
{
    /// <summary>Shows the item frame of a quality; 0 is an empty slot, and less the plain frame of a reward.</summary>
    public static void SetQualityIcon(int quality, Image equipQuality_Image) =>
        ShowSprite(equipQuality_Image, quality switch
        {
            < 0 => "NewMain/icondi_002",
            0 => "NewMain/empty_002",
            _ => $"NewMain/zhujiemian_06{quality - 1}",
        });

    public static void SetMenuItemQualityIcon(int quality, Image equipQuality_Image) =>
        ShowSprite(equipQuality_Image, $"NewMain/pinzhi_00{quality}");

    /// <summary>Shows a property's icon: 1 full, 2 speed, 3 warm.</summary>
    public static void SetProperty(int index, Image property_Image) =>
        ShowSprite(property_Image, $"NewMain/shuxingtubiao_00{index}");

    /// <summary>
    /// Sets the skin that the graphic starts with, which it puts on when it is initialised; an unknown quality changes
    /// nothing.
    /// </summary>
    public static void SetBallEffectColor(int quality, SkeletonGraphic graphic)
    {
        if (LookOf(quality) is { } look)
        {
            graphic.InitialSkin = look.Skin;
        }
    }

    /// <summary>The mascot's attack animation for a quality; empty when it has none.</summary>
    public static string GetSpineName(int quality) => quality switch
    {
        >= 0 and <= 3 => "atk_hand",
        4 => "atk_nose",
        5 => "atk_head",
        _ => "",
    };

    /// <summary>Writes a name in its quality's colour; an unknown quality changes nothing.</summary>
    public static void SetUpQualityNameText(int quility, string? name, Label m_ItemName)
    {
        if (LookOf(quility) is { } look)
        {
            m_ItemName.Text = Coloured(name, look.Colour) + " ";
        }
    }

    /// <summary>Turns the text green for a gain and red for a loss.</summary>
    public static void ChangeTextColor(Label text, bool isAdvance) =>
        text.Text = Coloured(text.Text, isAdvance ? "#3cd33c" : "#cf3200");

    private static (string Colour, string Skin)? LookOf(int quality) => quality switch
    {
        1 => ("#7c7c7c", "grey"),
        2 => ("#41a441", "green"),
        3 => ("#30a2be", "blue"),
        4 => ("#a046fc", "purple"),
        5 => ("#ff8623", "red"),
        6 => ("#ffff00", "gold"),
        _ => null,
    };

    private static string Coloured(string? text, string colour) => $"<color={colour}>{text}</color>";

    private static void ShowSprite(Image image, string name) =>
        ResourceLoader.LoadSpriteLoaderAsync(name, sprite => image.Sprite = sprite);
}
