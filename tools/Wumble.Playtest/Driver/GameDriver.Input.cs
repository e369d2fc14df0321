namespace Wumble.Playtest;

public partial class GameDriver
{
    private const int DragFrames = 8;
    private const int FramesToLoseMomentum = 12;
    private const int MostScrollDrags = 200;

    private double m_nextPress;
    private object? m_viewRead;

    /// <summary>Scrolls the target into view if need be, and clicks where the pointer really reaches it.</summary>
    public void Click(Target target) => Hold(target, 0);

    /// <summary>Waits until the target can be clicked, as a player does during an animation, and clicks.</summary>
    public void ClickWhenReady(Target target, double seconds = Patience)
    {
        for (double waited = 0; waited < seconds && !CanClick(target); waited += m_options.FrameSeconds)
        {
            Step();
        }

        Click(target);
    }

    public void Hold(Target target, double seconds) => HoldAt(Reach(target), seconds);

    /// <summary>Clicks whatever is at a screen point: design pixels from the lower left.</summary>
    public void ClickAt(Vector2 point) => HoldAt(point, 0);

    public void HoldAt(Vector2 point, double seconds)
    {
        Press(point);
        Wait(seconds);
        Release(point);
    }

    /// <summary>Drags from the target by a distance, y upwards, and comes to rest before letting go.</summary>
    public void Drag(Target target, Vector2 by) => DragAt(Reach(target), by);

    public void DragAt(Vector2 from, Vector2 by)
    {
        Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Input.PointerMove(from + (by * frame / DragFrames));
            Step();
        }

        Step(FramesToLoseMomentum);
        Release(from + by);
    }

    /// <summary>Turns the wheel over the target; negative notches scroll towards a list's end.</summary>
    public void Wheel(Target target, float notches)
    {
        Input.Wheel(Reach(target), notches);
        Step();
    }

    /// <summary>Clicks an input field and types over what it holds.</summary>
    public void Type(Target field, string text)
    {
        Click(field);
        if (InputField.Focused is null)
        {
            throw Failure($"{field} takes no text.");
        }

        Input.KeyDown(Key.SelectAll);
        Type(text);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Enter();
        Input.Type(text);
        Step();
    }

    public void PressKey(Key key, bool shift = false)
    {
        Enter();
        Input.KeyDown(key, shift);
        Step();
    }

    /// <summary>Puts several fingers on the screen for a frame: four show the console, three hide it.</summary>
    public void Touch(int fingers)
    {
        Enter();
        Input.TouchCount = fingers;
        Step();
        Input.TouchCount = 0;
    }

    /// <summary>Drags the lists around the target, outermost first, until its middle is in view.</summary>
    public void ScrollIntoView(Target target)
    {
        var found = Find(target);
        if (found.ActiveInScene)
        {
            ScrollTo(found.Transform);
        }
    }

    /// <summary>
    /// Plays on until <see cref="DriverOptions.SecondsBetweenPresses"/> allows the next press, and
    /// <see cref="DriverOptions.SecondsToRead"/> has passed over what came into view since the last one.
    /// </summary>
    public void WaitForHand()
    {
        WaitUntil(() => SecondsPlayed >= m_nextPress);
        if (m_options.SecondsToRead > 0 && View is var view && !view.Equals(m_viewRead))
        {
            Settle();
            Wait(m_options.SecondsToRead);
            m_viewRead = View;
        }
    }

    /// <summary>Puts the pointer down and leaves it there until <see cref="Release"/>.</summary>
    public void Press(Vector2 point)
    {
        WaitForHand();
        m_nextPress = SecondsPlayed + m_options.SecondsBetweenPresses;
        Input.PointerMove(point);
        Input.PointerDown(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Enter();
        Input.PointerUp(point);
        Step();
    }

    /// <summary>The point at which the pointer reaches the target, once it has been scrolled into view.</summary>
    public Vector2 Reach(Target target)
    {
        // Before aiming, because the target may move meanwhile.
        WaitForHand();
        var found = Find(target);
        ScrollIntoView(found);
        return Sight.Aim(found) ?? throw Failure($"{target} {Sight.Obstacle(found)}.");
    }

    /// <summary>What a player has to take in before pressing: the topmost page and layer, and the map.</summary>
    private (UIPage?, SceneObject?, bool?) View =>
        (UIPageManager.CurrentPage, Sight.Layers.LastOrDefault(), Page<UIMainUI>()?.IsMapOpen);

    private void ScrollTo(Transform node)
    {
        if (node.Parent?.Object.GetInParents<ScrollView>() is not { Content: { Parent: { } view } content } list
            || !node.IsWithin(content))
        {
            return;
        }

        ScrollTo(list.Transform);
        for (int drags = 0; drags < MostScrollDrags && Sight.VisibleArea(view) is { } window; drags++)
        {
            var middle = Canvas.ScreenBounds(node).Center;
            if (window.Contains(middle) || Sight.Aim(list.Object) is not { } grip)
            {
                return;
            }

            DragAt(grip, Vector2.Clamp(window.Center - middle, -window.Size / 2, window.Size / 2));
            if (Vector2.Distance(Canvas.ScreenBounds(node).Center, middle) < 1)
            {
                return;
            }
        }
    }
}
