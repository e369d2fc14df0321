namespace Wumble.Game;

/// <summary>Where a loaded record came from.</summary>
public enum SaveLoadResult
{
    /// <summary>There is no save yet; the caller's record stands.</summary>
    NoSave,

    Loaded,

    /// <summary>The save was unreadable and has been set aside; the record is the backup's.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor a backup could be read; the caller's record stands.</summary>
    Unreadable,
}
