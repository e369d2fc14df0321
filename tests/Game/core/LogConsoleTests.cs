/*
 * Drives the on-screen log console as a player would, by finger counts and clicks on captions.
 * Touch and Click set the input and step a few frames, after which Shown and ShownIn read the
 * texts that were drawn. The console is added to a scene object, so the bare run, whose field is
 * initialised first, must exist before it.
 */
namespace Wumble.Tests;

public sealed class LogConsoleTests : IDisposable
{
    private readonly BareRun m_game = new();
    private readonly Debug m_console = new SceneObject("Entry").Add<Debug>();

    private static IEnumerable<string> Shown => Gui.Current.Texts.Select(text => text.Text);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void FourFingersShowTheConsoleAndOpenTheGateAndThreeUndoBoth()
    {
        Debug.LogFormat("{0} {1:F1}", "open", 1.375f);
        Debug.LogWarningFormat("{broken");
        Debug.LogAssertion("never");
        Debug.EnableLog(false);

        List<bool> shown = [];
        // Four fingers open and three close; 5 does not open, and 0 leaves things as they are.
        // Numbers are logged only while the gate is open, so the first 3, the 5 and the last 3 are
        // missing below.
        foreach (int fingers in new[] { 3, 5, 4, 4, 0, 3 })
        {
            Touch(fingers);
            Debug.Log(fingers);
            shown.Add(Shown.Contains("DebugLog"));
        }

        Assert.Equal([false, false, true, true, true, false], shown);
        Assert.Equal(["open 1.4", "{broken", "4", "4", "0"], m_game.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void EntriesAreColouredCollapsedAndCleared()
    {
        Array.ForEach(["same", "same", "other", "same"], message => Debug.LogWarning(message));
        Log.Exception(new FormatException("bad"));
        m_game.TakeErrors();
        Touch(4);
        Assert.Equal(3, Shown.Count(text => text == "same"));

        Click("Collapse");
        // Collapsing joins only neighbouring repeats, so the last "same" stays apart behind
        // "other".
        Assert.Equal(["same", "other", "same"], ShownIn(Color.Yellow));
        Assert.Equal(["FormatException: bad", "System.FormatException: bad"], ShownIn(Color.Red));

        Click("Clear");
        Assert.Empty(ShownIn(Color.Yellow).Concat(ShownIn(Color.Red)));
    }

    [Fact]
    public void TheNewestThousandEntriesAreKeptWhicheverThreadWroteThem()
    {
        Debug.Log("oldest");

        // One entry more than the limit is written, which pushes out "oldest". The threads finish
        // in no fixed order, so the numbers are sorted before comparing.
        Parallel.For(0, 1000, number => Debug.Log(number));

        Assert.Equal(Enumerable.Range(0, 1000), m_console.Entries.Select(entry => entry.message.ToInt()).Order());
    }

    [Theory]
    [InlineData(64, "<color=#00ff00>", "FPS:64.00", "M S:15.6")]
    [InlineData(32, "<color=yellow>", "FPS:32.00", "M S:31.25")]
    [InlineData(16, "<color=red>", "FPS:16.00", "M S:62.50")]
    public void TheOverlayMeasuresTheFrameRate(int rate, params string[] parts)
    {
        m_console.Object.Add<FPS>();

        // Steps two simulated seconds. The rates are powers of two, so the frame time is exact in
        // a float; 1000 / 64 is 15.625 ms, and the shorter "15.6" leaves its rounding open.
        m_game.Step(2 * rate, seconds: 1f / rate);

        Assert.All(parts, part => Assert.Contains(part, Assert.Single(Shown)));
    }

    private static IEnumerable<string> ShownIn(Color color) =>
        Gui.Current.Texts.Where(text => text.Color == color).Select(text => text.Text);

    private void Touch(int fingers)
    {
        Input.TouchCount = fingers;
        m_game.Step(3);
    }

    private void Click(string caption)
    {
        Vector2 centre = Gui.Current.Texts.Single(text => text.Text.EndsWith(caption)).Area.Center;
        // Text areas count from the top of the screen and the pointer from the bottom, so the
        // height is turned round.
        var point = new Vector2(centre.X, Screen.Height - centre.Y);
        Input.PointerDown(point);
        Input.PointerUp(point);
        m_game.Step(3);
    }
}
