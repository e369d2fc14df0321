namespace Wumble.Game;

/// <summary>
/// Loads the screens' pictures and builds their list cells. Requests are asynchronous, but one whose bundle is
/// already loaded is answered before it returns.
/// </summary>
public static partial class ResourceLoader
{
    /// <summary>Requests a picture such as "Kit/panel". Returns it too, if it arrived during the call.</summary>
    public static Sprite? LoadSpriteLoaderAsync(string name, Action<Sprite?>? callBack = null) =>
        Request("ResBundle/Image/" + name, ".png", callBack);

    /// <summary>Requests a material such as "Blur". Returns it too, if it arrived during the call.</summary>
    public static Material? LoadMaterialLoaderAsync(string name, Action<Material?>? callBack = null) =>
        Request("ResBundle/Shader/" + name, ".mat", callBack);

    private static T? Request<T>(string path, string extension, Action<T?>? callBack)
        where T : Asset
    {
        T? result = null;
        void Receive(T? asset)
        {
            callBack?.Invoke(asset);
            result = asset;
        }

        ResourceManager.GetInstance().LoadResource<T>(path, isAsync: true, Receive, ext: extension);
        return result;
    }
}
