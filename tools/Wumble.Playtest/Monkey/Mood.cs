namespace Wumble.Playtest;

/// <summary>
/// The widgets, by name, that the monkey is drawn to for a while. Even chances would hardly ever make the dozen right
/// clicks that a business day or a registration takes.
/// </summary>
internal sealed record Mood(params string[] Favourites)
{
    private const double Pull = 40, PullOfCloseButtons = 4, PullOfShunned = 0.1;

    public static readonly Mood Forms = new(
        "RegisterBtn", "Toggle", "CodeBtn", "ChangePasswordBtn", "ForgetBtn", "LoginBtn", "Btn_define")
    {
        // These give the account up, and with it the forms and a minor's gate.
        Shunned = ["WechatLoginBtn", "TapTapLoginBtn", "Btn_changeLogin"],
    };

    public static readonly Mood Entering =
        new("LoginBtn", "Toggle", "WechatLoginBtn", "TapTapLoginBtn", "Btn_define");

    /// <summary>With the buttons that lead back there from wherever the last mood has ended.</summary>
    public static readonly Mood Breaking = new(
        "PlayButton", "LongPressedPlayButton", "DressBtn", "ChangeBtn", "ResolveBtn", "OKBtn", "BackBtn", "HomeBtn");

    public static readonly IReadOnlyList<Mood> All =
    [
        new(),
        Breaking,
        Breaking,
        new([.. Breaking.Favourites, "MultiplicityBtn", "IntercalateBtn", "EquipButton", "LevelBg", "CloseBtn"]),
        new([.. Breaking.Favourites, "MapButton", "SkillBookBtn", "TaskItemBg", "AdBtn", "CloseButton"]),
        new("SkillBookBtn", "OkBtn", "OopenBtn", "TaskItemBg", "AdBtn", "OKBtn", "LevelBg", "BambooBtn"),
        new("PartnerButton", "Bg", "StoryBtn", "StoryBackBtn", "Image", "NextBtn", "SendBtn", "EquipBackground"),
        new("MapButton", "StageBg", "BuildImg", "MenuBtn", "MeunBtn", "MenuEquipItem", "MenuPartnerItem", "OkBtn"),
        Business,
        Business,
    ];

    private string[] Shunned { get; init; } = [];

    private static Mood Business => new(
        "MapButton", "StageBg", "BuildImg", "MenuBtn", "MeunBtn", "Toggle2", "Toggle3", "RightBtn", "MenuEquipItem",
        "OkBtn", "StarBtn", "OkButton", "NextBtn");

    /// <summary>Closing has to hold its own against a list of tiles, and cancelling against a favourite.</summary>
    public double WeightOf(SceneObject widget) =>
        Favourites.Contains(widget.Name) ? Pull
        : Shunned.Contains(widget.Name) ? PullOfShunned
        : widget.Name.StartsWith("Close", StringComparison.Ordinal) ? PullOfCloseButtons
        : widget.Name == "CancelBtn" ? Pull / 2
        : 1;
}
