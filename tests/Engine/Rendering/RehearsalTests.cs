/*
 * Checks which pictures a rehearsal draws and when it holds back. The tests put one template
 * behind the asset library, hand its name to a rehearsal and run ten frames into a recording,
 * whose operation count tells how much was drawn. The library and the preloader are set up before
 * the rehearsal. Time stands still unless a test advances the fake clock.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Wumble.Tests;

public sealed class RehearsalTests
{
    private const string Plain = """<Node><Image name="Shown" sprite="plain" size="30 30" /></Node>""";

    private const string Sheet = """
        <Node>
          <Image name="Shown" sprite="plain" size="30 30" />
          <Image name="Sheet" sprite="plain" size="30 30" active="false">
            <Image name="OnSheet" sprite="plain" size="30 30" />
          </Image>
        </Node>
        """;

    /// <summary>A screen on show has its pictures drawn already; what it hides, and all that is under it, is not.</summary>
    [Fact]
    public void A_screen_on_show_has_only_its_hidden_parts_rehearsed()
    {
        // Plain hides nothing, so this is what ten frames record with nothing to rehearse. It is
        // taken off the other two counts.
        int none = DrawnInRehearsal(Plain, onlyHidden: true);
        int hidden = DrawnInRehearsal(Sheet, onlyHidden: true);
        int whole = DrawnInRehearsal(Sheet, onlyHidden: false);

        // Two pictures of three.
        Assert.True(hidden > none);
        // With c operations to a picture, whole - none is 3c and hidden - none is 2c, so both
        // sides come to 6c. Multiplying crosswise avoids a division that would round.
        Assert.Equal(2 * (whole - none), 3 * (hidden - none));
    }

    /// <summary>
    /// A screen that has just been built, or shown as a sheet that was there already, has the frames to itself until
    /// it has arrived; the rehearsal's own copies do not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rehearsal_waits_while_a_screen_that_has_just_appeared_arrives(bool isBuilt)
    {
        using var stage = new UiStage();
        var template = new Template(Markup.Parse("test.xml", Plain), stage);
        stage.Run.Provide<IAssetLibrary>(new OneTemplate(template));
        Run.Single<Preloader>();
        // The sheet is made before the rehearsal exists, so in this case it is the Appeared call
        // below that announces it.
        var sheet = isBuilt ? null : template.Instantiate(stage.Canvas.Transform);
        using var rehearsal = new Rehearsal();
        stage.Run.Provide(rehearsal);
        rehearsal.AddTemplate("test");

        if (sheet is null)
        {
            template.Instantiate(stage.Canvas.Transform);
        }
        else
        {
            EventSystem.Appeared(sheet);
        }

        // Ten frames pass in this call but no time does, so it draws nothing only if the wait goes
        // by the clock and not by frames.
        int whileArriving = Drawn(rehearsal);
        ((FakeTimeProvider)stage.Run.Time).Advance(TimeSpan.FromSeconds(0.5));

        Assert.Equal(0, whileArriving);
        Assert.True(Drawn(rehearsal) > 0);
    }

    [Fact]
    public void What_idle_work_builds_ahead_is_no_screen_arriving()
    {
        using var stage = new UiStage();
        var template = new Template(Markup.Parse("test.xml", Plain), stage);
        stage.Run.Provide<IAssetLibrary>(new OneTemplate(template));
        Run.Single<Preloader>();
        using var rehearsal = new Rehearsal();
        rehearsal.AddTemplate("test");
        var idle = new IdleWork();
        idle.AddBuild(() => template.Instantiate(stage.Canvas.Transform));

        // The build stays queued until idle.Advance runs it. The asserts below confirm that it was
        // done in this one frame's spare time, so the screen is there before the rehearsal is
        // asked to draw.
        SpareTime.Current.BeginFrame();
        idle.Advance();

        Assert.True(idle.IsDone);
        Assert.NotEmpty(stage.Canvas.Transform.Children);
        Assert.True(Drawn(rehearsal) > 0);
    }

    private static int DrawnInRehearsal(string xml, bool onlyHidden)
    {
        using var stage = new UiStage();
        stage.Run.Provide<IAssetLibrary>(new OneTemplate(new Template(Markup.Parse("test.xml", xml), stage)));
        Run.Single<Preloader>();
        using var rehearsal = new Rehearsal();
        (onlyHidden ? (Action<string>)rehearsal.AddHiddenParts : rehearsal.AddTemplate)("test");
        return Drawn(rehearsal);
    }

    /// <summary>How much the rehearsal draws in ten frames.</summary>
    private static int Drawn(Rehearsal rehearsal)
    {
        // Recording keeps the drawing calls without painting pixels, so that they can be counted.
        // A second call with the same rehearsal goes on from where the first left it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        for (int frame = 0; frame < 10; frame++)
        {
            SpareTime.Current.BeginFrame();
            rehearsal.Advance(canvas);
        }

        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    private sealed class OneTemplate(Template template) : IAssetLibrary
    {
        /// <summary>
        /// The name is ignored: "test" gets the template, and a request for a kind of asset that a
        /// template is not gets null.
        /// </summary>
        public T? Find<T>(string name)
            where T : Asset => template as T;
    }
}
