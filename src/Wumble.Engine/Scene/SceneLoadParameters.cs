/*
 * Chooses how a scene loads; `default` also gives Single, the enum's zero.
 */
namespace Wumble.Engine;

public readonly record struct SceneLoadParameters(SceneLoadMode Mode = SceneLoadMode.Single);
