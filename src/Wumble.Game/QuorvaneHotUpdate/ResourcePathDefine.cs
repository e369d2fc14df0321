namespace QuorvaneHotUpdate;

/// <summary>The content folders and the content server of each platform.</summary>
public static class ResourcePathDefine
{
    /// <summary>Makes the resource manager take a bundle name as a part of the listed name.</summary>
    public static bool cfg_NeedFindBundleName
    {
        get => Run.Single<Settings>().NeedFindBundleName;
        set => Run.Single<Settings>().NeedFindBundleName = value;
    }

    /// <summary>The content server's base address, a setting. While it is empty no update is fetched.</summary>
    public static string ServerUrl
    {
        get => Run.Single<Settings>().ServerUrl;
        set => Run.Single<Settings>().ServerUrl = value.TrimEnd('/');
    }

    public static string GetResourceFolderName(AppPlatform platform) => platform switch
    {
        AppPlatform.Android => "Android",
        AppPlatform.Windows => "StandaloneWindows",
        AppPlatform.WebBrowser => "WebGL",
        _ => "",
    };

    public static string GetStreamingAssetPath(AppPlatform platform) =>
        $"{App.AssetsPath}/{GetResourceFolderName(platform)}";

    public static string GetPersistentPath(AppPlatform platform) =>
        $"{App.PersistentDataPath}/{GetResourceFolderName(platform)}";

    public static string GetPersistentTmpPath() => App.PersistentDataPath + "/Tmp";

    public static string GetBundleManifestName(AppPlatform platform) =>
        platform == AppPlatform.Android ? ContentLayout.MainBundleName : "";

    public static string GetBundleDirName(AppPlatform platform) =>
        platform == AppPlatform.Android ? ContentLayout.BundleListName : "";

    public static string GetServerUrl(AppPlatform platform) => ServerUrl;

    private sealed class Settings
    {
        public bool NeedFindBundleName { get; set; }

        public string ServerUrl { get; set; } = "";
    }
}
