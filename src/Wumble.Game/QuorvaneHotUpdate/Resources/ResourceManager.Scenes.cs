using System.Collections;

namespace QuorvaneHotUpdate;

public sealed partial class ResourceManager
{
    /// <summary>Loads the scene's bundle, then the scene. Without its bundle there is no answer.</summary>
    public void LoadScene(
        string sceneName,
        SceneLoadParameters param,
        bool isAsync,
        OnSceneLoadBack? callback,
        string? bundleName = "",
        string? ext = "")
    {
        if (UsesBundles)
        {
            LoadSceneInBundle(sceneName, param, isAsync, callback, bundleName, ext);
        }
        else
        {
            LoadSceneInEditor(sceneName, param, isAsync, callback);
        }
    }

    private static IEnumerator LoadSceneAsync(string sceneName, SceneLoadParameters param, OnSceneLoadBack? callback)
    {
        yield return Scenes.LoadAsync(sceneName, param);
        callback?.Invoke(sceneName);
    }

    private void LoadSceneInBundle(
        string sceneName,
        SceneLoadParameters param,
        bool isAsync,
        OnSceneLoadBack? callback,
        string? bundleName,
        string? ext) =>
        TryUseBundle(sceneName + ext, bundleName, isAsync, _ => LoadSceneInEditor(sceneName, param, isAsync, callback));

    private void LoadSceneInEditor(string sceneName, SceneLoadParameters param, bool isAsync, OnSceneLoadBack? callback)
    {
        if (isAsync)
        {
            StartRoutine(LoadSceneAsync(sceneName, param, callback));
            return;
        }

        Scenes.Load(sceneName, param);
        callback?.Invoke(sceneName);
    }
}
