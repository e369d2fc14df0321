namespace QuorvaneUIFrame;

/// <summary>
/// Where pages and cells built ahead of their first showing wait, out of sight: the room is inactive, so nothing built
/// in it runs, draws or takes a press, and none of its components starts, until it is moved out to where it belongs.
/// </summary>
internal static class WaitingRoom
{
    /// <summary>The parent to build in.</summary>
    public static Transform Room => Run.Single(static () => new RoomState()).Transform;

    /// <summary>
    /// Takes the object out as a root of its own, where it comes to life as if it had just been built there: its
    /// components start before it is placed, as they would have.
    /// </summary>
    public static SceneObject Release(SceneObject waiting)
    {
        waiting.Transform.SetParent(null);
        return waiting;
    }

    /// <summary>Whether the object still waits, not yet taken out.</summary>
    public static bool Holds(SceneObject built) => !built.IsDestroyed && built.Transform.Parent == Room;

    /// <summary>
    /// Beside the pages, so that it lasts as long as they do. Like the lack of a parent it has no size, so what is
    /// built in it has the sizes and places of what is built on its own, until it is moved to where it belongs.
    /// </summary>
    private sealed class RoomState
    {
        public Transform Transform { get; } =
            new SceneObject(nameof(WaitingRoom), UIRoot.GetInstance().Transform, active: false).Transform;
    }
}
