/*
 * Checks how a SkeletonGraphic plays, notifies, changes skins, places its bones and draws, on a
 * small figure written out below. xUnit makes a new instance for each test, so each starts with
 * its own run, an empty list of what was heard and a figure set to loop "idle". Time passes only
 * when a test calls Wait, which steps the run, or advances the animation state itself. Handlers
 * add to m_heard, whose order is then compared.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class SkeletonGraphicTests : IDisposable
{
    /// <summary>
    /// At rest the hand is at (30, 0), the arm's 10 plus its own 20. "idle" raises the arm by 8 in
    /// a second, and "swing" has turned it by 90 degrees when "boom" comes at 0.5.
    /// </summary>
    private const string Figure = """
        <Skeleton>
          <Skin name="red" color="#f00" />
          <Skin name="blue" color="#00f" />
          <Bone name="arm" at="10 0">
            <Slot name="hand" at="20 0" picture="square" tint="{color}" />
          </Bone>
          <Animation name="idle" length="1">
            <Keys of="arm" y="0: 0, 1: 8 linear" />
            <Event name="tick" time="0.5" />
          </Animation>
          <Animation name="swing" length="1">
            <Keys of="arm" rotate="0: 0, 0.5: 90 linear" />
            <Event name="boom" time="0.5" />
          </Animation>
        </Skeleton>
        """;

    private readonly Run m_run = new(new AppInfo("", ""), TimeProvider.System, new Random(1));
    private readonly List<string> m_heard = [];
    private readonly SkeletonGraphic m_graphic;

    public SkeletonGraphicTests()
    {
        m_run.Provide<IAssetLibrary>(new WhiteSquares());
        m_graphic = new SceneObject("Figure").Add<SkeletonGraphic>();
        m_graphic.Data = SkeletonData.Parse("Figure", Figure, "Figure.xml");
        m_graphic.Animation = "idle";
        m_graphic.Loop = true;
    }

    public void Dispose() => m_run.Dispose();

    [Fact]
    public void CallbacksBelongToOnePlayingAndSurviveAChangeOfSkin()
    {
        // Replaced before any time passes, so neither of its callbacks may be heard.
        Swing("dropped");
        Swing("first");
        Wait(0.25f);
        // At 0.25 the blow has yet to land, so both callbacks of "first" must outlive the new
        // skin.
        m_graphic.Skin = "blue";
        Wait(2);
        Swing("second");
        Wait(0.75f);
        // At 0.75 "second" has had its boom but not its end at 1. Starting afresh drops the rest,
        // so "second done" is missing below.
        m_graphic.Initialize();
        Wait(2);

        Assert.Equal(["first boom", "first done", "second boom"], m_heard);
        Assert.Equal("idle", m_graphic.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void TheInitialSkinWaitsForTheNextStartAndAnUnknownOneIsPassedOver()
    {
        m_graphic.InitialSkin = "blue";
        Assert.Equal("blue", m_graphic.Skeleton.SkinName);
        // The figure is already in use, so this takes effect only at Initialize.
        m_graphic.InitialSkin = "red";
        Assert.Equal("blue", m_graphic.Skin);

        m_graphic.Initialize();
        Assert.Equal("red", m_graphic.Skin);
        // The figure has no such skin, so the one it wears stays.
        m_graphic.InitialSkin = "green";
        m_graphic.Initialize();

        Assert.Equal("red", m_graphic.Skin);
    }

    [Fact]
    public void NotificationsComeInOrderAndALongStepSkipsNone()
    {
        var state = m_graphic.AnimationState;
        state.Start += entry => m_heard.Add($"start {entry.Animation.Name}");
        state.Interrupt += _ => m_heard.Add("interrupt");
        state.End += _ => m_heard.Add("end");
        state.Dispose += _ => m_heard.Add("dispose");
        state.Complete += _ => m_heard.Add("complete");
        state.Event += (_, reached) => m_heard.Add(reached.Name);

        // One step over two and a quarter loops passes ticks at 0.5 and 1.5 and ends at 1 and 2;
        // the tick at 2.5 is not reached.
        state.Advance(2.25f);
        m_graphic.Play("swing");
        // Clearing ends the entry without an interrupt, as nothing takes its place.
        state.ClearTracks();

        Assert.Equal(
            "tick, complete, tick, complete, interrupt, end, dispose, start swing, end, dispose",
            string.Join(", ", m_heard));
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndEndsNothingElse()
    {
        Log.Received += entry => m_heard.Add(entry.Kind.ToString());
        // The handler that throws comes first, so the two after it show that the blow goes on.
        m_graphic.Play("swing")
            .On("boom", () => throw new InvalidOperationException())
            .On("boom", () => m_heard.Add("boom"))
            .OnComplete(() => m_heard.Add("done"));

        Wait(1);

        Assert.Equal(["Exception", "boom", "done"], m_heard);
    }

    [Fact]
    public void BonesFollowTheirParentsAndWaitWhileInactive()
    {
        var hand = m_graphic.Skeleton.FindBone("hand")!;
        m_graphic.Play("swing");
        m_graphic.SetActive(false);
        Wait(1);
        // No time passes for an inactive figure: a second later the swing is still at its first
        // key.
        Assert.Equal(new Vector2(30, 0), hand.Position);

        m_graphic.SetActive(true);
        m_graphic.FlipX = true;
        m_graphic.Transform.Position = new Vector3(100, 0, 0);
        Wait(0.5f);
        // After 0.5 seconds the arm has turned the hand's (20, 0) to (0, 20), which with the arm's
        // own place makes (10, 20). The flip gives (-10, 20), and the move by 100 gives (90, 20).
        Assert.Equal(0, Vector3.Distance(new Vector3(90, 20, 0), m_graphic.WorldPositionOf(hand)), 0.001);

        m_graphic.AnimationState.SetEmptyAnimation(0);
        // The pose is back at rest at once, without a step. A bone's position is the skeleton's
        // own, so flip and move do not show in it.
        Assert.Equal(new Vector2(30, 0), hand.Position);
    }

    [Fact]
    public void DrawsThePoseInItsSkinWithoutAllocating()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Target = canvas };
        // The figure's y points up and the bitmap's down, so its zero line is put at row 32 and
        // heights are subtracted from it.
        canvas.Translate(0, 32);
        m_graphic.Skin = "blue";
        // With a handler attached, the measured second below includes the notification of a tick,
        // at 2.5.
        m_graphic.AnimationState.Event += (_, _) => { };
        Wait(1.75f);
        m_graphic.Draw(painter);
        // At 1.75 the second loop is three quarters through, so the hand is raised by 6.
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(30, 32 - 6));

        // Drawing settles its one-time costs only on the second go.
        m_graphic.Draw(painter);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(1);
        m_graphic.Draw(painter);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Swing(string name) => m_graphic.Play("swing")
        .On("boom", () => m_heard.Add($"{name} boom"))
        .OnComplete(() => m_heard.Add($"{name} done"));

    private void Wait(float seconds)
    {
        // A sixteenth is exact in binary, so the countdown reaches zero without a stray extra
        // step: 0.25 takes four frames.
        const float Frame = 1 / 16f;
        for (; seconds > 0; seconds -= Frame)
        {
            m_run.Step(Frame);
        }
    }

    private sealed class WhiteSquares : IAssetLibrary
    {
        /// <summary>
        /// Any name gives a new square, and a type that is not a sprite gives null. White takes on
        /// the tint of the skin unchanged.
        /// </summary>
        public T? Find<T>(string name)
            where T : Asset => new Sprite(new Vector2(4), Decode) as T;

        private static SKImage Decode()
        {
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.White);
            return SKImage.FromBitmap(bitmap);
        }
    }
}
