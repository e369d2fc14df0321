/*
 * Tests small components one at a time: press animation, click sound, pop-in, map dragging, safe
 * area, label sizing and the skeleton controller. Most tests build a piece of markup on a UiStage,
 * feed it pointer input or frames and read the resulting transform. Because animations advance
 * with stepped frames and not with real time, the frame counts in the tests decide how far each
 * has got.
 */
using Wumble.Content;

namespace Wumble.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly UiStage m_stage = new();
    private readonly Vector2 m_middle = Screen.Size / 2;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AButtonReturnsToItsTemplatesScaleHoweverItIsPressed()
    {
        // A mirrored and uneven scale reveals a component that assumes a resting scale of one.
        var button = m_stage.Build(
            """<Button size="200" scale="-0.5 2"><Component type="ButtonScaleTool" /></Button>""");
        var resting = new Vector3(-0.5f, 2, 1);
        // Presses of three frames with a single frame between them cut the animations short. If
        // the resting scale were taken from the current one, it would drift a little with each
        // press.
        for (int i = 0; i < 10; i++)
        {
            Input.PointerDown(m_middle);
            m_stage.Step(3);
            Input.PointerUp(m_middle);
            m_stage.Step();
        }

        m_stage.Step(10);
        Assert.Equal(resting, button.Transform.LocalScale);

        Input.PointerDown(m_middle);
        m_stage.Step(12);
        Assert.Equal(resting * 0.85f, button.Transform.LocalScale);
        // Hiding restores the scale at once, without waiting for a frame, so the button does not
        // come back shrunken.
        button.SetActive(false);
        Assert.Equal(resting, button.Transform.LocalScale);
    }

    [Fact]
    public void EveryButtonOfTheGameShrinksWhenPressedButABackdrop()
    {
        var sources = new SourceLibrary(ContentFolder.RealSources);
        m_stage.Run.Provide<IAssetLibrary>(sources);
        // Under an inactive object the templates' components never start.
        var screen = new SceneObject("Screen", m_stage.Canvas.Transform, active: false).Transform;
        // Templates that stretch to their parent take their width from here, and the query below
        // compares against that width.
        screen.Size = Screen.Size;

        // A button at least as wide as the screen passes as a backdrop. Each narrower one without
        // a ButtonScaleTool is listed with its template, so a failure names the culprit.
        var unmoved =
            from file in sources.FilesOf<Template>()
            from button in sources.Get<Template>(file)!.Instantiate(screen).GetInChildren<Button>(includeInactive: true)
            where button.Get<ButtonScaleTool>() is null && button.Transform.Size.X < Screen.Size.X
            select $"{file.Name}/{button.Object.Name}";

        Assert.Empty(unmoved);
    }

    [Fact]
    public void AnAudioButtonPlaysTheSourceThatItsTemplateNames()
    {
        var button = m_stage.Build("""
            <Button name="Bell" size="200">
              <Component type="AudioButton" audioSource="Speaker" />
              <Node name="Speaker"><Component type="AudioSource" /></Node>
            </Button>
            """);
        var source = button.Find("Speaker")!.Get<AudioSource>()!;
        source.Clip = new SourceLibrary(ContentFolder.RealSources).Find<AudioClip>(Sounds.Click);
        m_stage.Step();
        // The source stays silent after its first frame, so the sound heard later comes from the
        // click.
        Assert.False(source.IsPlaying);

        m_stage.Click("Bell");

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void APopupHasItsFullSizeWhenShownAndAfterPoppingIn()
    {
        var popup = m_stage.Build("""<Node><Component type="PopIn" /></Node>""");
        m_stage.Step(2);
        // After two frames the animation is under way and the popup is still below full size.
        Assert.InRange(popup.Transform.LocalScale.X, 0.8f, 0.99f);

        popup.SetActive(false);
        popup.SetActive(true);
        // On being shown again the popup has its full size immediately and is merely transparent.
        // The markup names no Opacity, so PopIn supplies it.
        Assert.Equal((Vector3.One, 0), (popup.Transform.LocalScale, popup.Get<Opacity>()!.Alpha));
        m_stage.Step(20);
        Assert.Equal((Vector3.One, 1), (popup.Transform.LocalScale, popup.Get<Opacity>()!.Alpha));
    }

    [Fact]
    public void AMapIsDraggedBetweenItsLimitsAlsoByItsButtonsButNotWhileDisabled()
    {
        var map = m_stage.Build("""
            <Node size="1080 5000"><Component type="ImageDragY" minY="-1200" maxY="0" /><Button size="200" /></Node>
            """);
        // Each pair is a vertical drag and the position it should lead to. Upwards the map stops
        // at 0 and downwards at -1200. The surplus of the fourth drag is forgotten, since the next
        // 100 leads straight to -1100.
        foreach (var (by, y) in new[] { (200, 0), (-300, -300), (-800, -1100), (-800, -1200), (100, -1100) })
        {
            // The 50 sideways must have no effect. The first two drags begin on the button in the
            // middle, the later ones on the map itself, because by then the button has moved away.
            m_stage.Drag(m_middle, new Vector2(50, by));
            Assert.Equal(new Vector2(0, y), map.Transform.AnchoredPosition);
        }

        map.Get<ImageDragY>()!.Enabled = false;
        m_stage.Drag(m_middle, new Vector2(0, 100));
        Assert.Equal(-1100, map.Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void TheSafeAreaTakesItsLeftInsetOffBothSides()
    {
        var app = new AppInfo("", "") { SafeArea = new Rect(54, 0, 900, 1800) };
        using var run = new Run(app, TimeProvider.System, new Random(1));
        var screen = new SceneObject("Screen").Transform;
        screen.Size = Screen.Size;
        var panel = new SceneObject("Panel", screen).Add<UISafeArea>().Transform;

        // 1080 less twice the left inset of 54 gives 972, not the 900 of the safe area. Its height
        // of 1800 is disregarded as well.
        Assert.Equal(972, panel.Size.X, 0.01);
        Assert.Equal(1920, panel.Size.Y);
    }

    [Fact]
    public void ALabelIsSizedOnceAndKeepsItsLineSpacing()
    {
        var label = m_stage.Build("""
            <Label text="竹林" fontSize="40" size="500">
              <Component type="AutoTextSize" text="." />
              <Component type="TextLineSpacing" m_spacing="1.5" />
            </Label>
            """).Get<Label>()!;
        // The first frame fixes the width to the two characters at size 40, which makes 80.
        m_stage.Step();
        (label.Text, label.LineSpacing) = ("竹林小馆", 3);
        m_stage.Step();

        // Four characters would need about 160, so the width was not measured again. The line
        // spacing, however, is set back from 3 to the component's 1.5.
        Assert.Equal(80, label.Transform.Size.X, 1.0);
        Assert.Equal(1.5f, label.LineSpacing);
    }

    [Fact]
    public void ASkeletonControllerPassesOnNotificationsUnlessPaused()
    {
        List<string> heard = [];
        var controller = UISpineController.Build(
            "Figure", m_stage.Canvas.Transform, default, Figure(), (type, named) => heard.Add($"{type}{named?.Name}"),
            "red", "swing", flipX: false, flipY: false);

        controller.PlayAni("swing", loop: false, 0);
        // Paused before any frame has passed: only the start is heard, however many frames follow.
        controller.SetPause(true);
        m_stage.Step(20);
        Assert.Equal(["Start"], heard);

        controller.SetPause(false);
        m_stage.Step(20);
        // After resuming, the event at 0.1 seconds and the end at 0.2 are reached. Only the custom
        // event carries a name, which is why "boom" is joined to its type.
        Assert.Equal(["Start", "Customboom", "Complete"], heard);
    }

    [Fact]
    public void ASkeletonControllerBuiltUnderATurnedParentFacesTheScreen()
    {
        var parent = new SceneObject("Turned", m_stage.Canvas.Transform).Transform;
        (parent.Rotation, parent.LocalScale) = (30, new Vector3(2));

        UISpineController.Build(
            "Figure", parent, new Vector3(5, 6, 0), Figure(), null, "red", "swing", flipX: false, flipY: false);

        var figure = parent.Find("Figure")!;
        // Neither the parent's turn of 30 nor its doubled scale is offset or copied into these
        // values, and the given position is kept as a local one.
        Assert.Equal((Vector3.Zero, Vector3.One), (figure.Angles, figure.LocalScale));
        Assert.Equal(new Vector3(5, 6, 0), figure.LocalPosition);
    }

    /// <summary>
    /// The names must match those passed to Build and PlayAni. The event lies halfway through the
    /// animation, so it comes clearly between start and completion.
    /// </summary>
    private static SkeletonData Figure() => SkeletonData.Parse("Figure", """
        <Skeleton>
          <Skin name="red" />
          <Bone name="arm" />
          <Animation name="swing" length="0.2"><Event name="boom" time="0.1" /></Animation>
        </Skeleton>
        """, "Figure.xml");
}
