namespace QuorvaneUIFrame;

/// <summary>
/// Where pages and cells built ahead of their first showing wait, out of sight: the room is inactive, so nothing in
/// it runs, draws or takes a press until it is moved out to where it belongs.
/// </summary>
internal static class WaitingRoom
{
    private static Transform Room => Run.Single(static () => new RoomState()).Transform;

    /// <summary>An object that has just been built, as a root of its own, waits here.</summary>
    public static void Admit(SceneObject built) => built.Transform.SetParent(Room);

    /// <summary>Whether the object still waits, not yet taken out.</summary>
    public static bool Holds(SceneObject built) => !built.IsDestroyed && built.Transform.Parent == Room;

    /// <summary>Beside the pages, so that it lasts as long as they do, and as large as the screen.</summary>
    private sealed class RoomState
    {
        public Transform Transform { get; } =
            new SceneObject(nameof(WaitingRoom), UIRoot.GetInstance().Transform, active: false)
            {
                Transform = { Size = Screen.Size },
            }.Transform;
    }
}
