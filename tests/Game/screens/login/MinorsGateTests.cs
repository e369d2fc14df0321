/*
 * Runs the login against a service whose clock ServerAt sets, to check when a player under 18 gets
 * in and what happens once the hour is over. A game comes from that server with its age settled
 * beforehand (StartAdmitting) or with the age still to be given on the form (StartRegistered, then
 * VerifyAge). Admission is read from the first item of the main page's data, refusal from the tip
 * panel on the title. Three tests go on to the notice that sends a minor back, and then try to log
 * in again.
 */
using System.Globalization;
using static Wumble.Tests.LoginSteps;

namespace Wumble.Tests;

public sealed class MinorsGateTests
{
    private const string Tip = GameDriver.Title + "/ChildTipPanel";
    private const string Friday = "2026-03-06 ";
    private const string Thursday = "2026-03-05 ";

    /// <summary>
    /// The hour includes its start and excludes its end: 20:00 and 20:59 pass, 19:59 and 21:00 do
    /// not. Thursday at 20:30 is refused too, while an 18-year-old gets in at 03:00. A null login
    /// type stands for a refusal, since without a main page the expression below is null.
    /// </summary>
    [Theory]
    [InlineData(Friday + "19:59", 17, null)]
    [InlineData(Friday + "20:00", 17, UIMainUI.MinorLogin)]
    [InlineData(Friday + "20:59", 17, UIMainUI.MinorLogin)]
    [InlineData(Friday + "21:00", 17, null)]
    [InlineData(Thursday + "20:30", 17, null)]
    [InlineData(Thursday + "03:00", 18, UIMainUI.AdultLogin)]
    public void AMinorIsAdmittedOnlyAtEightOnAnAllowedDay(string time, int age, int? loginType)
    {
        using var server = ServerAt(time);
        using var game = server.StartAdmitting(age);

        game.LogInWith(Phone, Password);

        Assert.Equal(loginType, game.Page<UIMainUI>()?.CurData![0]);
        Assert.Equal(loginType is null, game.IsShown(Tip));
    }

    [Fact]
    public void AMinorIsSentBackAfterTheHourAndKeptOut()
    {
        using var server = ServerAt(Friday + "20:57:30");
        using var game = server.StartRegistered();
        game.VerifyAge(12);
        Assert.Equal(UIMainUI.MinorLogin, game.Page<UIMainUI>()!.CurData![0]);

        game.ClosePopups();
        var beneath = game.Page<UIVEXAddictionUI>()!.PagePrefab.Transform;
        var spots = Enumerable.Range(0, 200).Select(i => new Vector2(i % 10 * 110, i / 10 * 100));
        // The spots lie 110 apart across and 100 down, so number 37 is (770, 300). The age form is
        // still loaded at this point and must not catch a click; a spot that hits nothing passes.
        Assert.DoesNotContain(spots, spot => HitTest.At(spot)?.Transform.IsWithin(beneath) == true);

        game.Open<UIPartnerListPanel>();
        // From 20:57:30, 170 seconds lead to 21:00:20, where the notice has yet to appear.
        game.Wait(170, frameSeconds: 0.5f);
        Assert.False(game.IsShown<UIAntiAddictionUI>());
        game.WaitForPage<UIAntiAddictionUI>();
        game.Send("AntiAddictionUI/Mask/OKBtn");
        Assert.Equal(["LoadingUI"], Sight.Layers.Select(layer => layer.Name).Intersect(
            ["LoadingUI", "MainUI", "PartnerListPanel", "VEXAddictionUI", "AntiAddictionUI"]));

        // The registration handed on the login panel's account, which was empty.
        game.PressStart();
        Assert.True(game.IsShown(GameDriver.LoginPanel));
        game.LogInWith(Phone, Password);
        Assert.False(game.IsShown<UIMainUI>());
        Assert.True(game.IsShown(Tip));
    }

    [Fact]
    public void ChangingTheLoginAfterTheHourForgetsTheStoredPhoneNumber()
    {
        using var server = ServerAt(Friday + "20:58");
        using var game = server.StartAdmitting(age: 12);
        game.LogInWith(Phone, Password);
        Assert.Equal(Phone, game.Player.PlayerPhoneNum);
        game.Wait(130, frameSeconds: 0.5f);
        game.WaitForPage<UIAntiAddictionUI>();
        game.Send("AntiAddictionUI/Mask/OKBtn");

        // The panel of the minor's login is still open, empty, over the start button.
        Assert.True(game.IsShown(GameDriver.LoginPanel));
        Assert.Equal(
            ("", false),
            (game.Find<InputField>(Panel + "UserIDInputField").Text, game.Find<Toggle>(Panel + "AgreeText/Toggle").IsOn));
        game.PressStart();
        Assert.True(game.IsShown(Tip));
        game.Send(Tip + "/Btn_changeLogin");
        Assert.True(game.Run.QuitRequested);

        // Before the change the start button led to the tip, on the strength of the stored login.
        // Now it has to lead to the empty login panel.
        game.Restart();
        game.PressStart();
        Assert.True(game.IsShown(GameDriver.LoginPanel));
    }

    [Theory]
    [InlineData(Draw.Coins, 0.1)]
    [InlineData(Draw.Coins, 1.2)]
    [InlineData(Draw.Dish, 0.1)]
    [InlineData(Draw.Dish, 1.2)]
    public void ABreakThatTheNoticeCutsShortIsKeptAndPlayGoesOnTheNextDay(Draw draw, double seconds)
    {
        using var server = ServerAt(Friday + "20:30");
        using var game = server.StartAdmitting(age: 12);
        game.LogInWith(Phone, Password);
        game.ClosePopups();
        game.Break(draw);
        game.Wait(seconds);

        game.Open<UIAntiAddictionUI>();
        game.Click("AntiAddictionUI/Mask/OKBtn");
        // 20:30 plus 23 hours and 54 minutes is 20:24 on Saturday, again within the hour for
        // minors.
        game.MoveClock(TimeSpan.FromHours(23.9));
        game.LogIn();
        game.Wait(5);
        game.ClosePopups();

        Assert.True(draw == Draw.Coins ? game.Player.Coin > 0 : game.Player.CacheEquip is { EquipPart: > 0 });
        Assert.True(game.CanClick(game.PlayButton));
        Assert.False(game.IsShown(GameDriver.MainBottom + "Bg"));
    }

    [Fact]
    public void AMinorWhoIsRefusedOnTheFormCanOnlyQuit()
    {
        using var server = ServerAt(Thursday + "20:30");
        using var game = server.StartRegistered();

        game.VerifyAge(12);
        Assert.False(game.IsShown<UIMainUI>() || game.CanClick(RealName + "Btn_define"));
        game.Send("VEXAddictionUI/ChildTipPanel/Btn_quitGame");

        Assert.True(game.Run.QuitRequested);
    }

    private static ServiceServer ServerAt(string time) =>
        new(new DriverOptions { StartTime = DateTime.Parse(time, CultureInfo.InvariantCulture) });
}
