namespace QuorvaneHotUpdate;

public partial class HotUpdateLogic
{
    private void DownloadMissing(ListedFolder folder, List<WantedFile> changed, Action complete)
    {
        string target = m_TmpPath + folder.Path;
        string[] saved = ReadResumeList(target);
        List<WantedFile> missing = changed.FindAll(file => !(saved.Contains(file.Name) && file.IsSavedIn(target)));
        if (missing.Count == 0)
        {
            complete();
            return;
        }

        CallBackTips(folder.StartMessage, 0, folder.StartText);
        DownLoadFile(missing, 0, m_ServerPath + folder.Path, target, complete, lastspeed: 0);
    }

    private string[] ReadResumeList(string dir)
    {
        string[] fields = GetHasLoadFile(dir).Split(ResumeSeparator);
        if (CompareVersion(fields[0], GetTmpServerVersion()))
        {
            return fields;
        }

        TryOnDisk(() => DeleteHasLoadFile(dir));
        return [];
    }

    private void DownLoadFile(
        List<WantedFile> files,
        int index,
        string serverPath,
        string descDirPath,
        Action compeleteCallBack,
        double lastspeed)
    {
        if (index >= files.Count)
        {
            CallBackTips(HotUpdateStageMsg.DownloadFinish, Done, "下载完毕");
            compeleteCallBack();
            return;
        }

        WantedFile file = files[index];
        float percent = Done * index / files.Count;
        string speed = Tools.FormatDownloadSpeed(lastspeed);
        CallBackTips(HotUpdateStageMsg.Downloading, percent, $"正在下载:{file.Name} 当前速度:{speed}");
        m_Loader.DownloadData(file.AddressUnder(serverPath), file.Name, (data, error, milliseconds, _) =>
        {
            if ((data is { Length: > 0 } ? Keep(file, data, descDirPath) : error) is { } failure)
            {
                CallBackTips(HotUpdateStageMsg.DownloadError, percent, "资源下载错误:" + file.Name);
                m_ErrorCallBack?.Invoke(failure);
                return;
            }

            double bytesPerSecond = data!.Length / TimeSpan.FromMilliseconds(Math.Max(milliseconds, 1)).TotalSeconds;
            DownLoadFile(files, index + 1, serverPath, descDirPath, compeleteCallBack, bytesPerSecond);
        });
    }

    /// <summary>Saves a downloaded file and records it for a resume; gives the reason when it cannot be kept.</summary>
    private string? Keep(WantedFile file, byte[] data, string folder)
    {
        try
        {
            file.SaveIn(folder, data);
            AppendHasLoadFile(folder, file.Name + ResumeSeparator);
            return null;
        }
        catch (Exception error) when (Disk.IsFileError(error) || error is InvalidDataException)
        {
            return error.Message;
        }
    }
}
