namespace QuorvaneUIFrame;

/// <summary>Keeps the label of its object showing the text of <see cref="key"/> in the current language.</summary>
public sealed class Localization : Component
{
    private Label? m_Text;

    public string key { get; set; } = "";

    public void ResetText()
    {
        if (m_Text is { } label && !string.IsNullOrEmpty(key))
        {
            UIPageManager.GetLocalizationString(key, text => label.Text = text.Replace(@"\n", "\n"));
        }
    }

    protected override void OnCreate()
    {
        m_Text = Get<Label>();
        UIPageManager.RegisterLocalization(this);
    }

    protected override void OnStart() => ResetText();

    protected override void OnDestroy() => UIPageManager.UnRegisterLocalization(this);
}
