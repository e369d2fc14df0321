namespace Wumble.Engine;

/// <summary>Loads scenes by name. A scene is whatever objects its registered builder creates.</summary>
public static class Scenes
{
    public static void Register(string name, Action build) => Run.Single<Catalogue>()[name] = build;

    public static void Load(string name, SceneLoadParameters parameters = default)
    {
        if (!Run.Single<Catalogue>().TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        if (parameters.Mode == SceneLoadMode.Single)
        {
            SceneObject.Roots.Where(root => !root.SurvivesSceneLoads).ToList().ForEach(root => root.Destroy());
        }

        build();
    }

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static IOperation LoadAsync(string name, SceneLoadParameters parameters = default)
    {
        bool done = false;
        Run.Current.Post(() =>
        {
            done = true;
            Load(name, parameters);
        });
        return Wait.Until(() => done);
    }

    private sealed class Catalogue : Dictionary<string, Action>;
}
