namespace Wumble.Engine;

/// <summary>A horizontal bar. One that is not interactable is a plain gauge and lets the pointer through.</summary>
public sealed class Slider : Widget, IDragHandler
{
    private float m_value;

    public Signal<float> OnValueChanged { get; } = new();

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>An image: filled if it has a fill mode, or else stretched over that much of its parent.</summary>
    public Image? Bar { get; set => Change(ref field, value); }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public Transform? Handle { get; set => Change(ref field, value); }

    public float Value
    {
        get => m_value;
        set
        {
            if (Change(ref m_value, float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue))))
            {
                OnValueChanged.Invoke(m_value);
            }
        }
    }

    public float Fraction => MaxValue > MinValue ? Math.Clamp((m_value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    public override bool TakesPointer => Interactable;

    private protected override bool Tints => false;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = Handle?.Parent ?? Bar?.Transform.Parent ?? Transform;
            float along = (Canvas.ScreenToLocal(pointer.Position, track).X - track.Rect.X) / track.Rect.Width;
            Value = float.Lerp(MinValue, MaxValue, along);
        }
    }

    private protected override void Show()
    {
        base.Show();
        if (Bar is { Fill: FillMode.None })
        {
            Bar.Transform.AnchorMax = Bar.Transform.AnchorMax with { X = Fraction };
        }
        else
        {
            Bar?.FillAmount = Fraction;
        }

        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
