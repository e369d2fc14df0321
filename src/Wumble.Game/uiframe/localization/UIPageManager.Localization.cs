namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    public static void RegisterLocalization(Localization item)
    {
        if (!State.g_LocalizationList.Contains(item))
        {
            State.g_LocalizationList.Add(item);
        }
    }

    public static void UnRegisterLocalization(Localization item) => State.g_LocalizationList.Remove(item);

    /// <summary>Asks for a text in the current language. There may never be an answer.</summary>
    public static void GetLocalizationString(string key, Action<string> callback) =>
        State.g_LocalizitionLoader?.Invoke(key, State.g_CurLanguage, callback);

    /// <summary>Switches the language, and redraws the localised texts, the shown pages and the message box.</summary>
    public static void Changelanguage(SystemLanguage language)
    {
        State.g_CurLanguage = language;
        foreach (var item in State.g_LocalizationList.ToArray())
        {
            item.ResetText();
        }

        Walk(State.g_PageDict.Values, static pages =>
        {
            foreach (var page in pages.Where(page => page.isShow))
            {
                page.RefreshSelf();
            }

            CurrentMessageBox?.RefreshSelf();
        });
    }
}
