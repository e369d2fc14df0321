namespace Wumble.Game;

/// <summary>
/// A button that tells a long press from a short one. Its own events come whether or not it is interactable, and the
/// ordinary click still follows every release.
/// </summary>
public sealed class LongPressButton : Button
{
    [TemplateValue("longPressTime")]
    private float my_longPressTime = 0.6f;

    private Signal my_onLongPress = new();
    private Signal pointerUp = new();
    private Signal pointerAuto = new();
    private Signal pointerUpTime = new();
    private double my_curPointDownTime;
    private bool my_isStartPress;
    private bool my_longPressTrigger;
    private bool my_isAuto;

    public Signal OnLongPress { get => my_onLongPress; set => my_onLongPress = value; }

    /// <summary>Raised on the frame after <see cref="OnLongPress"/>, even if the button has been released.</summary>
    public Signal OnLongAutoPress { get => pointerAuto; set => pointerAuto = value; }

    /// <summary>The release after a long press.</summary>
    public Signal OnMouseUp { get => pointerUp; set => pointerUp = value; }

    /// <summary>The release of a press that never became a long one.</summary>
    public Signal OnMouseUpTime { get => pointerUpTime; set => pointerUpTime = value; }

    /// <summary>Whether the present or the last press became a long one.</summary>
    public bool GetIsLongPress() => my_longPressTrigger;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        my_curPointDownTime = Clock.Time;
        (my_isStartPress, my_longPressTrigger, my_isAuto) = (true, false, false);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        my_isStartPress = false;
        (my_longPressTrigger ? OnMouseUp : OnMouseUpTime).Invoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        my_isStartPress = false;
    }

    protected override void OnFrame() => CheckIsLongPress();

    /// <summary>A hidden button never hears the release, so it would long-press by itself when shown again.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        my_isStartPress = false;
    }

    private void CheckIsLongPress()
    {
        if (my_longPressTrigger && !my_isAuto)
        {
            my_isAuto = true;
            OnLongAutoPress.Invoke();
            EventManager.Trigger(GameEvents.AutoEffect);
        }
        else if (my_isStartPress && Clock.Time > my_curPointDownTime + my_longPressTime)
        {
            (my_isStartPress, my_longPressTrigger) = (false, true);
            OnLongPress.Invoke();
        }
    }
}
