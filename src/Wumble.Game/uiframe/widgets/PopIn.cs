namespace Wumble.Game;

/// <summary>
/// Grows and fades its object into view each time it appears. The object takes no presses until it has settled, and
/// for a moment after it vanishes none reach what it covered. It keeps its full size until the page has been
/// refreshed, so that positions read there hold.
/// </summary>
public sealed class PopIn : Component
{
    /// <summary>The fade is over within this part of the duration.</summary>
    private const float FadePart = 0.5f;

    private Vector3 m_restingScale;
    private Opacity m_opacity = null!;
    private Tween? m_tween;

    /// <summary>The scale to start from; 1 leaves only the fade.</summary>
    public float From { get; set; } = 0.8f;

    public float Duration { get; set; } = 0.24f;

    /// <summary>Seconds for which the object stays unseen, so that several can arrive one after another.</summary>
    public float Delay { get; set; }

    public bool IsPlaying => m_tween is { IsDone: false };

    protected override void OnCreate()
    {
        m_restingScale = Transform.LocalScale;
        m_opacity = Object.GetOrAdd<Opacity>();
    }

    protected override void OnEnable()
    {
        m_opacity.Alpha = 0;
        m_tween = Tween.Value(Object, 0, 1, Duration, Show).WithEase(Ease.Linear).WithDelay(Delay);
        EventSystem.Appeared(Object, Delay + MathF.Max(Duration, EventSystem.SettlingSeconds));
    }

    protected override void OnDisable()
    {
        m_tween?.Kill();
        Show(1);
        EventSystem.Vanishing(Object);
    }

    private void Show(float progress)
    {
        m_opacity.Alpha = MathF.Min(progress / FadePart, 1);
        Transform.LocalScale = m_restingScale * (progress < 1 ? float.Lerp(From, 1, Ease.OutBack.At(progress)) : 1);
    }
}
