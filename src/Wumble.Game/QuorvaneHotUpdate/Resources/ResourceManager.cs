using System.Collections;
using System.Text.Json;

namespace QuorvaneHotUpdate;

/// <summary>
/// The one gateway to assets. Callers give a path; the bundle list says which bundle holds it, and a bundle in the
/// persistent folder takes precedence over the app's. A synchronous request calls back before it returns, and so does
/// an asynchronous one whose bundle is already loaded.
/// </summary>
public sealed partial class ResourceManager : SingleComponent<ResourceManager>
{
    /// <summary>Inside the editor: load from bundles as on a device.</summary>
    public bool EditorUseBundle;

    /// <summary>Inside the editor: make every bundle load asynchronous.</summary>
    public bool EditorAsyncLoad;

    private const string m_BundlePath = ContentLayout.Bundles + "/";

    private bool m_bForceAsync;
    private string m_PersistentPath = "";
    private string m_StreamingAssetsPath = "";
    private List<string> m_updateFolders = [];
    private string m_MainBundleName = ContentLayout.MainBundleName;
    private List<BundleMD5Desc> m_BundleNameList = [];
    private BundleIndex m_index = new([]);
    private BundleManifest? m_Manifest;

    private bool UsesBundles => !App.IsEditor || EditorUseBundle;

    /// <summary>Reads the manifest and the bundle list. It calls back even when either is missing.</summary>
    public void Init(Action? callBack)
    {
        m_PersistentPath = ResourcePathDefine.GetPersistentPath(App.Platform);
        m_StreamingAssetsPath = ResourcePathDefine.GetStreamingAssetPath(App.Platform);
        m_updateFolders = FindUpdateFolders();
        CheckForceAsyc();
        if (UsesBundles)
        {
            InitManifest(() => InitBundleDir(callBack));
        }
        else
        {
            callBack?.Invoke();
        }
    }

    private static IEnumerator WWWLoadData(string path, Action<byte[]?> callBack)
    {
        var request = FileRequest.Start(path);
        bool isPlainRead = App.Platform is AppPlatform.MacOS or AppPlatform.IOS;
        yield return request;

        bool failed = request.Error is not null || (isPlainRead && request.Bytes.Length == 0);
        if (failed)
        {
            Debug.LogError($"LoadDataError:{(isPlainRead ? "no such file" : request.Error)} path:{path}");
        }

        callBack(failed ? null : request.Bytes);
    }

    private void CheckForceAsyc() =>
        m_bForceAsync = App.Platform == AppPlatform.WebBrowser || (App.IsEditor && EditorAsyncLoad);

    private void InitManifest(Action next)
    {
        m_MainBundleName = ResourcePathDefine.GetBundleManifestName(App.Platform);
        LoadBundle(m_MainBundleName, isAsync: false, bundle =>
        {
            m_Manifest = bundle?.LoadAsset<BundleManifest>(BundleManifest.AssetName);
            if (m_Manifest is null)
            {
                Debug.LogError("There is no bundle manifest in " + GetBundlePath(m_MainBundleName));
            }

            next();
        });
    }

    private void InitBundleDir(Action? next)
    {
        string path = GetBundlePath(ResourcePathDefine.GetBundleDirName(App.Platform));
        if (m_bForceAsync)
        {
            StartRoutine(WWWLoadData(path, Finish));
        }
        else
        {
            Finish(Tools.LoadDataByWWW(path));
        }

        void Finish(byte[]? data)
        {
            ReadBundleList(Tools.DecodeText(data));
            next?.Invoke();
        }
    }

    private void ReadBundleList(string json)
    {
        try
        {
            m_BundleNameList = json.Length == 0 ? [] : Tools.ToObject<List<BundleMD5Desc>>(json) ?? [];
            m_index = new BundleIndex(m_BundleNameList);
        }
        catch (JsonException error)
        {
            Debug.LogError("The bundle list is damaged. " + error.Message);
        }
    }

    private string GetBundlePath(string bundleName)
    {
        string file = m_BundlePath + bundleName;
        return (m_updateFolders.Find(folder => File.Exists(folder + file)) ?? m_StreamingAssetsPath) + file;
    }

    /// <summary>
    /// After an install that failed, the persistent folder holds some old and some new files. The whole update then
    /// still lies in the temporary folder, and is read from there.
    /// </summary>
    private List<string> FindUpdateFolders()
    {
        string temporary = ResourcePathDefine.GetPersistentTmpPath();
        return File.Exists(temporary + ContentLayout.CompleteMark) ? [temporary, m_PersistentPath] : [m_PersistentPath];
    }

    private string FindBundleName(string relativePath)
    {
        string? bundle = m_index.Find(relativePath);
        if (bundle is null)
        {
            Debug.LogError("find bundle none : relativePath:" + relativePath);
        }

        return bundle ?? "";
    }

    private string CheckBundleRealName(string bundleName) =>
        ResourcePathDefine.cfg_NeedFindBundleName ? FindNameContaining(bundleName) ?? bundleName : bundleName;

    private string? FindNameContaining(string part) =>
        m_BundleNameList.Find(entry => entry.BundleName.Contains(part, StringComparison.OrdinalIgnoreCase))?.BundleName;
}
