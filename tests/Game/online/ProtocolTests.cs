/*
 * Pins down what the account client puts on the wire and how it reads the answers. One test
 * compares whole requests as text, two feed single replies straight to ReplyReader, and the rest
 * run a game against a local ServiceServer that can be told to reply, break or record. With wraps
 * the online settings into the options for a server or a game. The expected texts are exact, so a
 * change in escaping, in field order or in an error text shows up here.
 */
namespace Wumble.Tests;

public class ProtocolTests
{
    /// <summary>
    /// These values appear literally in the expected requests, and "hush" is also one of the
    /// secrets looked for in the log.
    /// </summary>
    private static readonly OnlineSettings g_ids = new() { AppId = "app", GameId = "g7", GameSecret = "hush" };

    /// <summary>
    /// Makes eight calls for seven operations, as a login is sent once by phone and once from
    /// outside.
    /// </summary>
    [Fact]
    public void TheSevenOperationsGoOverTheWireByteForByte()
    {
        using var server = new ServiceServer(With(g_ids));
        using var game = TestGame.Start(options: server.Options);
        var client = new OnlineClient(game);

        // Each of these characters would break a query if left bare. The expected form is
        // 1%262%3D3%20%23.
        client.SendCode("1&2=3 #");
        client.Register("123456", "138", password: "a\"b\\c\n\u0001~\u007f/");
        client.Login();
        client.LoginOutside(ThirdPartLoginManager.WeChat);
        // In a query a space becomes %20 and a plus sign %2B, and the Chinese character is written
        // as its three UTF-8 bytes.
        client.ChangePassword("654321", "新 p&w=#+", "138");
        client.Verify("42", "99000019900101005X", "小竹");
        client.Status("42");
        client.Holiday();

        string expected = """
            /brolt-sdk/api/v1/send-verify-code?phoneNumber=1%262%3D3%20%23
            /brolt-sdk/api/v1/register
            {"source":"Brolt","platformId":"138","password":"a\"b\\c\n\u0001~\u007F/","payload":"123456","appId":"app"}
            /brolt-sdk/api/v1/login
            {"source":"Brolt","platformId":"13800138000","password":"Bamboo 7&","appId":"app"}
            /brolt-sdk/api/v1/login
            {"source":"WeChat","platformId":"local-profile","password":"","appId":"app"}
            /brolt-sdk/api/v1/change-password?phoneNumber=138&verifyCode=654321&newPassword=%E6%96%B0%20p%26w%3D%23%2B
            /tolvek/notoken/realname/auth
            {"game_id":"g7","game_secret":"hush","idname":"\u5C0F\u7AF9","idcard":"99000019900101005X","user_id":"42"}
            /tolvek/notoken/realname/auth/status
            {"game_id":"g7","game_secret":"hush","user_id":"42"}
            /tolvek/notoken/realname/holiday/check
            {"game_id":"g7","game_secret":"hush"}
            """;
        var sent = server.Requests.SelectMany(request => new[] { request.Target, request.Body });
        // Line endings are made uniform, so the test does not depend on how the source was saved.
        // Empty bodies are dropped, which is why the two operations that carry their data in the
        // address take one line each.
        Assert.Equal(expected.ReplaceLineEndings("\n").Split('\n'), sent.Where(part => part.Length > 0));
        Assert.All(server.Requests, request => Assert.Equal("POST", request.Method));
        Assert.All(server.Requests, request => Assert.Contains("Content-Type: application/json", request.Headers));
    }

    /// <summary>
    /// A code or password reply must be exactly "ok": "OK" and "ok\n" fail. Registering succeeds on
    /// status 200 with code 0 or none and yields "200", and a code may be a number or a string. A
    /// login yields the subject without "Brolt_", so "Brolt_123" gives "123", but nothing after the
    /// prefix is unreadable. For the real-name status a positive age decides, even beside code 9,
    /// while age 0 fails. A holiday check needs is_legal to be present and true.
    /// </summary>
    [Theory]
    [InlineData(SendType.E_SendVerifyCode, 200, "OK", false, "OK")]
    [InlineData(SendType.E_BroltChangePwd, 200, "ok\n", false, "ok\n")]
    [InlineData(SendType.E_Register, 200, "{}", true, "200")]
    [InlineData(SendType.E_Register, 200, """{"code":0}""", true, "200")]
    [InlineData(SendType.E_Register, 200, """{"code":10001}""", false, "10001")]
    [InlineData(SendType.E_Register, 200, """{"code":"10003"}""", false, "10003")]
    [InlineData(SendType.E_Register, 400, """{"code":-7}""", false, "-7")]
    [InlineData(SendType.E_Register, 500, "{}", false, "")]
    [InlineData(SendType.E_Login, 200, """{"subject":"Brolt_123"}""", true, "123")]
    [InlineData(SendType.E_Login, 200, """{"subject":"abc","code":0}""", true, "abc")]
    [InlineData(SendType.E_Login, 200, """{"code":10002}""", false, "10002")]
    [InlineData(SendType.E_Login, 400, """{"code":10002,"subject":"Brolt_1"}""", false, "10002")]
    [InlineData(SendType.E_Login, 200, """{"subject":"Brolt_"}""", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_Login, 200, """{"subject":"\ud800"}""", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_Login, 200, """["subject"]""", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_SendRealNameAuth, 200, """{"code":0}""", true, "0")]
    [InlineData(SendType.E_SendRealNameAuth, 200, """{"code":"0"}""", true, "0")]
    [InlineData(SendType.E_SendRealNameAuth, 200, """{"code":112003}""", false, "112003")]
    [InlineData(SendType.E_SendRealNameAuth, 200, "{}", true, "200")]
    [InlineData(SendType.E_SendRealNameAuth, 500, "{}", false, "")]
    [InlineData(SendType.E_CheckRealNameAuth, 200, """{"code":9,"obj":{"age":20}}""", true, "20")]
    [InlineData(SendType.E_CheckRealNameAuth, 200, """{"code":0,"obj":{"age":0}}""", false, "0")]
    [InlineData(SendType.E_CheckRealNameAuth, 200, "{}", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_CheckRealNameAuth, 200, """{"code":0,"obj":null}""", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_CheckRealNameAuth, 200, """{"code":212000}""", false, "212000")]
    [InlineData(SendType.E_CheckHoliday, 200, """{"code":0,"obj":{"is_legal":true}}""", true, "1")]
    [InlineData(SendType.E_CheckHoliday, 200, """{"code":0,"obj":{"is_legal":false}}""", false, "0")]
    [InlineData(SendType.E_CheckHoliday, 200, """{"code":0,"obj":{}}""", false, ServiceCodes.Unreadable)]
    [InlineData(SendType.E_CheckHoliday, 200, "{}", false, ServiceCodes.Unreadable)]
    public void AReplySucceedsOnlyWhenItHoldsWhatWasAskedFor(
        SendType type, int status, string body, bool isSuccess, string text)
    {
        using var run = new Run(new AppInfo("", ""), TimeProvider.System, new Random(0));

        Assert.Equal((isSuccess, text), ReplyReader.Read(type, new HttpReply(status, body)));
    }

    /// <summary>
    /// Each body here would count as a success with status 200. The failure text still differs:
    /// plain replies return their body and a code other than 0 is passed on, as the "9" shows, but
    /// code 0 is no reason for a failure and gives a general text instead. Status 300 already
    /// counts as an error.
    /// </summary>
    [Theory]
    [InlineData(SendType.E_SendVerifyCode, 500, "ok", "ok")]
    [InlineData(SendType.E_BroltChangePwd, 404, "ok", "ok")]
    [InlineData(SendType.E_Login, 500, """{"subject":"Brolt_123"}""", ServiceCodes.NoAnswer)]
    [InlineData(SendType.E_SendRealNameAuth, 500, """{"code":0}""", ServiceCodes.Unreadable)]
    [InlineData(SendType.E_CheckRealNameAuth, 502, """{"code":9,"obj":{"age":20}}""", "9")]
    [InlineData(SendType.E_CheckHoliday, 300, """{"code":0,"obj":{"is_legal":true}}""", ServiceCodes.Unreadable)]
    public void AnErrorStatusFailsWhateverTheBodySays(SendType type, int status, string body, string text)
    {
        using var run = new Run(new AppInfo("", ""), TimeProvider.System, new Random(0));

        Assert.Equal((false, text), ReplyReader.Read(type, new HttpReply(status, body)));
    }

    /// <summary>
    /// A server that is down or too slow gives a bare "no", with no text to show. Garbage gives a
    /// fixed word where JSON is expected, whereas the two plain operations return what the server
    /// sent. The 0.1 second timeout keeps the slow case short.
    /// </summary>
    [Theory]
    [InlineData(nameof(ServerFault.Down), 15, "no", "no")]
    [InlineData(nameof(ServerFault.Slow), 0.1, "no", "no")]
    [InlineData(nameof(ServerFault.Garbage), 15, "no unreadable", "no <html>{ oops")]
    public void ABrokenServerFailsEveryOperationOnce(string fault, double timeout, string json, string plain)
    {
        using var server = new ServiceServer(With(new OnlineSettings { TimeoutSeconds = timeout }));
        using var game = TestGame.Start(options: server.Options);
        var client = new OnlineClient(game);
        // The fault is set after the game has started, so it strikes the operations below and not
        // the launch.
        server.Break(Enum.Parse<ServerFault>(fault));

        // That each operation fails just once is checked inside Ask, which accepts a single
        // outcome.
        string[] outcomes =
            [client.Register("1"), client.Login(), client.Verify("1", "2"), client.Status("1"), client.Holiday()];

        Assert.All(outcomes, outcome => Assert.Equal(json, outcome));
        Assert.Equal([plain, plain], [client.SendCode(), client.ChangePassword("1", "2")]);
    }

    /// <summary>
    /// Only the account service gets an address. The login therefore reaches the server, while the
    /// real-name check is answered locally and leaves no request there.
    /// </summary>
    [Fact]
    public void EachServiceIsLocalUnlessItHasAnAddressOfItsOwn()
    {
        using var server = new ServiceServer();
        // The slash at the end must not be doubled when the path is added, which the comparison
        // with the exact target proves.
        using var game = TestGame.Start(options: With(new OnlineSettings { AccountAddress = server.Url + "/" }));
        var client = new OnlineClient(game);
        server.Reply("""{"subject":"Brolt_77"}""");

        Assert.Equal("yes 77", client.Login());
        Assert.Equal("yes 0", client.Verify("77", IdNumber.MakeUp(new DateTime(2000, 1, 1))));
        Assert.Equal(ServicePaths.Login, Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void NoSecretReachesTheLog()
    {
        List<string> log = [];
        // The settings come from With, and the copy adds a handler that gathers the log. Stack
        // traces are gathered too, since a secret could turn up there as well.
        using var server = new ServiceServer(With(g_ids) with
        {
            Prepare = _ => Log.Received += entry => log.Add(entry.Message + entry.StackTrace),
        });
        using var game = TestGame.Start(options: server.Options);
        var client = new OnlineClient(game);
        string number = IdNumber.MakeUp(new DateTime(1990, 5, 6));
        // Fragments such as "Bamboo" are found whether or not the rest of the password was
        // escaped, and "phoneNumber=" gives away a logged address with its query.
        List<string> secrets = ["Bamboo", "Another", "hush", number, LocalProfile.Credential, "phoneNumber="];

        client.SendCode();
        // The code is known only once the server has been asked for one, so it joins the list
        // after each sending.
        secrets.Add(server.Code);
        client.Register(server.Code);
        Assert.Equal("yes 0", client.Verify(client.Login()["yes ".Length..], number));
        // Goes through the operations with a working server, with none and with unreadable
        // replies, because a failure may log other things than a success.
        foreach (ServerFault fault in new[] { ServerFault.None, ServerFault.Down, ServerFault.Garbage })
        {
            server.Break(fault);
            client.SendCode();
            secrets.Add(server.Code);
            client.ChangePassword(server.Code, "Another1");
            client.Login();
            client.Verify("1", number);
            client.LoginOutside(ThirdPartLoginManager.WeChat);
            client.LoginOutside(ThirdPartLoginManager.Store);
        }

        // Shows that the log was really being gathered. With an empty list the next check would
        // pass without proving anything.
        Assert.Contains("=============code:10002", log);
        Assert.DoesNotContain(log, line => secrets.Exists(line.Contains));
    }

    private static DriverOptions With(OnlineSettings online) => new() { Settings = new() { Online = online } };
}
