/*
 * Walks through the panels in front of the game: consent, login, account form and real-name form.
 * A test starts a game, passes the consent panel by hand or with PressStart, and then clicks and
 * types by path. Try clicks a button and returns the message that it brings up, which shows the
 * order in which a form checks its input. Restart begins a new run on the saved state, so that a
 * second start can be compared with the first.
 */
using static Wumble.Tests.LoginSteps;

namespace Wumble.Tests;

/// <summary>The title screen with the default settings, on which the stand-ins answer.</summary>
public sealed class TitleScreenTests
{
    private const string Consent = GameDriver.ConsentPanel + "/";
    private const string StartButton = GameDriver.Title + "/LoginBtn";

    /// <summary>
    /// The four clicks are consent, start, the agreement toggle and the provider's button; typing
    /// the number is not one of them. After the restart the start button alone is enough, because
    /// the login was saved.
    /// </summary>
    [Theory]
    [InlineData("WechatLoginBtn", true, false)]
    [InlineData("TapTapLoginBtn", false, true)]
    public void ANewcomerIsInAfterFourClicksAndThenAfterOne(string button, bool weChat, bool store)
    {
        using var game = TestGame.Start();
        game.Send(Consent + "Mask/OKBtn");
        game.Send(StartButton);
        game.Send(Panel + "AgreeText/Toggle");
        game.Type(Panel + "UserIDInputField", Phone);
        game.Send(Panel + button);

        Assert.Equal([UIMainUI.AdultLogin, LocalProfile.UserId, "", ""], game.Page<UIMainUI>()!.CurData);
        Assert.False(game.IsShown<UILoadingUI>());

        game.Restart();
        game.Send(StartButton);

        Assert.True(game.IsShown<UIMainUI>());
        // Exactly one flag may be set after the restart, the one of the provider that was clicked.
        Assert.Equal((weChat, store), (game.Player.VxLogin, game.Player.TaptapLogin));
    }

    [Fact]
    public void DecliningLetsThePlayerInWithoutAnalyticsAndIsAskedAgain()
    {
        using var game = TestGame.Start();
        List<string> log = [];
        Log.Received += entry => log.Add(entry.Message);

        game.Send(Consent + "Mask/CancelBtn");
        game.LogIn();
        Assert.DoesNotContain(log, line => line.Contains("[local a"));

        game.Restart();
        // Subscribed anew in each run and before its login, so that the list gets what this run
        // logs.
        Log.Received += entry => log.Add(entry.Message);
        Assert.True(game.IsShown(GameDriver.ConsentPanel));
        // LogIn accepts the consent panel on its way: this run logs the event, and the next one
        // starts without the panel.
        game.LogIn();
        Assert.Contains(log, line => line.Contains("Login-grade"));

        // Without this, the entry of the run before would satisfy the last assertion.
        log.Clear();
        game.Restart();
        Log.Received += entry => log.Add(entry.Message);
        Assert.False(game.IsShown(GameDriver.ConsentPanel));
        game.LogIn();
        Assert.Contains(log, line => line.Contains("Login-grade"));
    }

    [Fact]
    public void TheLinksOpenTheirPages()
    {
        using var game = TestGame.Start();
        game.Send(Consent + "UserAgreementBtn1");
        game.Send(Consent + "PrivacyBtn2");
        game.PressStart();
        game.Send(Panel + "AgreeText/PrivacyBtn");
        game.Send(Panel + "RegisterBtn");
        game.Send(Form + "AgreeText/UserAgreementBtn");

        // The order is that of the clicks. Both privacy links lead to the same page, but the
        // agreement of the account form is another page than that of the consent panel.
        Assert.Equal(
            ["userAgreement.html", "privacy_wumble.html", "privacy_wumble.html", "agreement.html"],
            game.Device.OpenedUrls.Select(Path.GetFileName));
    }

    [Fact]
    public void TheLoginPanelNamesTheFirstFaultForASecond()
    {
        using var game = TestGame.Start();
        game.PressStart();
        // The provider's button asks for the agreement at once, whereas the panel's own login
        // button looks at the account first.
        Assert.Equal("需要勾选同意", game.Try(Panel + "WechatLoginBtn"));
        Assert.Equal("账号不能为空", game.Try(Panel + "LoginBtn"));

        (string Field, string Text, string Message)[] steps =
        [
            ("UserID", "1380013800", "账号格式错误"),
            ("UserID", "138001380001", "账号格式错误"),
            ("UserID", "abcdefghijk", "密码不能为空"),
            ("Password", "123456", "密码长度为7-10位"),
            ("Password", "1234567", "需要勾选同意"),
            ("Password", "12345678901", "密码长度为7-10位"),
            ("Password", "1234567890", "需要勾选同意"),
        ];
        // The fields keep their text from step to step, so the messages show the order of the
        // checks: account, password, agreement. An account passes by its length of 11, even with
        // letters; a password needs 7 to 10 characters, so 6 and 11 are refused.
        foreach (var (field, text, message) in steps)
        {
            game.Type($"{Panel}{field}InputField", text);
            Assert.Equal(message, game.Try(Panel + "LoginBtn"));
        }

        // Together these waits place the end of the message between 0.6 and 0.9 seconds after the
        // last Try returned.
        game.Wait(0.6);
        Assert.NotEmpty(game.Message());
        game.Wait(0.3);
        Assert.Empty(game.Message());

        // Closing the panel empties it: the account filled in above is reported missing again.
        game.Send(Panel + "CloseBtn");
        game.PressStart();
        Assert.Equal("账号不能为空", game.Try(Panel + "LoginBtn"));
    }

    [Theory]
    [InlineData("RegisterBtn", "RegisterBtn", "需要同意协议")]
    [InlineData("ForgetBtn", "ChangePasswordBtn", "重置密码失败，请检查手机号和验证码")]
    public void TheAccountFormNamesTheFirstFault(string opener, string submit, string whenFilledIn)
    {
        using var game = TestGame.Start();
        game.PressStart();
        game.Send(Panel + opener);
        // An empty number gets two different messages, a wrong format from the code button and a
        // missing account from the submit button.
        Assert.Equal("账号格式错误", game.Try(Form + "CodeBtn"));
        Assert.Equal("请输入账号", game.Try(Form + submit));

        (string Field, string Text, string Message)[] steps =
        [
            ("PhoneNum", "1380013800", "账号格式错误"),
            ("PhoneNum", Phone, "请输入验证码"),
            ("Code", "1", "请输入密码"),
            ("Password", "123456", "密码长度为7-10位"),
            ("Password", Password, whenFilledIn),
        ];
        // Each step repairs what the message before it named. Once the form is complete,
        // registering still lacks the agreement, while the reset goes through to an attempt that
        // fails with the code "1".
        foreach (var (field, text, message) in steps)
        {
            game.Type($"{Form}{field}InputField", text);
            Assert.Equal(message, game.Try(Form + submit));
        }
    }

    [Fact]
    public void TheCodeButtonRestsForAMinuteOrUntilTheFormIsOpenedAgain()
    {
        using var game = TestGame.Start();
        var button = game.Find<Button>(Form + "CodeBtn");
        (string, bool) CodeButton() => (game.TextOf(button), button.Interactable);
        game.PressStart();
        game.Send(Panel + "RegisterBtn");

        // Filling in the form also requests a code, which starts the countdown at 60.
        game.FillAccountForm(Phone, Password);
        Assert.Equal(("60", false), CodeButton());
        game.Wait(59);
        Assert.Equal(("1", false), CodeButton());
        game.Wait(1);
        Assert.Equal(("获取验证码", true), CodeButton());

        game.Send(Form + "CodeBtn");
        game.Send(Form + "BackBtn");
        game.Send(Panel + "ForgetBtn");
        // A countdown that had survived the reopening would show 58 by now.
        game.Wait(2);
        Assert.Equal(("获取验证码", true), CodeButton());
        Assert.Equal("请输入账号", game.Try(Form + "ChangePasswordBtn"));
    }

    [Fact]
    public void TheRealNameFormChecksItsInputAndAcceptsItsOwnExample()
    {
        using var game = TestGame.Start();
        game.PressStart();
        game.Register(Phone, Password);

        // This number has 16 characters, but the missing name is reported first. With a name its
        // format is refused, and the next number, of the full 18 characters, gets past that check
        // and fails a later one with another message.
        game.Type(RealName + "input/InputCard", "9900001990010100");
        Assert.Equal("请输入姓名", game.Try(RealName + "Btn_define"));
        game.Type(RealName + "input/InputName", "王小竹");
        Assert.Equal("身份证格式不对", game.Try(RealName + "Btn_define"));
        game.Type(RealName + "input/InputCard", "99000019900101001X");
        Assert.Equal("身份证号码格式错误！", game.Try(RealName + "Btn_define"));

        game.Type(RealName + "input/InputCard", game.TextOf(RealName + "LocalNote/Example"));
        game.Send(RealName + "Btn_define");
        Assert.True(game.IsShown<UIMainUI>());
    }

    [Fact]
    public void ADoubleClickLogsInOnce()
    {
        using var game = TestGame.Start();
        game.PressStart();
        game.Click(Panel + "AgreeText/Toggle");
        List<string> events = [];
        ThirdPartReportManager.Reported += (id, _) => events.Add(id);

        // The button is looked up once and no frame passes between the two clicks, so the second
        // arrives before the first login can have changed the screen.
        var button = game.Reach(Panel + "TapTapLoginBtn");
        for (int click = 0; click < 2; click++)
        {
            Input.PointerDown(button);
            Input.PointerUp(button);
        }

        game.Wait(1);
        // Other events may be reported as well; this counts those with this name.
        Assert.Single(events, "Login-grade");
    }
}
