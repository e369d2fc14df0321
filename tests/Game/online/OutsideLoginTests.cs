/*
 * Checks logins that go through another service: who hears their results, what is sent to the
 * account service, and what happens where such a login is not available. ScriptedStore keeps the
 * callbacks of a login so that the test can fire them in any order, and RecordedTransport notes
 * addresses instead of sending. The first test talks to a local server, while the second goes
 * through the login screen's buttons.
 */
using static Wumble.Tests.LoginSteps;

namespace Wumble.Tests;

public class OutsideLoginTests
{
    [Fact]
    public void OutsideResultsReachTheLatestCallerAndNobodyBeforeTheFirst()
    {
        var store = new ScriptedStore();
        using var server = new ServiceServer(new() { Prepare = run => run.Provide<IStoreLoginSdk>(store) });
        using var game = TestGame.Start(options: server.Options);
        var entry = game.Find<GameInit>(nameof(GameInit));
        var logins = ThirdPartLoginManager.GetInstance();
        List<string> heard = [];
        server.Reply("""{"subject":"Brolt_9"}""");

        // Nobody has asked for a login yet, so these two results must pass without an error and
        // without being heard later.
        entry.OnAndroidCallBack("unasked");
        entry.OnAndroidErrorCallBack("-4");
        // Both handlers of this login fail the test when called. The next login replaces them, so
        // whatever follows must go to the second caller.
        logins.Login(Assert.Fail, Assert.Fail, ThirdPartLoginManager.Store);
        logins.Login(heard.Add, heard.Add, type: 3);
        Array.ForEach(["-4", "-1", "-2"], entry.OnAndroidErrorCallBack);
        // Code 80002 adds nothing to the list of what was heard, whereas code 5 passes its own
        // message on.
        store.Failed(80002, "cancelled");
        store.Failed(5, "store is closed");
        store.Authorised("token", "mac");
        game.WaitForReplies();

        // The first three texts answer -4, -1 and -2 in that order. The last is the user id from
        // the server's reply, "Brolt_9" without its prefix.
        Assert.Equal(["用户拒绝", "用户取消", "登陆取消", "store is closed", "9"], heard);
        Assert.Equal(
            """{"source":"TapTap","platformId":"token","password":"mac","appId":""}""",
            Assert.Single(server.Requests).Body);
    }

    [Theory]
    [InlineData("WechatLoginBtn")]
    [InlineData("TapTapLoginBtn")]
    public void TheStandInsSendNoMadeUpCredentialToARealAccountService(string button)
    {
        var sent = new RecordedTransport();
        var settings = new StartSettings { Online = new() { AccountAddress = "https://accounts.example.com" } };
        using var game = TestGame.Start(options: new() { Settings = settings, Prepare = run => run.Provide<IHttpTransport>(sent) });
        game.PressStart();
        // The agreement is ticked first, so that the refusal concerns the way of logging in.
        game.Click(Panel + "AgreeText/Toggle");

        Assert.Equal("此登录方式在这台电脑上不可用", game.Try(Panel + button));
        // The message alone would not prove that nothing was sent, so the recorded addresses are
        // checked too.
        Assert.Empty(sent.Urls);
        Assert.True(game.IsShown(GameDriver.LoginPanel));
    }

    private sealed class RecordedTransport : IHttpTransport
    {
        public List<string> Urls { get; } = [];

        public Task<HttpReply> SendAsync(HttpCall call)
        {
            Urls.Add(call.Url);
            // Answers at once with a reply that stands for no answer, so no test reaches the
            // network.
            return Task.FromResult(HttpReply.None("Nothing leaves this test."));
        }
    }

    private sealed class ScriptedStore : IStoreLoginSdk
    {
        /// <summary>
        /// Null until Login has run, so a test has to start a store login before it calls this or
        /// Failed.
        /// </summary>
        public Action<string, string> Authorised { get; private set; } = null!;

        public Action<int, string> Failed { get; private set; } = null!;

        public void Init(string? clientId)
        {
        }

        public void Login(Action<string, string> authorised, Action<int, string> failed) =>
            (Authorised, Failed) = (authorised, failed);
    }
}
