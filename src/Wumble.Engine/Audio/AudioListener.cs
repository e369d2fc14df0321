namespace Wumble.Engine;

/// <summary>The ear that positioned sounds are measured from. Without one they are heard from the origin.</summary>
public sealed class AudioListener : Component
{
    internal static Vector3 Position => Run.Single<Listeners>() is [var first, ..] ? first.Transform.Position : default;

    protected override void OnEnable() => Run.Single<Listeners>().Add(this);

    protected override void OnDisable() => Run.Single<Listeners>().Remove(this);

    private sealed class Listeners : List<AudioListener>;
}
