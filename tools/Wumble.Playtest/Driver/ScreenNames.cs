namespace Wumble.Playtest;

/// <summary>The game's screens, by the names of their objects.</summary>
internal static class ScreenNames
{
    /// <summary>Screens that are no page, or only a part of one, by the name of their object.</summary>
    private static readonly string[] g_otherScreens =
    [
        "UIlimitPanel", "AgeLimitUI", "LoginSDK", "RegisterSDK", "ChildTipPanel", CodeBanner.TemplateName,
        RewardVideo.TemplateName, "UIMessageBox", "UIMessageTip", "DropdownList", "EquipGet", "EquipContrast",
        "StopBtn", "LevelStageMap", "MapNiotice", "NextMapNiotice", "StageInfoItem", "RewardObj", "WhiteMask",
    ];

    public static IReadOnlySet<string> All { get; } = Pages.Concat(g_otherScreens).ToHashSet();

    /// <summary>Every page of the game; list cells are pages too, and are told apart by their names.</summary>
    public static IEnumerable<string> Pages => typeof(GamePage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GamePage)) && !type.IsAbstract)
        .Select(type => ((GamePage)Activator.CreateInstance(type)!).TemplateName)
        .Where(name => !name.EndsWith("Item", StringComparison.Ordinal))
        .Where(name => name is not ("EquipCell" or "MenuPropertyPanel"));
}
