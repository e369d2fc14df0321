using System.Security.Cryptography;
using System.Text.Json;

namespace QuorvaneHotUpdate;

public partial class HotUpdateLogic
{
    private bool m_hasAllBundles;

    private bool CheckNeedHotUpdate()
    {
        if (m_ServerPath.Length == 0)
        {
            return false;
        }

        Request(ContentLayout.Version, ParseVersion, OnServerVersion);
        return true;
    }

    private string ParseVersion(string text) =>
        m_VersionCompare is not null || VersionText.IsValid(text) ? text : throw new FormatException("Not a version.");

    private void OnServerVersion(string? serverVersion)
    {
        string localVersion = ReadFirst(ContentLayout.Version, m_PersistentPath, m_StreamingAssetsPath);
        if (serverVersion is not null && CompareVersion(localVersion, serverVersion))
        {
            FinishWith(HotUpdateStageMsg.NoNewResource, "已是最新版本");
        }
        else if (serverVersion is not null && TryOnDisk(() => PrepareTmpDir(serverVersion)))
        {
            SetState(HotUpdateState.CheckBundle);
        }
        else
        {
            FinishWith(HotUpdateStageMsg.ServerVersionError, "获取服务器资源出错");
        }
    }

    /// <summary>Leftovers of another version are dropped, or they would be installed along with this one.</summary>
    private void PrepareTmpDir(string serverVersion)
    {
        if (GetTmpServerVersion() != serverVersion)
        {
            DiscardTmpDir();
            WriteTmpServerVersion(serverVersion);
        }
    }

    private void CheckDownloadBundle() => Synchronise<BundleMD5Desc>(ListedFolder.Bundles, WriteTmpBundleDir, isWhole =>
    {
        m_hasAllBundles = isWhole;
        SetState(HotUpdateState.CheckLua);
    });

    private void CheckDownloadLua() => Synchronise<LuaMD5Desc>(ListedFolder.Scripts, WriteTmpLuaDir, isWhole =>
    {
        if (isWhole && m_hasAllBundles)
        {
            TryOnDisk(() => Tools.WriteText(m_TmpPath + ContentLayout.CompleteMark, GetTmpServerVersion()));
        }

        SetState(HotUpdateState.Finish);
    });

    /// <summary>Fetches what differs from the server's list, then tells whether the folder is whole.</summary>
    private void Synchronise<T>(ListedFolder folder, Action<List<T>> writeList, Action<bool> next)
        where T : IListedFile => Request(folder.List, folder.Parse<T>, serverList =>
    {
        if (serverList is null || (serverList.Count == 0 && !folder.MayBeEmpty))
        {
            next(false);
            return;
        }

        List<WantedFile> changed = folder.FindChanged(serverList, ReadLocalList<T>(folder));
        if (changed.Count == 0)
        {
            next(true);
            return;
        }

        string target = m_TmpPath + folder.Path;
        DownloadMissing(folder, changed, () => next(TryOnDisk(() =>
        {
            DeleteHasLoadFile(target);
            writeList(serverList);
        })));
    });

    private List<T> ReadLocalList<T>(ListedFolder folder)
        where T : IListedFile
    {
        string text = ReadFirst(folder.List, m_TmpPath, m_PersistentPath, m_StreamingAssetsPath);
        return text.Length == 0 ? [] : TryParse(folder.List, () => folder.Parse<T>(text)) ?? [];
    }

    /// <summary>Asks for an enciphered text. The answer is null when it does not arrive, decipher or parse.</summary>
    private void Request<T>(string file, Func<string, T> parse, Action<T?> answer)
        where T : class => m_Loader.DownLoadString(m_ServerPath + file, Path.GetFileName(file), (text, error, _, _) =>
    {
        if (string.IsNullOrEmpty(text))
        {
            Debug.LogWarning($"The server did not give {file}. {error}");
            answer(null);
        }
        else
        {
            answer(TryParse(file, () => parse(Decript(text))));
        }
    });

    private static T? TryParse<T>(string file, Func<T> parse)
        where T : class
    {
        try
        {
            return parse();
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            Debug.LogWarning($"{file} is refused. {error.Message}");
            return null;
        }
    }
}
