namespace Wumble.Playtest;

/// <summary>
/// The widgets, by name, that the monkey is drawn to for a while. Even chances would hardly ever make the dozen right
/// clicks that a business day or a registration takes.
/// </summary>
internal sealed record Mood(params string[] Favourites)
{
    private const double Pull = 40;

    public static readonly Mood Forms = new(
        "RegisterBtn", "Toggle", "CodeBtn", "ChangePasswordBtn", "ForgetBtn", "LoginBtn", "Btn_define");

    public static readonly Mood Entering = new("LoginBtn", "Toggle", "WechatLoginBtn", "Btn_define");

    public static readonly IReadOnlyList<Mood> All =
    [
        new(),
        new(),
        new("PlayButton", "LongPressedPlayButton", "DressBtn", "ChangeBtn", "ResolveBtn", "OKBtn"),
        new("PlayButton", "LongPressedPlayButton", "MultiplicityBtn", "IntercalateBtn", "MapButton", "HomeBtn"),
        new("SkillBookBtn", "OkBtn", "OopenBtn", "TaskItemBg", "AdBtn", "OKBtn", "LevelBg", "BambooBtn"),
        new("PartnerButton", "Bg", "StoryBtn", "StoryBackBtn", "Image", "NextBtn", "SendBtn", "EquipBackground"),
        new("MapButton", "StageBg", "BuildImg", "MenuBtn", "MeunBtn", "MenuEquipItem", "MenuPartnerItem", "OkBtn"),
        Business,
        Business,
    ];

    private static Mood Business => new(
        "MapButton", "StageBg", "BuildImg", "MenuBtn", "MeunBtn", "Toggle2", "Toggle3", "RightBtn", "MenuEquipItem",
        "OkBtn", "StarBtn", "OkButton", "NextBtn");

    public double WeightOf(SceneObject widget) => Favourites.Contains(widget.Name) ? Pull : 1;
}
