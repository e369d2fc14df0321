namespace Wumble.Game;

/// <summary>An effect that gathers where it stands and then, on its "fly" event, moves to a target.</summary>
/// <remarks>A template that speeds the effect up speeds up its move as well.</remarks>
public sealed class Flight(SkeletonGraphic effect, Transform target, float seconds)
{
    private readonly Vector3 m_cachePosition = effect.Transform.LocalPosition;
    private Tween? m_move;

    /// <summary>Replaces a flight that is under way. The effect hides when its animation ends.</summary>
    public void Start(Action? arrived = null)
    {
        Stop();
        effect.Object.SetActive(true);
        effect.Play("collect")
            .On("fly", Move)
            .OnComplete(() =>
            {
                Stop();
                arrived?.Invoke();
            });
    }

    public void Move() => m_move = effect.Transform.MoveTo(target.Position, seconds / effect.TimeScale);

    /// <summary>Moves the start of the flight that has just begun.</summary>
    public void LeaveFrom(Transform place) => effect.Transform.Position = place.Position;

    /// <summary>Hides the effect and puts it back where the template has it.</summary>
    public void Stop()
    {
        m_move?.Kill();
        effect.Object.SetActive(false);
        effect.Transform.LocalPosition = m_cachePosition;
    }
}
