/*
 * Lets driver calls accept a path, object, transform, component or page through implicit
 * conversions, each filling one of the two fields. A path is searched again at every Matches call,
 * so it follows the scene as it changes, while an object stays the same one. Resolve narrows the
 * matches to a single object.
 */
namespace Wumble.Playtest;

/// <summary>What the driver acts on: a <see cref="ScenePath"/>, or an object, component or page.</summary>
public readonly struct Target
{
    private readonly string? m_path;
    private readonly SceneObject? m_object;

    private Target(string? path, SceneObject? found) => (m_path, m_object) = (path, found);

    public static implicit operator Target(string path) => new(path, null);

    public static implicit operator Target(SceneObject found) => new(null, found);

    public static implicit operator Target(Transform found) => found.Object;

    public static implicit operator Target(Component found) => found.Object;

    public static implicit operator Target(UIPage page) => page.PagePrefab;

    public override string ToString() => $"\"{m_path ?? m_object?.Path}\"";

    internal List<SceneObject> Matches() => m_object is null ? ScenePath.Matches(m_path!) : [m_object];

    /// <summary>The one match that is shown or, when none is, a hidden one.</summary>
    internal SceneObject Resolve()
    {
        var matches = Matches();
        var shown = matches.FindAll(match => match.ActiveInScene);
        // A held object, even a hidden one, comes back as the sole match, so the failures below
        // arise only for paths, and m_path is set there.
        return shown switch
        {
            [var only] => only,
            [] => matches.FirstOrDefault()
                ?? throw new DriverException($"{this} is missing: {ScenePath.Explain(m_path!)}"),
            _ => throw new DriverException(
                $"{this} matches {shown.Count} objects, from {shown[0]} on: lengthen it, or choose one with [0]."),
        };
    }
}
