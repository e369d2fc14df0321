/*
 * The notices that the content update hands to its stage callback, with its state, a percentage
 * and a text.
 */
namespace QuorvaneHotUpdate;

public enum HotUpdateStageMsg
{
    CheckLocalVersion,
    CheckZipResource,
    CheckServerVersion,
    NoUpdate,
    StartCheckUpdateBundle,
    StartCheckUpdateLua,
    NoNewResource,
    ServerVersionError,
    StartBundleUpdate,
    StartLuaUpdate,
    DownloadFinish,
    Downloading,
    DownloadError,
}
