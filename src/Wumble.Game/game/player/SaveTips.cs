namespace Wumble.Game;

/// <summary>Tells the player when progress has been lost, or is no longer being kept.</summary>
internal sealed class SaveTips(SaveLoadResult loadResult)
{
    public const string RestoredFromBackup = "存档已损坏，已恢复到最近的备份";
    public const string StartedAfresh = "存档无法读取，已开始新游戏";
    public const string SavesKeepFailing = "进度无法保存，请检查存储空间";

    private string? m_waiting = loadResult switch
    {
        SaveLoadResult.RestoredFromBackup => RestoredFromBackup,
        SaveLoadResult.Unreadable => StartedAfresh,
        _ => null,
    };

    private bool m_wasFailing;

    /// <summary>Runs every frame. A run of failed saves is reported once.</summary>
    public void ShowIfDue()
    {
        bool isFailing = StorageTool.KeepsFailing;
        if (isFailing && !m_wasFailing)
        {
            m_waiting = SavesKeepFailing;
        }

        m_wasFailing = isFailing;
        if (m_waiting is { } tip)
        {
            m_waiting = null;
            Pages.Toast(tip);
        }
    }
}
