/*
 * The states of the content update; Invail, the zero value, idles until a start and after the
 * finish callback.
 */
namespace QuorvaneHotUpdate;

public enum HotUpdateState
{
    Invail,
    CheckLocalVersion,
    ZipLua,
    CheckServerVersion,
    CheckBundle,
    CheckLua,
    Finish,
}
