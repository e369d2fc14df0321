namespace Wumble.Services;

/// <summary>Shows a verification code at the top of the screen, until it is spent, closed or a minute old.</summary>
public sealed class CodeBanner : ICodeInbox
{
    public const string TemplateName = "CodeBanner";

    /// <summary>As long as the player must wait to ask for another code.</summary>
    private const float Seconds = 60;

    private SceneObject? m_shown;

    public void Receive(string phone, string code) => Run.Current.Post(() => Show(phone, code));

    public void OnCodeSpent() => Run.Current.Post(Hide);

    private void Show(string phone, string code)
    {
        Hide();
        if (Overlay.Load(TemplateName) is { } template)
        {
            m_shown = Overlay.Show(template);
            m_shown.Find("Card/Code")!.Get<Label>()!.Text = code;
            m_shown.Find("Card/Note")!.Get<Label>()!.Text = $"尾号{phone[^4..]}，{VerifyCodes.LifetimeMinutes}分钟内有效";
            m_shown.Find("Card/CloseBtn")!.Get<Button>()!.OnClick.AddListener(Hide);
            Tween.Delay(m_shown, Seconds, Hide);
        }
    }

    private void Hide() => m_shown?.Destroy();
}
