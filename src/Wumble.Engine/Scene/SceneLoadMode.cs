namespace Wumble.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every top-level object that is not marked to survive.</summary>
    Single,

    Additive,
}
