/*
 * Opens the gallery templates one at a time, drives them through Game and takes stills and short
 * films. The public methods begin with Start, and the pages they open are the empty private
 * classes at the end, which only give the open calls a type to work with. GalleryPage puts the
 * base template name under Gallery/, so a new sample needs a template there and a one-line class
 * here.
 */
namespace Wumble.Playtest;

/// <summary>The template styles, the shaders, the message box and the tip.</summary>
internal sealed class KitShots : ShotFamily
{
    public void Controls()
    {
        Start().Open<UIControls>();
        Shoot("controls");

        Game.Press(Game.Reach("Controls//Amber/Large"));
        Game.Wait(0.2);
        Shoot("pressed");
    }

    public void Popup()
    {
        Start();
        // The film covers just the first 0.3 seconds, so it must follow the opening directly; a
        // wait between the two would lose the pop-in.
        Pages.Open<UIPopup>();
        Film("pop-in", seconds: 0.3, frames: 8);
        Shoot("popup");
    }

    public void Effects()
    {
        Start().Open<UIEffects>();
        UITools.EnableGray(Picture("Gray"), true);
        UITools.EnableHighLight(Picture("HighLight"), true, 1.5f);
        UITools.RunOutline(Picture("Outline"), Color.Yellow, 5);
        UITools.RunOutLight(Picture("OutLight"), Color.Yellow, 16);
        UITools.EnableBlur(Picture("Blur"), true, 2);
        UITools.EnableBlurBackGround(Game.Find<Image>("Effects//Glass"), true, 10);
        UITools.RunFlashLight(Picture("FlashLight"), Color.White, 60, 0.3f, eachRunTime: 1, deltaTime: 0);
        // The flash light moves with time, so the picture waits for the same tenth of a clock
        // second. At 7.62, for example, the wait runs on until just past 8.4.
        Game.WaitUntil(() => Clock.Time % 1 is > 0.4 and < 0.5);
        Shoot("effects");
    }

    public void Dialogs()
    {
        Start().Open<UIControls>();
        Pages.Confirm("要分解的装备比当前穿戴的装备里程更高是否要分解?", null);
        Shoot("message-box");

        // The message box has to be closed first, or it would still be in the picture of the tip.
        Game.Click("UIMessageBox/Mask/CancelBtn");
        Pages.Toast("有菜单未达到经营许可标准，无法开启今日经营哦~");
        Shoot("tip");
    }

    private Image Picture(string effect) => Game.Find<Image>($"Effects//{effect}/Picture");

    private abstract class GalleryPage : GamePage
    {
        public override string TemplateName => "Gallery/" + base.TemplateName;
    }

    private sealed class UIControls : GalleryPage;

    private sealed class UIPopup : GalleryPage;

    private sealed class UIEffects : GalleryPage;
}
