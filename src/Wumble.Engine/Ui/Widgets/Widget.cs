namespace Wumble.Engine;

/// <summary>Something the player can press. Its object's image shows whether it is pressed or disabled.</summary>
public abstract class Widget : Component, IPointerHandler
{
    private static readonly Color g_pressedTint = new(0.88f, 0.88f, 0.88f);
    private static readonly Color g_disabledTint = new(0.7f, 0.7f, 0.7f);

    private float m_sunkBy;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public Sprite? PressedSprite { get; set => Change(ref field, value); }

    public Sprite? DisabledSprite { get; set => Change(ref field, value); }

    /// <summary>The outline that the labels directly inside take while the widget is disabled.</summary>
    public Color? DisabledOutline { get; set; }

    /// <summary>How far the children move down while the widget is pressed.</summary>
    public float Sink { get; set; }

    public bool IsPressed { get; private set => Change(ref field, value); }

    public virtual bool TakesPointer => true;

    /// <summary>Whether the image is darkened in a state that has no picture of its own.</summary>
    private protected virtual bool Tints => true;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Activate();
        }
    }

    private protected virtual void Activate() { }

    /// <summary>Makes the widget's parts show its state.</summary>
    private protected virtual void Show()
    {
        if (Get<Image>() is { } image)
        {
            var (sprite, tint) = !Interactable ? (DisabledSprite, g_disabledTint)
                : IsPressed ? (PressedSprite, g_pressedTint)
                : (null, Color.White);
            image.StateSprite = sprite;
            image.StateTint = sprite is null && Tints ? tint : Color.White;
        }

        for (int i = 0; DisabledOutline is not null && i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Get<Label>()?.StateOutline = Interactable ? null : DisabledOutline;
        }

        float sink = IsPressed ? Sink : 0;
        for (int i = 0; sink != m_sunkBy && i < Transform.Children.Count; i++)
        {
            Transform.Children[i].AnchoredPosition += new Vector2(0, m_sunkBy - sink);
        }

        m_sunkBy = sink;
    }

    /// <returns>Whether the value differs from the one before.</returns>
    private protected bool Change<T>(ref T slot, T value)
    {
        bool differs = !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
        if (Object is not null)
        {
            Show();
        }

        return differs;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsPressed = false;
}
