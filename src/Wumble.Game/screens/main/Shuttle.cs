namespace Wumble.Game;

/// <summary>Moves objects together, each between the place that its template gives it and a destination.</summary>
/// <param name="seconds">How long a move takes.</param>
/// <param name="routes">The objects, with their destinations as local positions.</param>
internal sealed class Shuttle(float seconds, params (Transform Mover, Vector3 Destination)[] routes)
{
    private readonly Vector3[] m_rests = [.. routes.Select(route => route.Mover.LocalPosition)];

    /// <summary>Shows the objects and sends them off. The tween is the last of theirs to complete.</summary>
    public Tween Go() => Move(index => routes[index].Destination);

    public Tween Return() => Move(index => m_rests[index]);

    /// <summary>Ends whatever the objects are doing, and puts them back at once.</summary>
    public void Rest(bool shown)
    {
        foreach (var (index, (mover, _)) in routes.Index())
        {
            Tween.KillAll(mover.Object);
            mover.LocalPosition = m_rests[index];
            mover.SetActive(shown);
        }
    }

    private Tween Move(Func<int, Vector3> placeOf)
    {
        Tween last = null!;
        foreach (var (index, (mover, _)) in routes.Index())
        {
            mover.SetActive(true);
            last = mover.MoveLocalTo(placeOf(index), seconds);
        }

        return last;
    }
}
