namespace Wumble.Game;

// How the page manager, the table store and the sound service get at their assets.
public sealed partial class GameInit
{
    private static Template? UISyncLoader(string path) => LoadNow<Template>(path, UIAsyncLoader);

    private static byte[]? TableLoader(string name) => LoadNow<byte[]>(name, TableAsyncLoader);

    private static AudioClip? SoundLoader(string name) =>
        LoadNow<AudioClip>(name, (clip, done) => RequestSound(clip, isAsync: false, done));

    private static void UIAsyncLoader(string path, Action<Template?> callback) =>
        Request(path, ".prefab", isAsync: false, callback);

    private static void TableAsyncLoader(string name, Action<byte[]?> callback) =>
        Request<TextAsset>("ResBundle/Data/" + name, ".bytes", isAsync: false, table => callback(table?.Bytes));

    private static void SoundAsyncLoader(string name, Action<AudioClip?> callback) =>
        RequestSound(name, isAsync: true, callback);

    /// <summary>The game has one language, so no text is ever replaced.</summary>
    private static void LocalizationLoader(string key, SystemLanguage lang, Action<string> callback)
    {
    }

    private static void RequestSound(string name, bool isAsync, Action<AudioClip?> callback) =>
        Request("ResBundle/Sound/" + name, ".mp3", isAsync, callback);

    private static void Request<T>(string path, string extension, bool isAsync, Action<T?> callback)
        where T : Asset => ResourceManager.GetInstance().LoadResource<T>(path, isAsync, callback.Invoke, "", extension);

    /// <summary>A synchronous request has been answered, if it ever will be, by the time it returns.</summary>
    private static T? LoadNow<T>(string name, Action<string, Action<T?>> request)
        where T : class
    {
        T? answer = null;
        request(name, loaded => answer = loaded);
        return answer;
    }
}
