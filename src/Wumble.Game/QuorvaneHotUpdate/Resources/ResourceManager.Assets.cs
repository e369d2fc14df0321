namespace QuorvaneHotUpdate;

// A request whose path no bundle holds is answered with null at once; one whose bundle file fails is never answered.
public sealed partial class ResourceManager
{
    private const string m_AssetsName = "Assets/";

    /// <param name="relativePath">The asset's path without its extension, such as "ResBundle/Data/Award".</param>
    /// <param name="isAsync">Whether a bundle that is not loaded yet may load across frames.</param>
    /// <param name="callback">Gets the asset, or null.</param>
    /// <param name="bundleName">Empty to let the bundle list decide.</param>
    /// <param name="ext">Empty for the usual extension of the type.</param>
    public void LoadResource<T>(
        string relativePath, bool isAsync, OnResouceLoadBack<T>? callback, string? bundleName = "", string? ext = "")
        where T : Asset
    {
        if (UsesBundles)
        {
            LoadResourceInBundle(relativePath, isAsync, callback, bundleName, ext);
        }
        else
        {
            callback?.Invoke(LoadResourceInEditor<T>());
        }
    }

    public void LoadResource(
        string relativePath, bool isAsync, OnResouceLoadBack? callback, string? bundleName = "", string? ext = "") =>
        LoadResource<Asset>(relativePath, isAsync, asset => callback?.Invoke(asset), bundleName, ext);

    /// <summary>Every asset of the type in the bundle that holds the folder, those of other folders included.</summary>
    public void LoadResources<T>(
        string relativeDirPath,
        bool isAsync,
        OnResoucesLoadBack<T>? callback,
        string? bundleName = "",
        string? ext = "")
        where T : Asset
    {
        if (UsesBundles)
        {
            LoadResourcesInBundle(relativeDirPath, isAsync, callback, bundleName);
        }
        else
        {
            callback?.Invoke(LoadResourcesInEditor<T>());
        }
    }

    public void LoadResources(
        string relativeDirPath,
        bool isAsync,
        OnResoucesLoadBack<Asset>? callback,
        string? bundleName = "",
        string? ext = "") => LoadResources<Asset>(relativeDirPath, isAsync, callback, bundleName, ext);

    /// <summary>An asset built into the app, outside any bundle; so are those of the three below.</summary>
    public T? ResourceLoad<T>(string path)
        where T : Asset => BuiltInResources.Load<T>(path);

    public Asset? ResourceLoad(string path) => ResourceLoad<Asset>(path);

    public T[] ResourceLoadAll<T>(string path)
        where T : Asset => BuiltInResources.LoadAll<T>(path);

    public Asset[] ResourceLoadAll(string path) => ResourceLoadAll<Asset>(path);

    /// <summary>The editor has no store of assets besides the bundles.</summary>
    private static T? LoadResourceInEditor<T>()
        where T : Asset => null;

    /// <inheritdoc cref="LoadResourceInEditor{T}"/>
    private static T[]? LoadResourcesInEditor<T>() => null;

    private static string GetBundleFilePath(string relativePath, string ext) =>
        (relativePath.StartsWith(m_AssetsName, StringComparison.Ordinal) ? "" : m_AssetsName) + relativePath + ext;

    private static string GetCommonExt(Type type) => type.Name switch
    {
        nameof(Sprite) => ".png",
        nameof(Shader) => ".shader",
        nameof(AudioClip) => ".mp3",
        nameof(Template) => ".prefab",
        nameof(Material) => ".mat",
        _ => "",
    };

    private void LoadResourceInBundle<T>(
        string relativePath, bool isAsync, OnResouceLoadBack<T>? callback, string? bundleName, string? ext)
        where T : Asset
    {
        string path = GetBundleFilePath(relativePath, string.IsNullOrEmpty(ext) ? GetCommonExt(typeof(T)) : ext);
        void Deliver(Bundle bundle) =>
            callback?.Invoke(bundle.LoadAsset<T>(path) ?? bundle.LoadAsset<T>(Path.GetFileName(relativePath)));

        if (!TryUseBundle(relativePath + ext, bundleName, isAsync, Deliver))
        {
            callback?.Invoke(null);
        }
    }

    private void LoadResourcesInBundle<T>(
        string relativeDirPath, bool isAsync, OnResoucesLoadBack<T>? callback, string? bundleName)
        where T : Asset
    {
        if (!TryUseBundle(relativeDirPath, bundleName, isAsync, bundle => callback?.Invoke(bundle.LoadAllAssets<T>())))
        {
            callback?.Invoke(null);
        }
    }

    /// <summary>Loads the named bundle, or the one that lists the key. False when there is no such bundle.</summary>
    private bool TryUseBundle(string key, string? bundleName, bool isAsync, Action<Bundle> use)
    {
        string name = string.IsNullOrEmpty(bundleName) ? FindBundleName(key) : bundleName;
        if (name.Length == 0)
        {
            return false;
        }

        LoadBundle(CheckBundleRealName(name), isAsync, bundle =>
        {
            if (bundle is not null)
            {
                use(bundle);
            }
        });
        return true;
    }
}
