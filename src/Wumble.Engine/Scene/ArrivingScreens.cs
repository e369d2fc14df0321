namespace Wumble.Engine;

/// <summary>
/// Tells whoever listens that a screen is arriving: built from a template, or shown without being built, as a sheet
/// that a screen holds or a page that waited built.
/// </summary>
public sealed class ArrivingScreens
{
    /// <summary>Raised on the thread that runs the scene.</summary>
    public event Action? Arrived;

    /// <summary>The run's, once someone listens.</summary>
    public static ArrivingScreens Current => Run.Single<ArrivingScreens>();

    /// <summary>A screen arrives; nothing happens unless someone listens.</summary>
    public static void Note() => Run.Find<ArrivingScreens>()?.Arrived?.Invoke();
}
