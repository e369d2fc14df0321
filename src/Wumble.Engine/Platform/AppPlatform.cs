/*
 * Names the systems a run can report; AppInfo starts from Android.
 */
namespace Wumble.Engine;

public enum AppPlatform
{
    Android,
    IOS,
    Windows,
    MacOS,
    Linux,
    WebBrowser,
}
