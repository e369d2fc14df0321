/*
 * Tests the interface in which each request is a record with fields of its own, and the worker
 * threads that send it. A local server is the other end: a test sets its reply, starts a request
 * and then inspects what arrived. Results come from workers but are handed over while the game is
 * being waited on, so Await starts a call and lets the game run until the callback has been heard.
 * Each test gets its own game and server.
 */
namespace Wumble.Tests;

/// <summary>The record-based interface, and the worker threads that carry it.</summary>
public sealed class RequestRecordTests : IDisposable
{
    private readonly ServiceServer m_server = new();
    private readonly TestGame m_game = TestGame.Start();
    /// <summary>
    /// Field initialisers run from top to bottom, so the client is fetched after the game has
    /// started. Keep this order.
    /// </summary>
    private readonly VexBroltSDKManager m_client = VexBroltSDKManager.GetInstance();

    /// <summary>
    /// The two extra slashes have to be dropped again, as the tests compare targets such as
    /// "/api/v1/app-users/heartbeat".
    /// </summary>
    public RequestRecordTests() => m_client.LoginUrl = m_server.Url + "//";

    public void Dispose()
    {
        // The game goes first, so it is not left running against a server that has already closed.
        m_game.Dispose();
        m_server.Dispose();
    }

    [Fact]
    public void ARecordIsWrittenPropertiesFirstAndAddressedByItsKind()
    {
        // The url and PostType lead, the data follows, and null values are written out instead of
        // being left out.
        Assert.Equal(
            """{"url":"/api/v1/app-users/login-by-third-party","PostType":1,"appId":"\u7AF9","channel":null,"ext":"""
            + """{"k":"v"},"source":null,"token":null}""",
            new ThirdPartLoginProtocol { appId = "竹", ext = new() { ["k"] = "v" } }.ToJson());
        Assert.EndsWith("\"userId\":-5}", new BroltRebindPhoneProtocol { userId = -5 }.ToJson());

        (m_client.LoginUrl, m_client.RealNameUrl, m_client.RealNameTestUrl) = ("a//", "live/", "test/");
        // The {0} stays in the address as it is, while the value "x&" is escaped to "x%26". Both
        // slashes after "a" shrink to one.
        Assert.Equal("a/api/v1/app-users/{0}/block?appId=x%26", m_client.GetUrl(new GetBlockProtocol { appId = "x&" }));
        // A number that was not set leaves an empty value and not the word null.
        Assert.Equal("a/api/v1/send-verify-code?phoneNumber=", m_client.GetUrl(new VerifySendProtocol()));
        Assert.Equal(
            "a/api/v1/brolt-users/{0}/change-password?phoneNumber=1&verifyCode=2&newPassword=3",
            m_client.GetUrl(new BroltChangePwdProtocol { phoneNumber = "1", verifyCode = "2", newPassword = "3" }));
        Assert.Equal("live/tolvek/notoken/realname/auth", m_client.GetUrl(new RealNameAuthCheckProtocol()));
        // Switching debug on moves the real-name records from the live address to the test
        // address, with no change to the records.
        m_client.Init(debug: true);
        Assert.Equal("test/tolvek/notoken/realname/holiday/check", m_client.GetUrl(new HolidayCheckProtocol()));
    }

    [Fact]
    public void ACodeLoginIsReadIntoItsRecordAndAllowsHeartbeats()
    {
        // Without a login the heartbeat reports -1 and sends nothing: the request count of 2
        // further down is made up of the login and the healthy heartbeat.
        Assert.Equal(-1, Await<HeartBeatErrorCode>(m_client.SendHeartBeat).code);

        m_server.Reply("""{"accessToken":"t","userId":12,"mustBindPhone":true,"other":[]}""");
        var login = Await<LoginCallBackData>(done => m_client.LoginByVerifyCode("1", "2", done, Assert.Fail));
        Assert.Equal(("t", 12, true), (login.accessToken, login.userId, login.mustBindPhone));
        Assert.Contains("Content-Type: application/json", m_server.Requests.Last().Headers);

        m_server.Reply("{}");
        m_client.SendHeartBeat(_ => Assert.Fail("A healthy answer calls nothing."));
        // A healthy heartbeat calls nobody back, so the wait looks at the server's count and at
        // the pool. Five free records mean that the request is over and its record has been
        // returned.
        m_game.WaitForWorker(() => m_server.Requests.Count == 2 && HttpTool.GetInstance().FreeRecords == 5);
        Assert.Equal(("GET", "/api/v1/app-users/heartbeat", ""), Summary(m_server.Requests.Last()));

        // The refusal arrives with status 200, so the code in the body is what reveals it. The
        // nested metadata must not disturb the reading.
        m_server.Reply("""{"code":401,"reason":"stale","metadata":{"a":[1]}}""");
        Assert.Equal("stale", Await<HeartBeatErrorCode>(m_client.SendHeartBeat).reason);
        m_server.Reply("{}", status: 500);
        // A failed status whose body has no code falls back to -1.
        Assert.Equal(-1, Await<HeartBeatErrorCode>(m_client.SendHeartBeat).code);

        static (string, string, string) Summary(LoopbackRequest request) =>
            (request.Method, request.Target, request.Body);
    }

    /// <summary>
    /// The answer is false for an error status even when the body says true, and for a body that is
    /// not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"result":true}""", 200, true)]
    [InlineData("""{"result":true}""", 403, false)]
    [InlineData("<html>", 200, false)]
    public void ACodeCheckIsTrueOnlyWhenTheServiceSaysSo(string body, int status, bool expected)
    {
        m_server.Reply(body, status);

        Assert.Equal(expected, Await<bool>(done => m_client.CheckVerifyCode("1", "2", done)));
    }

    [Fact]
    public void BothRequestPathsSendTheirHeadersAndReportFailures()
    {
        var http = HttpTool.GetInstance();
        // The key "UserAgent" has to arrive as the header "User-Agent", while other names are sent
        // unchanged.
        var headers = new Dictionary<string, string> { ["UserAgent"] = "me", ["X-Own"] = "1" };
        m_server.Reply("fine");

        // The type given to Await picks the overload: one hands over the text, the other the whole
        // reply. Byte 65 is the letter A that the server should receive.
        Assert.Equal("fine", Await<string>(done => http.Post(m_server.Url, [65], done, Assert.Fail, headers)));
        Assert.Equal("fine", Await<HttpReply>(done => http.Post(m_server.Url, [65], done, Assert.Fail, headers)).Text);
        Assert.All(m_server.Requests, request =>
        {
            Assert.Equal("A", request.Body);
            Assert.Superset(new HashSet<string> { "User-Agent: me", "X-Own: 1" }, request.Headers.ToHashSet());
        });
        // The cast on null chooses between the two overloads. The address cannot be used, so a
        // failure text must arrive instead of an exception.
        Assert.NotEmpty(Await<string>(done => http.Get("no address", (Action<string>?)null, done)));
        Assert.NotEmpty(Await<string>(done => http.Get("no address", (Action<HttpReply>?)null, done)));
    }

    /// <summary>
    /// Sends six requests at once, one more than the five records that lie free in an idle pool.
    /// </summary>
    [Fact]
    public void ThePoolOfResultsGrowsToTheNumberOfRequestsInFlight()
    {
        m_server.Reply("fine");
        int answered = 0;
        for (int sent = 0; sent < 6; sent++)
        {
            m_client.SendMsgToServer(new GetTimeProtocol(), _ => answered++, Assert.Fail);
        }

        // Spinning blocks this thread without running the game, so the six requests reach the
        // server while none of their callbacks has run. That keeps the six results in use at the
        // same time.
        Assert.True(SpinWait.SpinUntil(() => m_server.Requests.Count == 6, TimeSpan.FromSeconds(20)));
        Assert.Equal(0, answered);
        m_game.WaitForWorker(() => answered == 6);
        // The added record stays in the pool after use, which makes six instead of five.
        Assert.Equal(6, HttpTool.GetInstance().FreeRecords);
    }

    /// <summary>
    /// Hands the call a callback that fills a list, waits for the first result and then fails if
    /// there is more than one.
    /// </summary>
    private T Await<T>(Action<Action<T>> start)
    {
        List<T> results = [];
        start(results.Add);
        m_game.WaitForWorker(() => results.Count > 0);
        return Assert.Single(results);
    }
}
