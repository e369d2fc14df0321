/*
 * Drives the login screens of a real game client against a ServiceServer and checks messages,
 * stored logins and the requests sent. A case first creates the server, then starts a game with
 * the server's options, either registered, admitted or with a refused login. Replies and faults
 * set on the server stay in force until it is mended, and Admit mends it before setting its own
 * replies, so their order matters. Restart keeps the player's stored data, which is how the cases
 * tell a remembered login from a fresh one.
 */
using static Wumble.Tests.LoginSteps;

namespace Wumble.Tests;

/// <summary>The login screens against a server, over real HTTP.</summary>
public sealed class AccountJourneyTests
{
    private const string NoAnswer = "连不上服务器，请检查网络";
    private const string Unreadable = "服务器应答异常，请稍后重试";

    [Fact]
    public void APlayerRegistersVerifiesPlaysAndLogsInAgainOnThePanel()
    {
        using var server = new ServiceServer();
        using var game = server.StartRegistered();
        Assert.False(game.ShowsText("本地模拟"));
        game.VerifyAge(18);
        Assert.False(game.IsShown<UIVEXAddictionUI>());

        game.ClosePopups();
        int full = game.Player.Energy;
        game.Break(Draw.Dish);
        game.WaitUntil(() => game.Player.CacheEquip is { EquipPart: > 0 });
        game.Restart();
        game.PressStart();
        Assert.True(game.IsShown(GameDriver.LoginPanel));
        game.LogInWith(Phone, Password);

        string user = game.Player.UserID!;
        Assert.Equal([UIMainUI.AdultLogin, user, Phone, Password], game.Page<UIMainUI>()!.CurData);
        // Breaking used energy before the restart, so a value below full shows that the saved
        // player was loaded and not a new one.
        Assert.True(game.Player.Energy < full);

        string login = $$"""{"source":"Brolt","platformId":"{{Phone}}","password":"{{Password}}","appId":""}""";
        string status = $$"""{"game_id":"","game_secret":"","user_id":"{{user}}"}""";
        // Made from the game's own clock, so the player turns 18 on the very day of play, the
        // youngest age that counts as adult.
        string number = IdNumber.MakeUp(game.Now.AddYears(-18));
        // The expected bodies in order: the code request, the registration, a login, a status
        // check, the real-name check and a second status check; then the login and status check
        // after the restart. The variants are built by inserting fields before an existing one, so
        // the order of fields is checked as well.
        Assert.Equal(
            [
                "",
                login.Replace("\"appId", $"\"payload\":\"{server.Code}\",\"appId"),
                login,
                status,
                status.Replace("\"user_id", $"\"idname\":\"\\u738B\\u5C0F\\u7AF9\",\"idcard\":\"{number}\",\"user_id"),
                status,
                login,
                status,
            ],
            server.Requests.Select(request => request.Body));
    }

    [Fact]
    public void APasswordResetElsewhereOpensTheLoginPanelAndTheNewOneIsStored()
    {
        const string NewPassword = "new&pass";
        using var server = new ServiceServer();
        using var game = server.StartRegistered();
        game.VerifyAge(30);
        game.Restart();
        game.PressStart();
        game.LogInWith(Phone, Password);

        // A second client of the same server changes the password while the first still has the
        // old one stored.
        using var elsewhere = TestGame.Start(options: server.Options);
        elsewhere.PressStart();
        elsewhere.Register(Phone, NewPassword, () => server.Code);
        Assert.Equal("手机号已被使用", elsewhere.Message());
        elsewhere.Send(Form + "BackBtn");
        elsewhere.Send(Panel + "ForgetBtn");
        elsewhere.FillAccountForm(Phone, NewPassword, () => "wrong");
        // A wrong code must leave the password alone; the same form then succeeds once only the
        // code is corrected.
        Assert.Equal("重置密码失败，请检查手机号和验证码", elsewhere.Try(Form + "ChangePasswordBtn"));
        elsewhere.Type(Form + "CodeInputField", server.Code);
        Assert.Equal("重置密码成功", elsewhere.Try(Form + "ChangePasswordBtn"));
        Assert.True(elsewhere.IsShown(GameDriver.LoginPanel));

        game.Restart();
        game.PressStart();
        // The start tried the stored old password, was refused and opened the login panel. The
        // further restart below proves that the new password has replaced it.
        Assert.Equal("账号密码不匹配", game.Message());
        game.LogInWith(Phone, NewPassword);
        game.Restart();
        game.PressStart();

        Assert.True(game.IsShown<UIMainUI>());
        Assert.Equal(NewPassword, game.Player.PlayerPassWord);
    }

    [Fact]
    public void ARefusedOutsideLoginGivesWayToThePhoneLoginThatFollows()
    {
        using var server = new ServiceServer();
        using var game = StartWithARefusedOutsideLogin(server);
        Assert.Equal("登录失败，请稍后重试", game.Message());
        server.Admit();
        game.LogInWith(Phone, Password);
        game.Restart();
        game.PressStart();

        Assert.True(game.IsShown<UIMainUI>());
        // A login is followed by a status check, so the login itself is the second request from
        // the end.
        Assert.Contains($"\"platformId\":\"{Phone}\"", server.Requests.ToArray()[^2].Body);
    }

    /// <summary>A Thursday evening, when minors may not play.</summary>
    [Fact]
    public void APhoneLoginAfterARefusedWeChatOneLeavesNoWeChatLoginForTheNextStart()
    {
        using var server = new ServiceServer(new DriverOptions { StartTime = new DateTime(2026, 3, 5, 20, 30, 0) });
        using var game = TestGame.Start(options: server.Options);
        game.PressStart();
        server.Reply("""{"code":10099}""", status: 400);
        game.Click(Panel + "AgreeText/Toggle");
        game.Send(Panel + "WechatLoginBtn");
        Assert.Contains("\"source\":\"WeChat\"", server.Requests.Last().Body);

        server.Admit();
        game.LogInWith(Phone, Password);
        // The phone login must also clear the WeChat mark, or the next start would try the refused
        // login again.
        Assert.Equal((Phone, false), (game.Player.PlayerPhoneNum, game.Player.VxLogin));

        game.Restart();
        // The stored phone login now belongs to a child, which brings up the tip with the button
        // for changing the login. Pressing it forgets the stored login, so the next start shows
        // the panel without sending a single request.
        server.Admit(age: 12);
        game.PressStart();
        game.Send(GameDriver.Title + "/ChildTipPanel/Btn_changeLogin");
        int requests = server.Requests.Count;
        game.Restart();
        game.PressStart();

        Assert.True(game.IsShown(GameDriver.LoginPanel));
        Assert.Equal(requests, server.Requests.Count);
    }

    [Fact]
    public void TheOutsideLoginThatTookOverFromARefusedOneIsRenewedAtTheNextStart()
    {
        using var server = new ServiceServer();
        using var game = StartWithARefusedOutsideLogin(server);
        Assert.Contains("\"source\":\"WeChat\"", server.Requests.Last().Body);

        server.Admit();
        game.Click(Panel + "AgreeText/Toggle");
        // The agreement has to be ticked before an outside login is pressed. After the restart the
        // renewed login must name TapTap, not the WeChat login that was refused.
        game.Send(Panel + "TapTapLoginBtn");
        game.Restart();
        game.PressStart();

        Assert.True(game.IsShown<UIMainUI>());
        Assert.Contains("\"source\":\"TapTap\"", server.Requests.ToArray()[^2].Body);
    }

    [Theory]
    [InlineData(ServicePaths.Login, "Down", NoAnswer)]
    [InlineData(ServicePaths.Login, "Slow", NoAnswer)]
    [InlineData(ServicePaths.Login, "Garbage", Unreadable)]
    [InlineData(ServicePaths.HolidayCheck, "Down", NoAnswer)]
    public void ABrokenServerIsNamedAndDecidesNothing(string path, string fault, string message)
    {
        // The short limit of 0.2 seconds makes a slow answer count as none without holding up the
        // test.
        var online = fault == "Slow" ? new OnlineSettings { TimeoutSeconds = 0.2 } : new OnlineSettings();
        using var server = new ServiceServer(new DriverOptions { Settings = new StartSettings { Online = online } });
        // A user of 12 is needed for the last row, because the holiday check concerns minors. The
        // fault is set afterwards, since StartAdmitting mends the server and would remove it.
        using var game = server.StartAdmitting(age: 12);
        server.Break(Enum.Parse<ServerFault>(fault), path);

        game.LogInWith(Phone, Password);

        Assert.Equal(message, game.Message());
        Assert.IsType<UILoadingUI>(UIPageManager.CurrentPage);
        Assert.True(game.CanClick(Panel + "LoginBtn"));
        // Neither null nor an empty text counts as a stored phone number, so a failed login must
        // leave nothing behind for the next start.
        Assert.Empty(game.Player.PlayerPhoneNum ?? "");
    }

    [Theory]
    [InlineData("Down")]
    [InlineData("Garbage")]
    [InlineData("Refusal")]
    public void AStatusCheckThatFailsInAnyWayLeadsToTheRealNameForm(string fault)
    {
        using var server = new ServiceServer();
        using var game = server.StartAdmitting();
        // A refusal is a readable reply with an error code, so it is set as a reply, while the
        // other two are faults of the server.
        if (fault == "Refusal")
        {
            server.Reply("""{"code":999}""", path: ServicePaths.RealNameStatus);
        }
        else
        {
            server.Break(Enum.Parse<ServerFault>(fault), ServicePaths.RealNameStatus);
        }

        game.LogInWith(Phone, Password);

        // The login itself succeeded, so the form receives the phone, password and user id it
        // needs, and no error message is shown.
        Assert.Equal([Phone, Password, game.Player.UserID, false], game.Page<UIVEXAddictionUI>()!.CurData);
        Assert.Equal("", game.Message());
    }

    [Fact]
    public void AnAgeThatIsNoWholeNumberIsNamedAndDecidesNothing()
    {
        using var server = new ServiceServer();
        using var game = server.StartAdmitting();
        // The reply is well formed and reports success; only the age cannot be read as a whole
        // number. Unlike a failed status check, this keeps the player on the login page.
        server.Reply("""{"code":0,"obj":{"age":"18.5"}}""", path: ServicePaths.RealNameStatus);

        game.LogInWith(Phone, Password);

        Assert.Equal(Unreadable, game.Message());
        Assert.IsType<UILoadingUI>(UIPageManager.CurrentPage);
    }

    [Fact]
    public void TheStoredLoginOutlastsAServerThatIsDown()
    {
        using var server = new ServiceServer();
        using var game = server.StartAdmitting();
        game.LogInWith(Phone, Password);
        game.Restart();

        server.Break(ServerFault.Down);
        game.PressStart();
        Assert.Equal(NoAnswer, game.Message());
        Assert.False(game.Find<Button>(GameDriver.Title + "/LoginBtn").Interactable);

        // The second attempt reaches the main screen without any typing, so the failure in between
        // cannot have erased the stored login.
        server.Admit();
        game.PressStart();
        Assert.True(game.IsShown<UIMainUI>());
    }

    [Fact]
    public void EachRefusalOfTheAccountFormHasItsOwnWords()
    {
        using var server = new ServiceServer();
        using var game = server.StartAdmitting();

        game.Register(Phone, Password, () => "wrong");
        Assert.Equal("验证码错误或失效", game.Message());
        server.Reply("""{"code":10099}""", status: 400);
        // The form keeps its fields, so pressing the button again repeats the registration and
        // only the server's answer differs.
        Assert.Equal("注册失败，请稍后重试", game.Try(Form + "RegisterBtn"));
        server.Break(ServerFault.Down);
        Assert.Equal(NoAnswer, game.Try(Form + "RegisterBtn"));

        game.Send(Form + "CloseBtn");
        game.PressStart();
        game.Send(Panel + "ForgetBtn");
        Assert.Equal("验证码发送失败，请稍候重试", game.Try(Form + "CodeBtn"));
        // The server is still down here. A failed code request has its own wording, while the
        // password change reports the missing connection.
        Assert.Equal(NoAnswer, game.Try(Form + "ChangePasswordBtn"));
    }

    [Fact]
    public void AVerificationThatBreaksOffHalfWayCanBeFinished()
    {
        using var server = new ServiceServer();
        using var game = server.StartRegistered();

        server.Reply("""{"code":999}""");
        game.VerifyAge(30);
        Assert.Equal("实名认证失败，请稍后重试", game.Message());

        // Mending first removes the refusal, so the verification now passes and only the status
        // check after it is unreadable. The form stays open without a message, and pressing the
        // same button once more completes the login.
        server.Mend();
        server.Break(ServerFault.Garbage, ServicePaths.RealNameStatus);
        Assert.Equal("", game.Try(RealName + "Btn_define"));
        Assert.True(game.IsShown<UIVEXAddictionUI>());

        server.Mend();
        game.Send(RealName + "Btn_define");
        Assert.True(game.IsShown<UIMainUI>());
    }

    /// <summary>A stored WeChat login that the account service refuses at the next start.</summary>
    private static TestGame StartWithARefusedOutsideLogin(ServiceServer server)
    {
        var game = TestGame.StartLoggedIn(options: server.Options);
        game.Restart();
        // Set only after the first start, so that the refusal meets the stored login which
        // PressStart tries again.
        server.Reply("""{"code":10099}""", status: 400);
        game.PressStart();
        return game;
    }
}
