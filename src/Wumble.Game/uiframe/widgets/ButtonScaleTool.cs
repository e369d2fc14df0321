using System.Collections;

namespace Wumble.Game;

/// <summary>Shrinks its object while it is pressed, and always brings it back to the template's scale.</summary>
public sealed class ButtonScaleTool : Component, IPointerHandler
{
    [TemplateValue("downScale")]
    private float _downScale = 0.85f;

    [TemplateValue("downDuration")]
    private float _downDuration = 0.2f;

    [TemplateValue("upDuration")]
    private float _upDuration = 0.15f;

    private Vector3 _cacheScale;
    private float m_factor = 1;

    /// <summary>What shrinks, when that is more than the object that is pressed.</summary>
    public Transform? Target { get; set; }

    private Transform Scaled => Target ?? Transform;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(_downScale, _downDuration);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1, _upDuration);

    protected override void OnCreate() => _cacheScale = Scaled.LocalScale;

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (m_factor != 1)
        {
            SetFactor(1);
        }
    }

    private void ScaleTo(float factor, float duration)
    {
        StopAllRoutines();
        StartRoutine(ChangeScaleCoroutine(m_factor, factor, duration));
    }

    /// <summary>Counts in physics steps, so that it takes the same number of frames at any frame rate.</summary>
    private IEnumerator ChangeScaleCoroutine(float beginScale, float endScale, float duration)
    {
        for (float timer = 0; timer < duration; timer += Clock.FixedDeltaTime)
        {
            SetFactor(float.Lerp(beginScale, endScale, timer / duration));
            yield return null;
        }

        SetFactor(endScale);
    }

    private void SetFactor(float factor)
    {
        m_factor = factor;
        Scaled.LocalScale = _cacheScale * factor;
    }
}
