using System.Collections.Concurrent;
using System.Text;

namespace Wumble.Tests;

/// <summary>
/// The local account and identity services behind real HTTP, with a clock and a data folder of their own. Start the
/// game with <see cref="Options"/>, and after each click that sends a request call <c>game.WaitForReplies()</c>.
/// </summary>
internal sealed class ServiceServer : LoopbackHost, ICodeInbox
{
    private readonly DriverOptions m_options;
    private readonly SteppedClock m_clock;
    private readonly string m_folder = Directory.CreateTempSubdirectory("wumble-server-").FullName;
    private readonly Run m_run;
    private readonly LocalServices m_services;
    private readonly ConcurrentDictionary<string, ServerFault> m_faults = new();
    private readonly ConcurrentDictionary<string, HttpReply> m_fixedReplies = new();

    /// <param name="options">The game's, whose start time is the server's too.</param>
    public ServiceServer(DriverOptions? options = null)
    {
        m_options = options ?? new DriverOptions();
        m_clock = new SteppedClock(m_options.StartTime);
        m_services = new LocalServices(this);

        // Made in a task of its own, so that it does not become the test's current run.
        m_run = Task.Run(() => new Run(StartScene.DescribeApp(m_folder), m_clock, new Random(0))).Result;
    }

    /// <summary>The given options, with this server's address for both services.</summary>
    public DriverOptions Options => m_options with
    {
        Settings = m_options.Settings with
        {
            Online = m_options.Settings.Online with { AccountAddress = Url, IdentityAddress = Url },
        },
    };

    public ConcurrentQueue<LoopbackRequest> Requests { get; } = new();

    /// <summary>The verification code that was sent last.</summary>
    public string Code { get; private set; } = "";

    /// <summary>Sets how the server treats one of the <see cref="ServicePaths"/>, or all of them.</summary>
    public void Break(ServerFault fault, string path = "") => m_faults[path] = fault;

    /// <summary>Answers a path, or all of them, with this in place of the services' own reply.</summary>
    public void Reply(string body, int status = HttpReply.Ok, string path = "") =>
        m_fixedReplies[path] = new HttpReply(status, body);

    /// <summary>Undoes every <see cref="Break"/> and <see cref="Reply"/>.</summary>
    public void Mend()
    {
        m_faults.Clear();
        m_fixedReplies.Clear();
    }

    public void MoveClock(TimeSpan by) => m_clock.Adjust(by);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    void ICodeInbox.Receive(string phone, string code) => Code = code;

    void ICodeInbox.OnCodeSpent()
    {
    }

    protected override async Task AnswerAsync(LoopbackRequest request, Stream stream)
    {
        Requests.Enqueue(request);
        ServerFault fault = m_faults.GetValueOrDefault(request.Path, m_faults.GetValueOrDefault(""));
        if (fault == ServerFault.Slow)
        {
            await StallAsync();
        }
        else if (fault != ServerFault.Down)
        {
            HttpReply reply = fault == ServerFault.Garbage ? new(HttpReply.Ok, "<html>{ oops") : ReplyTo(request);
            byte[] body = Encoding.UTF8.GetBytes(reply.Text);
            await WriteHeadAsync(stream, reply.Status, body.Length);
            await stream.WriteAsync(body);
        }
    }

    private HttpReply ReplyTo(LoopbackRequest request)
    {
        lock (m_services)
        {
            m_run.MakeCurrent();
            return m_fixedReplies.GetValueOrDefault(request.Path)
                ?? m_fixedReplies.GetValueOrDefault("")
                ?? m_services.Answer(request.Target, request.Body);
        }
    }
}
