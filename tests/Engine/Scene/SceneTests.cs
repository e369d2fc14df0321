/*
 * Checks the life of scene objects: the order of component calls, what ends routines and timers,
 * and how places carry over between parents, canvas and camera. Most of it runs through Probe,
 * which reports each call it receives to a delegate that notes it or throws. Nothing moves between
 * calls to stage.Step, so the expected counts can be followed step by step. Failures inside
 * components, routines and timers end up in stage.Failures, where the tests count them and take
 * them out.
 */
using System.Collections;

namespace Wumble.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_lives_in_order_and_its_failure_ends_only_that_call()
    {
        using var stage = new UiStage();
        var calls = new List<string>();
        var node = new SceneObject("Node", active: false);
        // This probe throws in each frame and is attached first, so the second one's notes show
        // whether a failure holds up the components after it.
        node.Attach(new Probe(call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0));
        node.Attach(new Probe(calls.Add));
        stage.Step();
        Assert.Empty(calls);

        node.SetActive(true);
        stage.Step();
        node.SetActive(false);
        node.SetActive(true);
        stage.Step();
        node.Destroy();
        stage.Step();

        // Create and start come once, while enable and disable come again with each switch. The
        // node lives through two frames, hence the two failures below.
        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', calls));
        Assert.Equal(2, stage.Failures.RemoveAll(failure => failure.Contains("boom", StringComparison.Ordinal)));
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_tweens_and_destroying_ends_both()
    {
        using var stage = new UiStage();
        var parent = new SceneObject("Parent");
        var probe = new SceneObject("Child", parent.Transform).Attach(new Probe(_ => { }));
        int steps = 0;
        int timers = 0;
        probe.StartRoutine(Outer());
        Tween.Delay(probe.Object, 0.1f, () => timers++);
        Tween.Delay(probe.Object, 1, () => timers++);
        // StartRoutine runs at once up to the first pause: NeverPauses counts 1 and, as it ends
        // without pausing, Outer goes straight on to count 2.
        Assert.Equal(2, steps);

        stage.Step(2);
        // Switching the parent off reaches the child's routine, and switching it on again does not
        // bring the routine back.
        parent.SetActive(false);
        parent.SetActive(true);
        stage.Step(2);
        parent.SetActive(false);
        stage.Step(5);
        parent.Destroy();
        stage.Step(100);

        // Two steps at the start and two before the parent is switched off make 4. The short timer
        // runs out within the nine steps before Destroy, while the long one is still waiting then
        // and must not fire in the hundred after it.
        Assert.Equal((4, 1), (steps, timers));

        IEnumerator Outer()
        {
            yield return NeverPauses();
            while (true)
            {
                steps++;
                yield return null;
            }
        }

        IEnumerator NeverPauses()
        {
            steps++;
            yield break;
        }
    }

    [Fact]
    public void A_failing_routine_or_timer_ends_alone_and_is_logged()
    {
        using var stage = new UiStage();
        var probe = new SceneObject("Probe").Attach(new Probe(_ => { }));
        int steps = 0;
        int timers = 0;
        probe.StartRoutine(FailsOnItsSecondStep());
        probe.StartRoutine(Counts());
        Tween.Delay(probe.Object, 0.01f, () => throw new InvalidOperationException("boom"));
        Tween.Delay(probe.Object, 0.01f, () => timers++);

        stage.Step(3);

        // Counts runs once when started and once in each of three steps, although the routine
        // started before it fails in the first of them. The second timer likewise fires after the
        // first has thrown. That makes two failures, one from a routine and one from a timer.
        Assert.Equal((4, 1), (steps, timers));
        Assert.Equal(2, stage.Failures.RemoveAll(failure => failure.Contains("boom", StringComparison.Ordinal)));

        static IEnumerator FailsOnItsSecondStep()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }

        IEnumerator Counts()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_canvas_expands_to_show_the_whole_design_area_through_its_camera()
    {
        using var stage = new UiStage(new Vector2(1920, 960));
        var camera = new SceneObject("Camera").Attach(new Camera { Orthographic = true });
        camera.Transform.Position = new Vector3(0, 0, -100);
        stage.Canvas.Camera = camera;
        stage.Canvas.DesignSize = new Vector2(1080, 1920);
        var corner = stage.Build("""<Node anchor="top-right" pos="-200 -100" />""").Transform;

        // The tighter side decides the scale: 960 / 1920 = 0.5 against 1920 / 1080 = 1.78. At 0.5
        // the window shows 3840 by 1920 units, so the whole design area fits and the width grows.
        // The node is then (1720, 860) from the centre, which in the window is (960 + 860, 480 +
        // 430) = (1820, 910).
        Assert.Equal(new Vector2(3840, 1920), stage.Canvas.Transform.Size);
        Assert.True(
            Vector2.Distance(new Vector2(1820, 910), camera.WorldToScreen(corner.Position).AsVector2()) < 0.01f);
    }

    [Fact]
    public void Changing_parent_can_keep_place_and_size_in_the_world()
    {
        using var stage = new UiStage();
        var tree = stage.Build(
            """<Node><Node name="A" pos="30 40" /><Node name="B" pos="-100 0" scale="2" /></Node>""");
        var moved = tree.Find("A")!.Transform;

        moved.SetParent(tree.Transform.Find("B"), stayInPlace: true);

        // Under B, at -100 and twice the size, A keeps its place with the local position (65, 20),
        // and its size with a local scale of 0.5.
        Assert.Equal((new Vector3(30, 40, 0), 0.5f), (moved.Position, moved.LocalScale.X));
    }

    /// <summary>
    /// The delegate runs inside the call it reports, so when it throws, the component itself fails
    /// in that call.
    /// </summary>
    private sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
