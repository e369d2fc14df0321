namespace Wumble.Engine;

/// <summary>The current run's folders and facts.</summary>
public static class App
{
    public static string PersistentDataPath => Info.PersistentDataPath;

    public static string AssetsPath => Info.AssetsPath;

    public static string DataPath => Info.DataPath;

    public static string Version => Info.Version;

    public static string Identifier => Info.Identifier;

    public static AppPlatform Platform => Info.Platform;

    public static bool IsEditor => Info.IsEditor;

    public static SystemLanguage Language => Info.Language;

    private static AppInfo Info => Run.Current.App;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;

    /// <returns>Whether a browser took the page: a machine may have none.</returns>
    public static bool OpenUrl(string url) => Run.Service<IUrlOpener>().Open(url);
}
