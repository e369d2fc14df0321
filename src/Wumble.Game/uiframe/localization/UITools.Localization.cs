using System.Globalization;

namespace QuorvaneUIFrame;

public static partial class UITools
{
    /// <summary>Shows the text of <paramref name="key"/> when it arrives, with "{0}" and so on filled in.</summary>
    public static void LocalizeText(Label text, string key, object?[]? formatStr) =>
        UIPageManager.GetLocalizationString(key, answer =>
            text.Text = formatStr is null ? answer : string.Format(CultureInfo.InvariantCulture, answer, formatStr));
}
