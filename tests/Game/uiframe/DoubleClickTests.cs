using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

/// <summary>The second click of a double click lands on what the first one opened, or on what it uncovered.</summary>
public sealed class DoubleClickTests
{
    private const string NotEnoughCoins = MainTop + "NoticeBg";

    /// <summary>Seconds between the two clicks: the same frame, a quick double click and a slow one.</summary>
    public static TheoryData<double> Gaps => [0, 0.12, 0.25];

    [Theory]
    [MemberData(nameof(Gaps))]
    public void ADoubleClickOnACloseButtonReachesNothingBeneath(double gap)
    {
        using var game = TestGame.StartLoggedIn();
        game.ClickThrough<UISkillBookPanel>(MainBottom + "SkillButton");

        // Beneath the close button lies the button that opens the skill levels, which says "not enough coins".
        DoubleClick(game, game.Reach("SkillBookPanel/CloseBtn"), gap);

        Assert.False(game.IsShown<UISkillBookPanel>());
        Assert.False(game.IsShown<UISkillLevelPanel>() || game.IsShown(NotEnoughCoins));
        game.Click(MainTop + "SkillBookBtn");
        Assert.True(game.IsShown(NotEnoughCoins));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void ADoubleClickOnWhatOpensAPopupLeavesItOpen(double gap)
    {
        using var game = TestGame.StartLoggedIn();
        game.OpenMap();

        // The popup's mask, which closes it, lies where the stage was.
        DoubleClick(game, game.Reach(StageNode(1)), gap);

        Assert.True(game.IsShown<UIStageInfoItem>());
        game.Click("StageInfoItem/Mask");
        Assert.False(game.IsShown<UIStageInfoItem>());
    }

    private static void DoubleClick(TestGame game, Vector2 point, double gap)
    {
        Input.PointerMove(point);
        Input.PointerDown(point);
        Input.PointerUp(point);
        game.Wait(gap);
        Input.PointerDown(point);
        Input.PointerUp(point);
        game.Step();
        game.Wait(0.4);
    }
}
