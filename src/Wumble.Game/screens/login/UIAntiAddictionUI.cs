namespace Wumble.Game;

/// <summary>Tells a minor that play time is over, and leads back to the title screen.</summary>
public class UIAntiAddictionUI : GamePage
{
    public override void RegisterComponents() => RegisterButtonClickEvent("Mask/OKBtn", OnMask_OKBtn_ButtonClick);

    protected virtual void OnMask_OKBtn_ButtonClick()
    {
        Sound.PlayClose();

        // Not only the main screen: whatever lay over it would stay open, unseen, beneath the next login's.
        while (UIPageManager.CurrentPage is { } page)
        {
            UIPageManager.ClosePage(page);
        }

        Sound.PlayOpen();
        Pages.Open<UILoadingUI>();
    }
}
