/*
 * Turns random choices into clicks, holds, drags, wheel turns and the console gesture. Presses go
 * through PressAt, which releases a pointer that is still down and stores the new position in
 * m_pointer; LetGo releases at that position and clears it. PressAndStay, and one Drag in ten,
 * leave the pointer down for later actions. Targets come from m_shown, which Act refreshes once
 * per step, so it may be out of date after frames have passed.
 */
namespace Wumble.Playtest;

// The pointer. Its reports are only queued here: they reach the game, together, in whichever frame comes next.
internal sealed partial class Monkey
{
    private const int TouchesToShowConsole = 4, TouchesToHideConsole = 3;
    private const int LongPressFrames = 25;

    /// <summary>Where the pointer is, while it is down.</summary>
    private Vector2? m_pointer;

    public void LetGo()
    {
        // Does nothing while the pointer is up, so callers need not check first.
        if (m_pointer is { } point)
        {
            Input.PointerUp(point);
            m_pointer = null;
        }
    }

    private static string Describe(Vector2 point) =>
        $"({point.X:0}, {point.Y:0}) {HitTest.At(point)?.Path.Split('/', 3)[^1]}";

    private void ClickWidget() => ClickAt(AimAtWidget());

    private void ClickAnywhere() => ClickAt(m_random.PointIn(Screen.Bounds));

    private void ClickAt(Vector2 point)
    {
        PressAt("click", point);
        bool takesLongPress = HitTest.At(point)?.Get<LongPressButton>() is not null;
        // With 0 frames, Pass does not step the game, and press and release reach it together.
        Pass(takesLongPress && m_random.Chance(0.5) ? LongPressFrames : m_random.Pick(0, 1, 2));
        LetGo();
    }

    /// <summary>Two clicks in one frame, on one widget or on two.</summary>
    private void ClickTwice()
    {
        var first = AimAtWidget();
        PressAt("click", first);
        // PressAt releases the first press itself, so only the second needs the LetGo below.
        PressAt("and click", m_random.Chance(0.5) ? first : AimAtWidget());
        LetGo();
    }

    private void Hold()
    {
        PressAt("hold", AimAtWidget());
        Pass(m_random.Pick(10, 15, 16, LongPressFrames, 40));
        LetGo();
    }

    private void PressAndStay() => PressAt("press and keep down", AimAtWidget());

    private void Drag()
    {
        var from = m_random.Chance(0.5) ? AimAtWidget() : m_random.PointIn(Screen.Bounds);
        // Offsets reach 300 sideways and 1200 up or down; the factor 0.02 shrinks that to 6 and
        // 24, and the repeated 1 gives half of the drags their full length.
        var by = m_random.PointIn(new Rect(-300, -1200, 600, 2400)) * m_random.Pick(0.02f, 0.3f, 1, 1);
        int moves = m_random.Next(1, 6);
        PressAt($"drag by ({by.X:0}, {by.Y:0}) from", from);
        for (int move = 1; move <= moves; move++)
        {
            // Four moves stop at a quarter, half, three quarters and all of the way. Keeping
            // m_pointer current makes LetGo release where the drag ended.
            m_pointer = from + (by * move / moves);
            Input.PointerMove(m_pointer.Value);
            m_game.Step(m_random.Next(2));
        }

        if (m_random.Chance(0.9))
        {
            LetGo();
        }
    }

    private void TurnWheel()
    {
        var point = m_random.PointIn(Screen.Bounds);
        int notches = m_random.Next(-10, 11);
        m_note($"turn the wheel by {notches} at {Describe(point)}");
        Input.Wheel(point, notches);
    }

    private void OpenConsole()
    {
        m_note("show the console, drag on it and hide it");
        LetGo();
        m_game.Touch(TouchesToShowConsole);
        m_game.Step();
        Drag();
        // Drag may have left the pointer down, which must not carry over into the touch that hides
        // the console.
        LetGo();
        m_game.Touch(TouchesToHideConsole);
        m_game.Step();
    }

    private void PressAt(string verb, Vector2 point)
    {
        LetGo();
        m_note($"{verb} {Describe(point)}");
        Input.PointerMove(point);
        Input.PointerDown(point);
        m_pointer = point;
    }

    /// <summary>A point on a widget that the pointer reaches now or, when there is none, anywhere.</summary>
    private Vector2 AimAtWidget()
    {
        var mood = IsAtTitle ? m_titleMood : m_mood;
        var widgets = m_shown.FindAll(node => node.Get<Widget>() is { TakesPointer: true });
        var weights = widgets.ConvertAll(mood.WeightOf);
        while (widgets.Count > 0)
        {
            // Both lists share their indexes, so a widget that cannot be hit leaves together with
            // its weight. Each failed try shortens them, which ends the loop.
            int index = m_random.PickIndex(weights);
            if (PointOn(widgets[index]) is { } point)
            {
                return point;
            }

            widgets.RemoveAt(index);
            weights.RemoveAt(index);
        }

        return m_random.PointIn(Screen.Bounds);
    }

    /// <summary>
    /// Tries a single random point, so a partly covered widget may fail in one call and succeed in
    /// another.
    /// </summary>
    private Vector2? PointOn(SceneObject widget) =>
        Sight.VisibleArea(widget.Transform) is { } area && m_random.PointIn(area) is var point
            && HitTest.At(point) == widget
            ? point
            : null;
}
