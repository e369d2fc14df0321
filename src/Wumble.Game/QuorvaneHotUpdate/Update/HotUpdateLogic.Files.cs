using System.Text;

namespace QuorvaneHotUpdate;

public partial class HotUpdateLogic
{
    private const char ResumeSeparator = '|';

    private bool m_installFailed;

    /// <summary>The app version that last prepared the persistent folder; empty when none has.</summary>
    public string ReadLocalVer() => Tools.LoadText(m_PersistentPath + ContentLayout.AppVersion);

    public void WriteLocalVer()
    {
        // No flush: losing this file only repeats the unpack, and a first start should not wait for the disk.
        OwnerOnly.CreateFolder(m_PersistentPath);
        OwnerOnly.Write(m_PersistentPath + ContentLayout.AppVersion, Encoding.UTF8.GetBytes(App.Version));
    }

    public string GetTmpServerVersion() => Tools.LoadText(m_TmpPath + ContentLayout.Version);

    public void WriteTmpServerVersion(string version) => Tools.WriteText(m_TmpPath + ContentLayout.Version, version);

    public void WriteTmpBundleDir(List<BundleMD5Desc> list) =>
        Tools.WriteText(m_TmpPath + ContentLayout.BundleList, Tools.ToJson(list));

    public void WriteTmpLuaDir(List<LuaMD5Desc> list) =>
        Tools.WriteText(m_TmpPath + ContentLayout.ScriptList, Tools.ToJson(list));

    /// <summary>The folder's resume list: the server version, then the saved names, each followed by "|".</summary>
    public string GetHasLoadFile(string dir) => Tools.LoadText(dir + ContentLayout.ResumeList);

    public void AppendHasLoadFile(string dir, string data)
    {
        string path = dir + ContentLayout.ResumeList;
        OwnerOnly.CreateFolder(dir);
        string text = File.Exists(path) ? data : GetTmpServerVersion() + ResumeSeparator + data;
        using FileStream file = OwnerOnly.Open(path, FileMode.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    public void DeleteHasLoadFile(string dir)
    {
        if (File.Exists(dir + ContentLayout.ResumeList))
        {
            File.Delete(dir + ContentLayout.ResumeList);
        }
    }

    public byte[]? LoadStreamingAssetData(string path) => Tools.LoadDataByWWW(m_StreamingAssetsPath + path);

    /// <summary>Runs a step that touches the disk, logging a failure so that the start-up can go on.</summary>
    private static bool TryOnDisk(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (Disk.IsFileError(error) || error is InvalidDataException)
        {
            Debug.LogError(error.Message);
            return false;
        }
    }

    /// <summary>The text of a file from the first of the content folders that has it.</summary>
    private static string ReadFirst(string file, params string[] folders) =>
        folders.Select(folder => folder + file).FirstOrDefault(File.Exists) is { } path ? Tools.LoadText(path) : "";

    private bool CheckNewVersion() => !CompareVersion(ReadLocalVer(), App.Version);

    /// <summary>Drops every earlier download, finished or not: each was chosen against the old app's content.</summary>
    private void RebuildPersistentDir()
    {
        DiscardTmpDir();

        // A platform without a folder of its own shares the data folder with the save.
        if (!m_PersistentPath.EndsWith('/'))
        {
            Tools.DeleteFolder(m_PersistentPath);
        }

        OwnerOnly.CreateFolder(m_PersistentPath);
    }

    private void CheckZipLua()
    {
        if (LoadStreamingAssetData(ContentLayout.ScriptArchive) is not { } archive)
        {
            return;
        }

        string folder = m_TmpPath + ContentLayout.Unpacking;
        OwnerOnly.CreateFolder(folder);
        try
        {
            OwnerOnly.Write(folder + ContentLayout.ScriptArchive, archive);
            Tools.ReadZipFile(folder + ContentLayout.ScriptArchive, m_PersistentPath + ContentLayout.Scripts);
        }
        finally
        {
            Tools.DeleteFolder(folder);
        }
    }

    /// <summary>
    /// Installs the temporary folder when it is marked complete; anything less waits for its download to resume.
    /// False when the install failed: the mark then stays, and the next start finishes it.
    /// </summary>
    private bool MoveTmpDirToPersistentDir()
    {
        if (!m_installFailed && File.Exists(m_TmpPath + ContentLayout.CompleteMark))
        {
            m_installFailed = Tools.CopyFolder(m_TmpPath, m_PersistentPath) == 0 || !TryOnDisk(() =>
            {
                File.Delete(m_PersistentPath + ContentLayout.CompleteMark);
                DiscardTmpDir();
            });
        }

        return !m_installFailed;
    }

    /// <summary>Mark and version go first: a half-deleted folder is neither installed nor resumed.</summary>
    private void DiscardTmpDir()
    {
        if (Directory.Exists(m_TmpPath))
        {
            File.Delete(m_TmpPath + ContentLayout.CompleteMark);
            File.Delete(m_TmpPath + ContentLayout.Version);
            Tools.DeleteFolder(m_TmpPath);
        }
    }
}
